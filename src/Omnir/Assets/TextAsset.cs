using System.Text;

namespace Omnir;

/// <summary>A file's content, as bytes or as UTF-8 text.</summary>
public sealed class TextAsset(byte[] bytes) : EngineObject
{
    public TextAsset(string text)
        : this(Encoding.UTF8.GetBytes(text))
    {
    }

    public byte[] Bytes { get; } = bytes;

    /// <summary>The content without a leading byte-order mark.</summary>
    public string Text => Decode(Bytes);

    internal static string Decode(ReadOnlySpan<byte> bytes) => Encoding.UTF8.GetString(WithoutByteOrderMark(bytes));

    /// <summary>The bytes after the UTF-8 byte-order mark that some editors put at the start of a file.</summary>
    public static ReadOnlySpan<byte> WithoutByteOrderMark(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes;
}
