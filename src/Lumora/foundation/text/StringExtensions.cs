using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

/// <summary>Digests of texts, and URLs of files.</summary>
public static class StringExtensions
{
    /// <summary>The MD5 of the text's UTF-8 bytes, as 32 hexadecimal digits.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? ToMD5(this string? text, bool upper = false)
    {
        if (text is null)
        {
            return null;
        }
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(text));
        return upper ? Convert.ToHexString(digest) : Convert.ToHexStringLower(digest);
    }

    /// <summary>The URL under which a web request opens a file, whether on disk or inside the package.</summary>
    public static string ToUWRUrl(this string filePath)
    {
        var isUrl = filePath.StartsWith("jar:", StringComparison.Ordinal)
            || filePath.StartsWith("file://", StringComparison.Ordinal);
        return (isUrl ? filePath : "file://" + Path.GetFullPath(filePath)).Replace("#", "%23");
    }
}
