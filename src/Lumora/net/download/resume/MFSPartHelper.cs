/*
 * Converts between the opening bytes of a part file and an MFSPartData, from which MultiFileStream
 * judges whether an existing part fits the wanted section. Signature, start, length, a one-byte
 * tag length and the UTF-8 tag follow in that order, which reading and writing must share. Both
 * methods leave the stream open, because the section's data comes next in it.
 */
using System.Text;

namespace Lumora.DownLoad.Default;

/// <summary>Reads and writes the header that opens each part file, leaving the stream just after it.</summary>
public static class MFSPartHelper
{
    /// <summary>The size of a header without its entity tag.</summary>
    public const int HEAD_SIZE_CONST = 20;

    public static ReadOnlySpan<byte> SIGNATURE => "XDL"u8;

    public static MFSPartData ReadHeader(Stream? stream)
    {
        if (stream is null)
        {
            throw new ArgumentException(nameof(stream));
        }
        if (!stream.CanRead || !stream.CanSeek || stream.Length < SIGNATURE.Length)
        {
            throw new NotSupportedException("无法读取目标Stream");
        }

        stream.Position = 0;
        using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        if (!SIGNATURE.SequenceEqual(reader.ReadBytes(SIGNATURE.Length)))
        {
            throw new NotSupportedException("目标Stream不受支持");
        }
        // A header cut short from here on raises EndOfStreamException, which MultiFileStream
        // answers by starting the part afresh.
        var start = reader.ReadInt64();
        var length = reader.ReadInt64();
        var tag = new byte[reader.ReadByte()];
        reader.ReadExactly(tag);
        // An empty tag reads back as null, so callers comparing records must turn "" into null
        // first.
        var eTag = tag.Length == 0 ? null : Encoding.UTF8.GetString(tag);
        // A 5-byte tag gives 20 + 5 = 25, the offset of the first data byte.
        return new MFSPartData(start, length, eTag, HEAD_SIZE_CONST + tag.Length);
    }

    /// <summary>Writes the header into an empty stream and answers <paramref name="data"/> with its size.</summary>
    public static MFSPartData WriteHeader(Stream? stream, MFSPartData data)
    {
        if (stream is null)
        {
            throw new ArgumentException(nameof(stream));
        }
        if (!stream.CanWrite || !stream.CanSeek)
        {
            throw new NotSupportedException("无法写入目标Stream");
        }
        if (stream.Length > 0)
        {
            throw new NotSupportedException("目标Stream已经有内容了，不支持重新写入头部信息");
        }
        var tag = Encoding.UTF8.GetBytes(data.ETag ?? "");
        // Counted in bytes, not characters, and before anything is written: the one-byte length
        // field would wrap 256 to 0.
        if (tag.Length > byte.MaxValue)
        {
            throw new NotSupportedException("ETag转化成UTF8字节数组的字符串长度大于最大值255");
        }

        stream.Position = 0;
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        writer.Write(SIGNATURE);
        writer.Write(data.Start);
        writer.Write(data.Length);
        writer.Write((byte)tag.Length);
        writer.Write(tag);
        return data with { HeadSize = HEAD_SIZE_CONST + tag.Length };
    }
}
