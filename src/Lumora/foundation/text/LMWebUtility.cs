using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Lumora.App.Util;

/// <summary>URL encoding as forms use it: a space is "+", any other unsafe byte "%XX".</summary>
public static class LMWebUtility
{
    [return: NotNullIfNotNull(nameof(text))]
    public static string? UrlEncode(string? text) => UrlEncode(text, Encoding.UTF8);

    [return: NotNullIfNotNull(nameof(text))]
    public static string? UrlEncode(string? text, Encoding encoding)
    {
        if (text is null)
        {
            return null;
        }
        var bytes = encoding.GetBytes(text);
        return Encoding.ASCII.GetString(UrlEncodeToBytes(bytes, 0, bytes.Length));
    }

    /// <summary>The encoded bytes of a range, always in a new array.</summary>
    [return: NotNullIfNotNull(nameof(bytes))]
    public static byte[]? UrlEncodeToBytes(byte[]? bytes, int offset, int count)
    {
        if (bytes is null)
        {
            return count == 0 ? null : throw new NullReferenceException("There are no bytes to encode.");
        }

        var encoded = new List<byte>(count);
        foreach (var value in bytes.AsSpan(offset, count))
        {
            if (IsUrlSafeChar((char)value))
            {
                encoded.Add(value);
            }
            else if (value == ' ')
            {
                encoded.Add((byte)'+');
            }
            else
            {
                encoded.AddRange((byte)'%', (byte)IntToHex(value >> 4), (byte)IntToHex(value & 0xF));
            }
        }
        return [.. encoded];
    }

    public static bool IsUrlSafeChar(char c) =>
        char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.' or '!' or '*' or '(' or ')';

    /// <summary>The upper-case hexadecimal digit for 0 to 15.</summary>
    public static char IntToHex(int n) => (char)(n < 10 ? '0' + n : 'A' + n - 10);

    /// <summary>The value of a hexadecimal digit, or -1.</summary>
    public static int HexToInt(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'a' and <= 'f' => c - 'a' + 10,
        >= 'A' and <= 'F' => c - 'A' + 10,
        _ => -1,
    };

    /// <summary>The surrogate pair of a code point above U+FFFF.</summary>
    public static (char Leading, char Trailing) ConvertSmpToUtf16(uint codePoint)
    {
        var (high, low) = Math.DivRem(codePoint - 0x10000, 0x400);
        return ((char)(0xD800 + high), (char)(0xDC00 + low));
    }
}
