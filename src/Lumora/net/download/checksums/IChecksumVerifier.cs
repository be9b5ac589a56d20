namespace Lumora.DownLoad.Default;

/// <summary>Digests a download piece by piece, in file order.</summary>
public interface IChecksumVerifier
{
    void Write(byte[] buffer, int offset, int count);

    /// <summary>The digest of what was written, in lower-case hexadecimal.</summary>
    string GetResult();
}
