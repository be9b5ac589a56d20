/*
 * Lays out a float result as the particle count followed by one contiguous block per wanted
 * property, in the order in which Write appends them, so a block's offset depends on which earlier
 * ones were requested.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fluvia;

/// <summary>Writes the details of all particles, or of some, to the result buffer block by block.</summary>
internal readonly ref struct ParticleReport
{
    private readonly ParticleStore particles;
    /// <summary>
    /// Empty makes entry i stand for particle i; a selection passed in empty also sets count to 0,
    /// so nothing is looked up.
    /// </summary>
    private readonly ReadOnlySpan<int> selection;
    private readonly int count;

    public ParticleReport(ParticleStore particles) => (this.particles, count) = (particles, particles.Count);

    public ParticleReport(ParticleStore particles, ReadOnlySpan<int> selection)
    {
        this.particles = particles;
        this.selection = selection;
        count = selection.Length;
    }

    public nint Write(bool position, bool colour, bool lifetime, bool weight, bool velocity, bool userData)
    {
        ResultBuffer<float>.Begin(count);
        AppendBlock(position, particles.Positions);
        AppendBlock(colour, particles.Colours);
        // An endless lifetime is reported as 0; only the copy in the buffer changes.
        AppendBlock(lifetime, particles.Lifetimes).Replace(float.PositiveInfinity, 0);
        AppendBlock(weight, particles.Weights);
        AppendBlock(velocity, particles.Velocities);
        foreach (ref var value in AppendBlock(userData, particles.UserData))
        {
            // The block holds raw integer bits; this converts them to the numeric value, so 7
            // reads as 7.0, rounded beyond 2^24.
            value = BitConverter.SingleToInt32Bits(value);
        }
        return ResultBuffer<float>.Address;
    }

    /// <summary>Copies the values bit for bit and returns the block that they fill.</summary>
    private Span<float> AppendBlock<T>(bool isWanted, T[] values) where T : unmanaged
    {
        // Three particles of an 8-byte T take 6 floats; an unwanted block takes none.
        var block = ResultBuffer<float>.Extend(isWanted ? count * Unsafe.SizeOf<T>() / sizeof(float) : 0);
        var items = MemoryMarshal.Cast<float, T>(block);
        for (var i = 0; i < items.Length; i++)
        {
            var particle = selection.IsEmpty ? i : selection[i];
            // The cast turns negative indices into huge ones, so any invalid index yields zeros
            // and later entries keep their places.
            items[i] = (uint)particle < particles.Count ? values[particle] : default;
        }
        return block;
    }
}
