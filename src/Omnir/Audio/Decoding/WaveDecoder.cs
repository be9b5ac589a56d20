/*
 * Decodes WAV bytes held in memory. The constructor finds the format chunk, refuses what ToSample
 * cannot convert, then keeps a slice of the data chunk without copying it. ReadSome converts from
 * the front of that slice and shortens it, so the slice doubles as the read position and only
 * moves forward.
 */
using System.Buffers.Binary;

namespace Omnir;

/// <summary>WAV files of whole-number or floating-point samples.</summary>
internal sealed class WaveDecoder : SoundDecoder
{
    private const ushort IntegerFormat = 1;
    private const ushort FloatFormat = 3;
    private const ushort ExtensibleFormat = 0xFFFE;

    private readonly int sampleSize;
    private readonly bool isFloat;
    private ReadOnlyMemory<byte> data;

    public WaveDecoder(byte[] content)
    {
        var header = FindChunk(content, "fmt "u8).Span;
        var format = BinaryPrimitives.ReadUInt16LittleEndian(header);
        // An extensible header holds the real format code at the start of its sub-format, 24 bytes
        // in.
        format = format == ExtensibleFormat ? BinaryPrimitives.ReadUInt16LittleEndian(header[24..]) : format;
        Channels = BinaryPrimitives.ReadUInt16LittleEndian(header[2..]);
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
        sampleSize = BinaryPrimitives.ReadUInt16LittleEndian(header[14..]) / 8;
        isFloat = format == FloatFormat;
        // This also keeps zero out of the divisions below, by sample size and by channels.
        if ((format, sampleSize) is not ((IntegerFormat, >= 1 and <= 4) or (FloatFormat, 4)) || Channels == 0)
        {
            throw new InvalidDataException("Its samples are compressed or of an unusual size.");
        }

        data = FindChunk(content, "data"u8);
        FrameCount = data.Length / sampleSize / Channels;
    }

    protected override int ReadSome(Span<float> samples)
    {
        var bytes = data.Span;
        // Counts whole samples only: 7 bytes left of 16-bit sound give 3, then 0, which ends
        // Read's loop.
        var count = Math.Min(samples.Length, bytes.Length / sampleSize);
        for (var index = 0; index < count; index++)
        {
            samples[index] = ToSample(bytes[(index * sampleSize)..]);
        }
        data = data[(count * sampleSize)..];
        return count;
    }

    private static ReadOnlyMemory<byte> FindChunk(byte[] content, ReadOnlySpan<byte> name)
    {
        for (var offset = 12; offset + 8 <= content.Length;)
        {
            // Programs that write to a pipe cannot know the size, and state one that is too large.
            var size = (int)Math.Min(
                BinaryPrimitives.ReadUInt32LittleEndian(content.AsSpan(offset + 4)), content.Length - offset - 8);
            if (content.AsSpan(offset).StartsWith(name))
            {
                return content.AsMemory(offset + 8, size);
            }
            // An odd-sized chunk is followed by a padding byte, so a size of 5 moves on by 14.
            offset += 8 + size + size % 2;
        }
        throw new InvalidDataException("It lacks its format or its samples.");
    }

    /// <summary>
    /// Divides by the size of the lowest value, so 16-bit -32768 becomes -1. One-byte samples are
    /// unsigned around 128; in three bytes, only the top one carries the sign. A float that is NaN
    /// or infinite becomes silence.
    /// </summary>
    private float ToSample(ReadOnlySpan<byte> bytes) => sampleSize switch
    {
        1 => (bytes[0] - 128) / 128f,
        2 => BinaryPrimitives.ReadInt16LittleEndian(bytes) / 32768f,
        3 => (bytes[0] | bytes[1] << 8 | (sbyte)bytes[2] << 16) / 8388608f,
        _ when isFloat =>
            BinaryPrimitives.ReadSingleLittleEndian(bytes) is var sample && float.IsFinite(sample) ? sample : 0,
        _ => BinaryPrimitives.ReadInt32LittleEndian(bytes) / 2147483648f,
    };
}
