using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Omnir;

/// <summary>Writes and reads the bytes of an asset bundle: a signature, named files, and a checksum of both.</summary>
public static class BundleFormat
{
    private static ReadOnlySpan<byte> Signature => "OMNIRAB1"u8;

    public static byte[] Write(IEnumerable<KeyValuePair<string, byte[]>> files)
    {
        using var bundle = new MemoryStream();
        using var writer = new BinaryWriter(bundle);
        writer.Write(Signature);
        foreach (var (name, content) in files)
        {
            WriteBlock(writer, Encoding.UTF8.GetBytes(name));
            WriteBlock(writer, content);
        }

        writer.Write(Checksum(bundle.GetBuffer().AsSpan(0, (int)bundle.Length)));
        return bundle.ToArray();
    }

    /// <summary>The bundle's files by name, as slices of <paramref name="bundle"/>.</summary>
    /// <param name="path">Where the bytes came from, for the error.</param>
    /// <exception cref="InvalidDataException">The bundle is damaged.</exception>
    public static Dictionary<string, ReadOnlyMemory<byte>> Read(byte[] bundle, string path)
    {
        if (bundle.Length < Signature.Length + sizeof(uint) || !bundle.AsSpan().StartsWith(Signature))
        {
            throw new InvalidDataException($"{path} is not an asset bundle.");
        }

        var end = bundle.Length - sizeof(uint);
        if (Checksum(bundle.AsSpan(0, end)) != BinaryPrimitives.ReadUInt32LittleEndian(bundle.AsSpan(end)))
        {
            throw Damaged(path);
        }

        var files = new Dictionary<string, ReadOnlyMemory<byte>>();
        ReadOnlyMemory<byte> rest = bundle.AsMemory(Signature.Length..end);
        while (!rest.IsEmpty)
        {
            var name = Encoding.UTF8.GetString(ReadBlock(ref rest, path).Span);
            files[name] = ReadBlock(ref rest, path);
        }

        return files;
    }

    private static void WriteBlock(BinaryWriter writer, byte[] block)
    {
        writer.Write(block.Length);
        writer.Write(block);
    }

    private static ReadOnlyMemory<byte> ReadBlock(ref ReadOnlyMemory<byte> rest, string path)
    {
        if (!BinaryPrimitives.TryReadInt32LittleEndian(rest.Span, out var length)
            || length < 0
            || length > rest.Length - sizeof(int))
        {
            throw Damaged(path);
        }

        var block = rest.Slice(sizeof(int), length);
        rest = rest[(sizeof(int) + length)..];
        return block;
    }

    // CRC-32C, which processors compute in hardware at the speed of a copy.
    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
        {
            crc = BitOperations.Crc32C(crc, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        }

        foreach (var value in bytes)
        {
            crc = BitOperations.Crc32C(crc, value);
        }

        return ~crc;
    }

    private static InvalidDataException Damaged(string path) => new($"The asset bundle {path} is damaged.");
}
