namespace Lumora.Modules.External.Fluvia;

/// <summary>An unbounded queue of spare objects, which are handed out again as they were left.</summary>
public sealed class ObjectPool<T> where T : new()
{
    private readonly Queue<T> spares = new();

    /// <summary>The oldest spare object, or a new one.</summary>
    public T Get() => spares.TryDequeue(out var spare) ? spare : new T();

    public void Set(T obj) => spares.Enqueue(obj);
}
