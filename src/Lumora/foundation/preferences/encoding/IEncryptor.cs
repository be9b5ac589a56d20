namespace Lumora.Prefs;

/// <summary>Enciphers and deciphers what a preference store saves.</summary>
public interface IEncryptor
{
    byte[] Encode(byte[] plainData);

    byte[] Decode(byte[] cipherData);
}
