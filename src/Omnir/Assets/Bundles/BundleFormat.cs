using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Omnir;

/// <summary>Writes and reads the bytes of an asset bundle: a signature, named files, and a checksum of both.</summary>
public static class BundleFormat
{
    private static ReadOnlySpan<byte> Signature => "OMNIRAB1"u8;

    /// <summary>The most that a bundle may hold, since it is read into one array.</summary>
    public static long MaxLength => Array.MaxLength;

    public static byte[] Write(IEnumerable<KeyValuePair<string, byte[]>> files)
    {
        using var bundle = new MemoryStream();
        Write(bundle, files.Select(file => (file.Key, (Func<Stream>)(() => new MemoryStream(file.Value, false)))));
        return bundle.ToArray();
    }

    /// <summary>Writes a bundle to a stream, opening each file only as its turn comes.</summary>
    /// <param name="files">Each file's name, and how to open it; a file's stream must know its length.</param>
    /// <exception cref="InvalidDataException">A file is longer than a bundle can hold.</exception>
    public static void Write(Stream bundle, IEnumerable<(string Name, Func<Stream> Open)> files)
    {
        var crc = uint.MaxValue;
        var buffer = new byte[81920];
        Span<byte> length = stackalloc byte[sizeof(int)];
        Put(Signature);
        foreach (var (name, open) in files)
        {
            PutBlock(Encoding.UTF8.GetBytes(name));
            using var content = open();
            if (content.Length > int.MaxValue)
            {
                throw new InvalidDataException($"\"{name}\" is longer than a bundle can hold.");
            }
            BinaryPrimitives.WriteInt32LittleEndian(length, (int)content.Length);
            Put(length);
            while (content.Read(buffer) is > 0 and var count)
            {
                Put(buffer.AsSpan(0, count));
            }
        }

        Span<byte> checksum = stackalloc byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32LittleEndian(checksum, ~crc);
        bundle.Write(checksum);

        void PutBlock(ReadOnlySpan<byte> block)
        {
            Span<byte> blockLength = stackalloc byte[sizeof(int)];
            BinaryPrimitives.WriteInt32LittleEndian(blockLength, block.Length);
            Put(blockLength);
            Put(block);
        }

        void Put(ReadOnlySpan<byte> bytes)
        {
            crc = Continue(crc, bytes);
            bundle.Write(bytes);
        }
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
    private static uint Checksum(ReadOnlySpan<byte> bytes) => ~Continue(uint.MaxValue, bytes);

    private static uint Continue(uint crc, ReadOnlySpan<byte> bytes)
    {
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
        {
            crc = BitOperations.Crc32C(crc, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        }

        foreach (var value in bytes)
        {
            crc = BitOperations.Crc32C(crc, value);
        }

        return crc;
    }

    private static InvalidDataException Damaged(string path) => new($"The asset bundle {path} is damaged.");
}
