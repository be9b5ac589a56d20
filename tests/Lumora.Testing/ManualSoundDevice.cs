using Omnir;

namespace Lumora.Testing;

/// <summary>A sound output that asks for sound only when told to.</summary>
public sealed class ManualSoundDevice : ISoundDevice
{
    private const int BlockSamples = 512;

    private SoundCallback? render;

    public bool TryOpen(SoundCallback render)
    {
        this.render = render;
        return true;
    }

    public void Close() => render = null;

    /// <summary>Fills a buffer with stereo samples, block by block as a real device would.</summary>
    public void Pull(Span<float> samples)
    {
        for (var start = 0; start < samples.Length; start += BlockSamples)
        {
            render?.Invoke(samples[start..Math.Min(start + BlockSamples, samples.Length)]);
        }
    }

    /// <summary>The next seconds of each channel.</summary>
    public (float[] Left, float[] Right) Record(double seconds)
    {
        var samples = new float[2 * (int)(seconds * ISoundDevice.SampleRate)];
        Pull(samples);
        return ([.. samples.Where((_, index) => index % 2 == 0)], [.. samples.Where((_, index) => index % 2 == 1)]);
    }
}
