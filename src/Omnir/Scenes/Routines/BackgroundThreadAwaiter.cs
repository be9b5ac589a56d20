using System.Runtime.CompilerServices;

namespace Omnir;

/// <summary>Goes on on a pool thread; at once, if it is already on one that is not the engine's main thread.</summary>
public readonly struct BackgroundThreadAwaiter : ICriticalNotifyCompletion
{
    // A host may run the engine itself on a pool thread.
    public bool IsCompleted => Thread.CurrentThread.IsThreadPoolThread && Engine.Running is not { IsMainThread: true };

    public void OnCompleted(Action continuation) =>
        ThreadPool.QueueUserWorkItem(static go => go(), continuation, preferLocal: false);

    public void UnsafeOnCompleted(Action continuation) =>
        ThreadPool.UnsafeQueueUserWorkItem(static go => go(), continuation, preferLocal: false);

    public void GetResult()
    {
    }
}
