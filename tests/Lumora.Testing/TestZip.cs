using System.Buffers.Binary;
using System.IO.Compression;

namespace Lumora.Testing;

/// <summary>Writes small zip archives: app packages, whose entries start with "assets/", and module archives.</summary>
public static class TestZip
{
    /// <summary>Writes an archive of text files, creating its folder, and gives its path.</summary>
    public static string Write(string path, params (string Name, string Text)[] entries)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var zip = new ZipArchive(File.Create(path), ZipArchiveMode.Create);
        foreach (var (name, text) in entries)
        {
            using var writer = new StreamWriter(zip.CreateEntry(name).Open());
            writer.Write(text);
        }
        return path;
    }

    /// <summary>Entries of one byte each that declare, between them, the given unpacked size.</summary>
    /// <remarks>Zip's sizes without its 64-bit extension stay below 4 GiB: a large size takes more entries.</remarks>
    public static string Declaring(string path, long size)
    {
        var count = (int)(size / uint.MaxValue) + 1;
        var entries = Enumerable.Range(0, count).Select(at => ($"part{at}.bin", "x")).ToArray();
        var sizes = Enumerable.Range(0, count)
            .Select(at => at < count - 1 ? uint.MaxValue : (uint)(size % uint.MaxValue));
        return Forged(Write(path, entries), [.. sizes]);
    }

    /// <summary>64 MiB of zeros in an archive of some 64 KiB, whose one entry says it holds one MiB.</summary>
    public static string Bomb(string path) => Forged(Zeros(path, 64 << 20), [1 << 20]);

    /// <summary>An archive of one entry of zeros, honest about its size.</summary>
    public static string Zeros(string path, int size)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var zip = ZipFile.Open(path, ZipArchiveMode.Create))
        {
            using var entry = zip.CreateEntry("zeros.bin", CompressionLevel.SmallestSize).Open();
            entry.Write(new byte[size]);
        }
        return path;
    }

    // Rewrites the unpacked size of each entry, in its local header and in the central directory alike.
    private static string Forged(string path, uint[] sizes)
    {
        var bytes = File.ReadAllBytes(path);
        var (local, central) = (0, 0);
        foreach (var size in sizes)
        {
            local += bytes.AsSpan(local).IndexOf("PK\u0003\u0004"u8);
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(local + 22), size);
            local += 4;
            central += bytes.AsSpan(central).IndexOf("PK\u0001\u0002"u8);
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(central + 24), size);
            central += 4;
        }
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
