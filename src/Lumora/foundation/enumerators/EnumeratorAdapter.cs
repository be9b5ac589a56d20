using System.Collections;

namespace Lumora.App.Util;

/// <summary>An enumerator over a borrowed one, which disposal resets and lets go of, but does not dispose.</summary>
/// <remarks>
/// There is no finalizer: it would reset, from another thread, an enumerator that its owner may still be using, and
/// one that cannot be reset would end the process.
/// </remarks>
public abstract class EnumeratorAdapter<TInner, T>(IEnumerator<TInner> inner) : IEnumerator<T>
{
    private IEnumerator<TInner>? inner = inner;

    /// <summary>The last element yielded, which stays after the end and after a reset.</summary>
    public T Current { get; set; } = default!;

    object? IEnumerator.Current => Current;

    protected IEnumerator<TInner> Inner => inner ?? throw new NullReferenceException("The enumerator is disposed.");

    public abstract bool MoveNext();

    public void Reset() => Inner.Reset();

    public void Dispose()
    {
        var borrowed = inner;
        inner = null;
        Release();
        borrowed?.Reset();
    }

    /// <summary>Lets go of the callback, and so of whatever it captured.</summary>
    protected abstract void Release();
}
