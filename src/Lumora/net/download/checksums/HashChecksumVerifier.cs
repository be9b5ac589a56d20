using System.Security.Cryptography;

namespace Lumora.DownLoad.Default;

/// <summary>A verifier over one of the platform's hashes; taking the result starts a new digest.</summary>
public abstract class HashChecksumVerifier(HashAlgorithmName algorithm) : ChecksumVerifier
{
    private readonly IncrementalHash hash = IncrementalHash.CreateHash(algorithm);

    public override string GetResult() => Convert.ToHexStringLower(hash.GetHashAndReset());

    protected override void Append(byte[] buffer, int offset, int count) => hash.AppendData(buffer, offset, count);
}
