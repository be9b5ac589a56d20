using Lumora.Framework.Base.Security.Cryptography;

namespace Lumora.Prefs;

/// <summary>Protects preferences with the authenticated cipher of the script stores.</summary>
public class LowLevelEncryptor : IEncryptor
{
    private readonly LowLevelCryptograph cipher = new();

    public byte[] Encode(byte[] plainData) => cipher.Encrypt(plainData);

    public byte[] Decode(byte[] cipherData) => cipher.Decrypt(cipherData);
}
