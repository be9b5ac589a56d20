using System.Runtime.CompilerServices;

namespace Omnir;

/// <summary>Goes on on a pool thread; at once, if it is already on one that is not the engine's main thread.</summary>
public readonly struct BackgroundThreadAwaiter : ICriticalNotifyCompletion
{
    /// <summary>Whether the code is on a pool thread already; a host may run the main thread on one.</summary>
    public bool IsCompleted =>
        Thread.CurrentThread.IsThreadPoolThread && Engine.Running is not { IsMainThread: true };

    /// <summary>Queues the continuation on the pool.</summary>
    public void OnCompleted(Action continuation) =>
        ThreadPool.QueueUserWorkItem(static go => go(), continuation, preferLocal: false);

    /// <summary>Queues the continuation on the pool, without carrying the execution context.</summary>
    public void UnsafeOnCompleted(Action continuation) =>
        ThreadPool.UnsafeQueueUserWorkItem(static go => go(), continuation, preferLocal: false);

    /// <summary>Gives nothing: the move cannot fail.</summary>
    public void GetResult()
    {
    }
}
