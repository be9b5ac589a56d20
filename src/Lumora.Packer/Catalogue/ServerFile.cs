using System.Security.Cryptography;

namespace Lumora.Packer;

/// <summary>One file of a server folder.</summary>
/// <param name="Path">From the server folder. It holds part of the checksum, so a path's content never changes.</param>
/// <param name="Md5">In lower-case hexadecimal.</param>
public sealed record ServerFile(string Path, string Md5, long Size)
{
    private const int DigitsInName = 12;

    internal static ServerFile For(string moduleId, string role, string extension, FileContent content)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        content.AppendTo(hash);
        var md5 = Convert.ToHexStringLower(hash.GetHashAndReset());
        return new ServerFile($"{moduleId}/{moduleId}-{role}-{md5[..DigitsInName]}{extension}", md5, content.Length);
    }
}
