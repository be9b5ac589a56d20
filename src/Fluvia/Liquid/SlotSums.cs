using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Fluvia;

/// <summary>
/// A sum for each slot of the grid that the parts of a shared loop add to, each in its own array, so that they never
/// write the same place and their total does not depend on how the parts were shared out.
/// </summary>
internal sealed class SlotSums
{
    private readonly float[][] parts = [.. Enumerable.Range(0, 4).Select(_ => Array.Empty<float>())];

    public void Reserve(int slots)
    {
        for (var part = 0; part < parts.Length && parts[part].Length < slots; part++)
        {
            parts[part] = new float[slots];
        }
    }

    /// <summary>The cleared array of one part.</summary>
    public float[] Begin(int part, int slotCount)
    {
        Array.Clear(parts[part], 0, slotCount);
        return parts[part];
    }

    /// <summary>
    /// Adds up the parts, in their order, and adds what the repeated slots after the last gathered to the slots they
    /// repeat; the first <paramref name="count"/> sums are then whole.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<float> Total(NeighbourGrid grid, int count)
    {
        var total = parts[0].AsSpan(0, grid.SlotCount);
        for (var part = 1; part < SharedLoop.PartsFor(count); part++)
        {
            Add(total, parts[part].AsSpan(0, grid.SlotCount));
        }
        Add(total[..(grid.SlotCount - count)], total[count..]);
        return total[..count];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Add(Span<float> sums, ReadOnlySpan<float> values)
    {
        var vectorSums = MemoryMarshal.Cast<float, Vector256<float>>(sums);
        var vectorValues = MemoryMarshal.Cast<float, Vector256<float>>(values);
        for (var i = 0; i < vectorSums.Length; i++)
        {
            vectorSums[i] += vectorValues[i];
        }
        for (var i = vectorSums.Length * Vector256<float>.Count; i < sums.Length; i++)
        {
            sums[i] += values[i];
        }
    }
}
