/*
 * Passes the base class's reads on to an NVorbis reader over the bytes in memory; the reader keeps
 * the place between calls and is disposed with the decoder.
 */
using NVorbis;

namespace Omnir;

/// <summary>Ogg Vorbis files.</summary>
internal sealed class VorbisDecoder : SoundDecoder
{
    private readonly VorbisReader reader;

    public VorbisDecoder(byte[] content)
    {
        reader = new VorbisReader(new MemoryStream(content, writable: false));
        (Channels, SampleRate, FrameCount) = (reader.Channels, reader.SampleRate, reader.TotalSamples);
    }

    public override void Dispose() => reader.Dispose();

    protected override int ReadSome(Span<float> samples) => reader.ReadSamples(samples);
}
