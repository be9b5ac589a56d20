using System.Runtime.CompilerServices;

namespace Lumora.App.Util;

/// <summary>Awaits a long operation, resuming on the thread that completes it.</summary>
public class GeneralAwaiter(IYieldableAndAwaitable operation) : INotifyCompletion
{
    public bool IsCompleted => operation.IsDone;

    public void OnCompleted(Action? continuation)
    {
        // Subscribing first leaves no gap in which another thread could finish unseen. Both roads may then fire.
        operation.Complete += ContinueOnce;
        if (operation.IsDone)
        {
            ContinueOnce();
        }

        void ContinueOnce() => Interlocked.Exchange(ref continuation, null)?.Invoke();
    }

    public IYieldableAndAwaitable GetResult() => operation;

    public T GetResultT<T>() => (T)operation;
}
