/*
 * Computes the checksum one byte at a time from a table of 256 precomputed entries. Passing an
 * earlier result as crc continues the sum over the next piece; INIT_VAL starts a new one.
 */
namespace Lumora.DownLoad.Default;

/// <summary>CRC-32/MPEG-2: unlike the CRC of zip files, it reflects no bits and has no final XOR.</summary>
public static class CRC32
{
    public const uint INIT_VAL = 0xFFFFFFFF;

    private const uint Polynomial = 0x04C11DB7;

    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(TableEntry)];

    public static uint GetCRC32(byte[] bytes) => GetCRC32(INIT_VAL, bytes);

    public static uint GetCRC32(uint crc, byte[] bytes) => GetCRC32(crc, bytes, 0, bytes.Length);

    public static uint GetCRC32(uint crc, byte[] buffer, int offset, int count)
    {
        foreach (var value in buffer.AsSpan(offset, count))
        {
            crc = CrcTable[(crc >> 24) ^ value] ^ (crc << 8);
        }
        return crc;
    }

    private static uint TableEntry(int index)
    {
        // Entry 1 starts as 0x01000000, reaches 0x80000000 after seven shifts, and the eighth
        // leaves 0x04C11DB7.
        var entry = (uint)index << 24;
        for (var bit = 0; bit < 8; bit++)
        {
            entry = (entry & 0x80000000) != 0 ? (entry << 1) ^ Polynomial : entry << 1;
        }
        return entry;
    }
}
