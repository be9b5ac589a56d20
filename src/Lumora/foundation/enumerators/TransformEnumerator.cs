using System.Collections;

namespace Lumora.App.Util;

/// <summary>Yields each element of another enumerator through a converter.</summary>
public class TransformEnumerator(IEnumerator inner, Converter<object?, object?> converter) : IEnumerator
{
    public object? Current { get; private set; }

    public bool MoveNext()
    {
        if (!inner.MoveNext())
        {
            return false;
        }
        Current = converter(inner.Current);
        return true;
    }

    public void Reset() => inner.Reset();
}

/// <summary>Yields each element of another enumerator through a converter.</summary>
public sealed class TransformEnumerator<T, U>(IEnumerator<T> inner, Converter<T, U> converter)
    : EnumeratorAdapter<T, U>(inner)
{
    public override bool MoveNext()
    {
        if (!Inner.MoveNext())
        {
            return false;
        }
        Current = converter(Inner.Current);
        return true;
    }

    protected override void Release() => converter = null!;
}
