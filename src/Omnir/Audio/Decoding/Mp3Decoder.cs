using NLayer;

namespace Omnir;

/// <summary>
/// MP3 files, without the silence that the format adds at both ends, where the encoder noted how much.
/// </summary>
internal sealed class Mp3Decoder : SoundDecoder
{
    // Every decoder is late by this many frames, on top of the encoder's own delay.
    private const int DecoderDelay = 529;

    private readonly MpegFile file;

    public Mp3Decoder(byte[] content)
    {
        file = new MpegFile(new MemoryStream(content, writable: false));
        (Channels, SampleRate) = (file.Channels, file.SampleRate);
        FrameCount = file.Length / sizeof(float) / Channels;
        if (FindGaps(content) is var (delay, padding))
        {
            FrameCount -= delay + padding;
            Skip(delay + DecoderDelay);
        }
    }

    public override void Dispose() => file.Dispose();

    protected override int ReadSome(Span<float> samples) => file.ReadSamples(samples);

    /// <summary>Reads the encoder's note in the first frame, which holds no sound.</summary>
    private static (int Delay, int Padding)? FindGaps(ReadOnlySpan<byte> content)
    {
        const int NoteReach = 200;
        const int GapsOffset = 141;

        // The title tag comes first; its size is written in seven-bit digits.
        var start = content.StartsWith("ID3"u8)
            ? 10 + (content[6] << 21 | content[7] << 14 | content[8] << 7 | content[9])
            : 0;
        var frame = content.Slice(start, Math.Min(NoteReach, content.Length - start));
        var note = Math.Max(frame.IndexOf("Xing"u8), frame.IndexOf("Info"u8));
        return note >= 0 && frame[Math.Min(note + GapsOffset, frame.Length)..] is [var high, var middle, var low, ..]
            ? (high << 4 | middle >> 4, (middle & 0xF) << 8 | low)
            : null;
    }
}
