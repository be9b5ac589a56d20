using Lumora.Factory;

namespace Lumora.Pool;

/// <summary>A pool that hands out the instance returned last, and makes a new one when it has none.</summary>
public abstract class PoolObject<T> : IPool<T>
{
    public abstract IFactory<T>? Factory { get; set; }

    public bool HasBeenPrewarmed { get; protected set; }

    protected Stack<T> Available { get; } = new();

    public virtual void Prewarm(int count)
    {
        if (HasBeenPrewarmed)
        {
            return;
        }

        for (var made = 0; made < count; made++)
        {
            Available.Push(Create());
        }
        HasBeenPrewarmed = true;
    }

    public virtual T Request() => Available.TryPop(out var member) ? member : Create();

    public virtual List<T> Request(int count) => [.. Enumerable.Range(0, count).Select(_ => Request())];

    public virtual void Return(T member) => Available.Push(member);

    public virtual void Return(IEnumerable<T> members)
    {
        foreach (var member in members)
        {
            Return(member);
        }
    }

    /// <summary>Forgets the idle instances, and allows another <see cref="Prewarm"/>.</summary>
    public virtual void OnDisable()
    {
        Available.Clear();
        HasBeenPrewarmed = false;
    }

    protected virtual T Create() =>
        (Factory ?? throw new InvalidOperationException($"The {GetType().Name} has no factory.")).Create();
}
