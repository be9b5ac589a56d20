namespace Omnir;

/// <summary>
/// A ring of samples that a voice reads round and round. One extra frame at its end repeats the first.
/// </summary>
internal class SampleFeed(float[] samples, int channels)
{
    private const int FractionBits = 32;
    private const float FractionUnit = 1f / (1L << FractionBits);

    /// <summary>How many frames, counted on through every loop, can be read by now.</summary>
    public virtual long Available => long.MaxValue;

    protected float[] Samples => samples;

    protected int Channels => channels;

    protected int RingFrames => samples.Length / channels - 1;

    /// <summary>Called on the main thread in every frame, with the frame that has been reached.</summary>
    public virtual void Refill(long position)
    {
    }

    /// <summary>Resamples into a stereo buffer, adding to what is there, while the gains glide to new values.</summary>
    public void Mix(
        Span<float> output, double position, double step, (float Left, float Right) from, (float Left, float Right) to)
    {
        // Fixed point, which spares the loop a conversion for each sample.
        var ringLength = (long)RingFrames << FractionBits;
        var cursor = (long)(position % RingFrames * (1L << FractionBits));
        var stride = (long)(step * (1L << FractionBits)) % ringLength;

        var (left, right) = from;
        var (leftSlope, rightSlope) = ((to.Left - left) * 2 / output.Length, (to.Right - right) * 2 / output.Length);
        var (ring, width) = (samples, channels);
        for (var index = 0; index < output.Length - 1; index += 2)
        {
            cursor -= cursor >= ringLength ? ringLength : 0;
            var (first, share) = ((int)(cursor >> FractionBits) * width, (uint)cursor * FractionUnit);
            var last = first + width - 1;
            output[index] += left * (ring[first] + (ring[first + width] - ring[first]) * share);
            output[index + 1] += right * (ring[last] + (ring[last + width] - ring[last]) * share);
            (cursor, left, right) = (cursor + stride, left + leftSlope, right + rightSlope);
        }
    }
}
