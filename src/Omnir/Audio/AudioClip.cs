namespace Omnir;

/// <summary>A sound. A short one is decoded when it is loaded, a long one while it plays.</summary>
public sealed class AudioClip : EngineObject
{
    private const int LongestDecodedSeconds = 12;

    private float[]? samples;
    private byte[]? encoded;

    private AudioClip(string name, int channels, int sampleRate, long frameCount) =>
        (Name, Channels, SampleRate, FrameCount) = (name, channels, sampleRate, frameCount);

    /// <summary>1 or 2.</summary>
    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The number of samples in each channel.</summary>
    public long FrameCount { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => FrameCount / (float)SampleRate;

    public bool IsStreamed => encoded is not null;

    /// <summary>Makes a clip of samples from -1 to 1, the channels taking turns.</summary>
    public static AudioClip Create(string name, ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        if (!IsPlayable(channels, sampleRate, samples.Length / Math.Max(channels, 1)))
        {
            throw new ArgumentException("A clip needs samples, one or two channels and a usable sample rate.");
        }
        var frames = samples.Length / channels;
        return new AudioClip(name, channels, sampleRate, frames)
        {
            // The first frame again, so that interpolating across the seam of a loop needs no special case.
            samples = [.. samples[..(frames * channels)], .. samples[..channels]],
        };
    }

    /// <summary>Reads a WAV, Ogg Vorbis or MP3 file. Any thread may call this.</summary>
    /// <exception cref="ContentException">The file is damaged or of another kind.</exception>
    public static AudioClip Decode(byte[] content, string fileName)
    {
        try
        {
            using var decoder = SoundDecoder.Open(content);
            if (!IsPlayable(decoder.Channels, decoder.SampleRate, decoder.FrameCount))
            {
                throw new InvalidDataException("It must hold sound, in one or two channels.");
            }

            var name = Path.GetFileNameWithoutExtension(fileName);
            if (decoder.FrameCount > (long)LongestDecodedSeconds * decoder.SampleRate)
            {
                return new(name, decoder.Channels, decoder.SampleRate, decoder.FrameCount) { encoded = content };
            }
            var decoded = new float[decoder.FrameCount * decoder.Channels];
            return Create(name, decoded.AsSpan(0, decoder.Read(decoded)), decoder.Channels, decoder.SampleRate);
        }
        catch (Exception exception)
        {
            // The decoding libraries meet damage with exceptions of every kind.
            throw new ContentException($"{fileName}: Not a sound that can be played. {exception.Message}", exception);
        }
    }

    internal static DecodedAsset Import(AssetSource source) => DecodedAsset.Of(Decode(source.Bytes, source.FileName));

    /// <summary>The samples for one playing, which stay usable even if the clip is destroyed meanwhile.</summary>
    internal SampleFeed OpenFeed(long startFrame) =>
        encoded is null ? new SampleFeed(samples!, Channels) : new StreamedFeed(encoded, this, startFrame);

    protected override void ReleaseResources() => (samples, encoded) = (null, null);

    private static bool IsPlayable(int channels, int sampleRate, long frames) =>
        channels is 1 or 2 && sampleRate is >= 1000 and <= 384_000 && frames > 0;
}
