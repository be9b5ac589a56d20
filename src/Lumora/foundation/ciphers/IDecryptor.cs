namespace Lumora.Framework.Base.Security.Cryptography;

/// <summary>The deciphering side of a script cipher.</summary>
public interface IDecryptor
{
    string AlgorithmName { get; }

    /// <summary>The plain bytes; null or empty when the data is damaged or the key is wrong.</summary>
    byte[]? Decrypt(byte[] buffer);
}
