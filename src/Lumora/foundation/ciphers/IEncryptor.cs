namespace Lumora.Framework.Base.Security.Cryptography;

/// <summary>The enciphering side of a script cipher.</summary>
public interface IEncryptor
{
    string AlgorithmName { get; }

    byte[] Encrypt(byte[] buffer);
}
