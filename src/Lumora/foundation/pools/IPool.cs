namespace Lumora.Pool;

/// <summary>Keeps idle instances and hands them out again.</summary>
public interface IPool<T>
{
    /// <summary>Makes instances ahead of need; only the first call counts.</summary>
    void Prewarm(int count);

    T Request();

    void Return(T member);
}
