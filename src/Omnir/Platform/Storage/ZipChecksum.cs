namespace Omnir;

/// <summary>The CRC-32 that zip files store, which the base library's reader does not check.</summary>
internal static class ZipChecksum
{
    private const uint ReflectedPolynomial = 0xEDB88320;

    private static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(TableEntry)];

    /// <summary>The checksum after more bytes; that of no bytes is 0.</summary>
    public static uint Extend(uint checksum, ReadOnlySpan<byte> bytes)
    {
        var state = ~checksum;
        foreach (var value in bytes)
        {
            state = Table[(byte)state ^ value] ^ (state >> 8);
        }
        return ~state;
    }

    private static uint TableEntry(int index) => Enumerable.Range(0, 8)
        .Aggregate((uint)index, (entry, _) => (entry >> 1) ^ ((entry & 1) * ReflectedPolynomial));
}
