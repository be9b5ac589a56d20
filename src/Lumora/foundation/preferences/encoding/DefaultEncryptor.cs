using System.Security.Cryptography;
using System.Text;
using Lumora.Framework.Base.Security;

namespace Lumora.Prefs;

/// <summary>AES in CBC mode with PKCS7 padding; without a key and IV of its own it follows the settings.</summary>
public class DefaultEncryptor : IEncryptor
{
    public const int IV_SIZE = 16;

    private readonly byte[]? key;
    private readonly byte[]? iv;

    public DefaultEncryptor(byte[]? key = null, byte[]? iv = null)
    {
        CheckSizes(key ?? DEFAULT_KEY, iv ?? DEFAULT_IV);
        this.key = key;
        this.iv = iv;
    }

    private static byte[] DEFAULT_KEY => Encoding.UTF8.GetBytes(CipherSettings.Current.PreferencesKey);

    private static byte[] DEFAULT_IV => Encoding.UTF8.GetBytes(CipherSettings.Current.PreferencesIV);

    public byte[] Encode(byte[] plainData)
    {
        using var aes = CreateCipher();
        return aes.EncryptCbc(plainData, iv ?? DEFAULT_IV);
    }

    public byte[] Decode(byte[] cipherData)
    {
        using var aes = CreateCipher();
        return aes.DecryptCbc(cipherData, iv ?? DEFAULT_IV);
    }

    internal static void CheckSizes(byte[] key, byte[] iv)
    {
        if (iv.Length != IV_SIZE)
        {
            throw new ArgumentException("The 'IV' must be 16byte!");
        }
        if (key.Length is not (16 or 24 or 32))
        {
            throw new ArgumentException("The 'Key' must be 16byte 24byte or 32byte!");
        }
    }

    private Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = key ?? DEFAULT_KEY;
        return aes;
    }
}
