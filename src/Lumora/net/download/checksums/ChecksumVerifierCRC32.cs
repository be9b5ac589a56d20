using System.Globalization;

namespace Lumora.DownLoad.Default;

/// <summary>The "crc32" verifier: no leading zeros, and taking the result does not reset it.</summary>
public sealed class ChecksumVerifierCRC32 : ChecksumVerifier
{
    private uint crc = CRC32.INIT_VAL;

    public override string GetResult() => crc.ToString("x", CultureInfo.InvariantCulture);

    protected override void Append(byte[] buffer, int offset, int count) =>
        crc = CRC32.GetCRC32(crc, buffer, offset, count);
}
