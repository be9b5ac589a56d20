using System.Security.Cryptography;
using System.Text;

namespace Lumora.Framework.Base.Security.Cryptography;

/// <summary>AES-256-GCM under the key of the settings: a 12-byte nonce, a 16-byte tag, then the cipher text.</summary>
/// <remarks>
/// The nonce is a keyed hash of the plain bytes, so equal scripts give equal bytes and an unchanged module packs to
/// the same archive, while different scripts never share a nonce.
/// </remarks>
public class LowLevelCryptograph : IDecryptor, IEncryptor
{
    /// <summary>How many bytes longer than its plain text a cipher text is.</summary>
    public const int Overhead = NonceSize + TagSize;

    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int KeySize = 32;

    public string AlgorithmName => "LowLevel";

    public byte[] Encrypt(byte[] plainData)
    {
        var output = new byte[Overhead + plainData.Length];
        var nonce = output.AsSpan(0, NonceSize);
        HMACSHA256.HashData(DeriveKey("nonce"u8), plainData).AsSpan(0, NonceSize).CopyTo(nonce);

        using var aes = new AesGcm(DeriveKey("cipher"u8), TagSize);
        aes.Encrypt(nonce, plainData, output.AsSpan(Overhead), output.AsSpan(NonceSize, TagSize));
        return output;
    }

    /// <summary>The plain bytes, or an empty array when the data was altered or made under another key.</summary>
    public byte[] Decrypt(byte[] cipherData)
    {
        if (cipherData.Length < Overhead)
        {
            return [];
        }

        var input = cipherData.AsSpan();
        var plain = new byte[input.Length - Overhead];
        using var aes = new AesGcm(DeriveKey("cipher"u8), TagSize);
        try
        {
            aes.Decrypt(input[..NonceSize], input[Overhead..], input[NonceSize..Overhead], plain);
            return plain;
        }
        catch (AuthenticationTagMismatchException)
        {
            return [];
        }
    }

    private static byte[] DeriveKey(ReadOnlySpan<byte> purpose)
    {
        var key = new byte[KeySize];
        var secret = Encoding.UTF8.GetBytes(CipherSettings.Current.LowLevelKey);
        HKDF.DeriveKey(HashAlgorithmName.SHA256, secret, key, salt: [], purpose);
        return key;
    }
}
