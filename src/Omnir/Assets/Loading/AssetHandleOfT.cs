namespace Omnir;

/// <summary>An <see cref="AssetHandle"/> whose result has a known type. Awaiting it gives that, or null.</summary>
public sealed class AssetHandle<T> : AssetHandle
    where T : class
{
    internal AssetHandle()
    {
    }

    /// <inheritdoc cref="AssetHandle.Result"/>
    public new T? Result => (T?)base.Result;

    public override Type ResultType => typeof(T);

    /// <inheritdoc cref="AssetHandle.WaitForCompletion"/>
    public new T? WaitForCompletion() => (T?)base.WaitForCompletion();

    public new AssetAwaiter<T> GetAwaiter() => new(this);

    /// <summary>Adds a holder.</summary>
    internal AssetHandle<T> Retain()
    {
        AddHolder();
        return this;
    }

    internal void Succeed(T result) => SetResult(result);

    /// <summary>The result, for a step that cannot go on without it; throws what the load failed with.</summary>
    internal T RequireResult() => Result ?? throw Exception ?? new OperationCanceledException("The load was released.");
}
