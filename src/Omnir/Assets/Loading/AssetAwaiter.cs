using System.Runtime.CompilerServices;

namespace Omnir;

/// <summary>Resumes an <c>await</c> the moment a load ends, with null if it failed.</summary>
public readonly struct AssetAwaiter<T>(AssetHandle<T> handle) : INotifyCompletion
    where T : class
{
    public bool IsCompleted => handle.IsDone;

    public void OnCompleted(Action continuation) => handle.Completed += _ => continuation();

    public T? GetResult() => handle.Result;
}
