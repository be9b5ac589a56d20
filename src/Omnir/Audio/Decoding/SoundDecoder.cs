namespace Omnir;

/// <summary>Reads a sound file from its start, as samples from -1 to 1 with the channels taking turns.</summary>
internal abstract class SoundDecoder : IDisposable
{
    public int Channels { get; protected init; }

    public int SampleRate { get; protected init; }

    public long FrameCount { get; protected init; }

    /// <summary>Picks the decoder by what the file holds, not by its name.</summary>
    public static SoundDecoder Open(byte[] content) => content.AsSpan() switch
    {
        var start when start.StartsWith("RIFF"u8) => new WaveDecoder(content),
        var start when start.StartsWith("OggS"u8) => new VorbisDecoder(content),
        var start when start.StartsWith("ID3"u8) || start is [0xFF, >= 0xE0, ..] => new Mp3Decoder(content),
        _ => throw new InvalidDataException("It is not WAV, Ogg Vorbis or MP3."),
    };

    /// <summary>Fills the span, or as much of it as the file has left, and gives the number of samples.</summary>
    public int Read(Span<float> samples)
    {
        var filled = 0;
        while (filled < samples.Length && ReadSome(samples[filled..]) is var count and > 0)
        {
            filled += count;
        }
        return filled;
    }

    /// <summary>Passes over frames by decoding them, which is exact in every format.</summary>
    public void Skip(long frames)
    {
        Span<float> scrap = stackalloc float[4096];
        for (var left = frames * Channels; left > 0; left -= scrap.Length)
        {
            Read(scrap[..(int)Math.Min(left, scrap.Length)]);
        }
    }

    public virtual void Dispose()
    {
    }

    protected abstract int ReadSome(Span<float> samples);
}
