namespace Fluvia;

/// <summary>Reads the form [count, index, index, ...] in which particles are selected.</summary>
internal static class IndexArray
{
    public static ReadOnlySpan<int> Items(ReadOnlySpan<int> array) =>
        array.IsEmpty ? [] : array.Slice(1, Math.Clamp(array[0], 0, array.Length - 1));
}
