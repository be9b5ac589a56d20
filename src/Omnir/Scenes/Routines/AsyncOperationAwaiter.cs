using System.Runtime.CompilerServices;

namespace Omnir;

/// <summary>Resumes an <c>await</c> the moment an operation ends, however it ended.</summary>
public readonly struct AsyncOperationAwaiter(AsyncOperation operation) : INotifyCompletion
{
    public bool IsCompleted => operation.IsDone;

    public void OnCompleted(Action continuation) => operation.Completed += _ => continuation();

    public void GetResult()
    {
    }
}
