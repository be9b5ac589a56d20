/*
 * Pulls elements from a wrapped enumerator until a predicate accepts one, in an untyped and a
 * typed form. A MoveNext call reads just as far as the next match.
 */
using System.Collections;

namespace Lumora.App.Util;

/// <summary>Yields the elements of another enumerator that a predicate accepts.</summary>
public class FilterEnumerator(IEnumerator inner, Predicate<object?> predicate) : IEnumerator
{
    public object? Current { get; private set; }

    /// <summary>
    /// Over 1, 2, 3, 4 with a test for even numbers, the first call skips 1 and stops at 2. After
    /// the end, Current keeps the last match.
    /// </summary>
    public bool MoveNext()
    {
        while (inner.MoveNext())
        {
            if (predicate(inner.Current))
            {
                Current = inner.Current;
                return true;
            }
        }
        return false;
    }

    public void Reset() => inner.Reset();
}

/// <summary>Yields the elements of another enumerator that a predicate accepts.</summary>
public sealed class FilterEnumerator<T>(IEnumerator<T> inner, Predicate<T> predicate)
    : EnumeratorAdapter<T, T>(inner)
{
    public override bool MoveNext()
    {
        while (Inner.MoveNext())
        {
            if (predicate(Inner.Current))
            {
                Current = Inner.Current;
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// MoveNext must not run after this, as the next element it reads would be tested through a
    /// null predicate.
    /// </summary>
    protected override void Release() => predicate = null!;
}
