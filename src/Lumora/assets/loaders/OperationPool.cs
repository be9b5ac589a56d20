namespace Lumora.Framework.Assets;

/// <summary>Free operations, reused oldest first; new ones are numbered from 1.</summary>
internal sealed class OperationPool<T>(Func<int, T> create)
    where T : ResourceAsyncOperation
{
    private readonly Queue<T> free = [];
    private int created;

    public T Get() => free.TryDequeue(out var operation) ? operation : create(++created);

    public void Recycle(T operation)
    {
        // An operation disposed twice must not be handed to two owners.
        if (!free.Contains(operation))
        {
            free.Enqueue(operation);
        }
    }
}
