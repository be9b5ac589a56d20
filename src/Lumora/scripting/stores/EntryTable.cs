using System.Buffers.Binary;

namespace Vexo.LuaBundle;

/// <summary>Where each script lies in an entry file, checked against the file's size.</summary>
/// <remarks>The file is a count, that many offsets, and at each offset a length and the data.</remarks>
internal sealed class EntryTable
{
    private const int FieldSize = sizeof(int);

    private readonly string path;
    private readonly (long Start, int Length)[] entries;

    /// <exception cref="InvalidDataException">A count, offset or length leads outside the file.</exception>
    public EntryTable(Stream file, string path)
    {
        this.path = path;
        var size = file.Length;
        var count = ReadField(file, 0);
        if (count < 0 || FieldSize + ((long)count * FieldSize) > size)
        {
            throw Damaged($"{count} entries do not fit in {size} bytes");
        }

        var offsets = new int[count];
        for (var i = 0; i < count; i++)
        {
            offsets[i] = ReadField(file, FieldSize + ((long)i * FieldSize));
        }

        entries = new (long, int)[count];
        for (var i = 0; i < count; i++)
        {
            entries[i] = ((long)offsets[i] + FieldSize, ReadField(file, offsets[i]));
            if (entries[i].Length < 0 || entries[i].Start + entries[i].Length > size)
            {
                throw Damaged($"entry {i} of {entries[i].Length} bytes does not fit in {size} bytes");
            }
        }
    }

    public int Count => entries.Length;

    /// <summary>Opens an entry file for reading at any offset.</summary>
    public static Stream Open(string path, bool useStreamingAssetsPath)
    {
        var file = LuaBinUtil.FileOps.OpenRead(path, useStreamingAssetsPath);
        if (file.CanSeek)
        {
            return file;
        }

        // A file inside the package can only be read forwards.
        file.Dispose();
        return Load(path, useStreamingAssetsPath);
    }

    /// <summary>Reads an entry file whole into memory.</summary>
    public static Stream Load(string path, bool useStreamingAssetsPath) =>
        new MemoryStream(LuaBinUtil.FileOps.ReadAllBytes(path, useStreamingAssetsPath), writable: false);

    public byte[] Read(Stream file, int index)
    {
        var (start, length) = entries[index];
        if (length == 0)
        {
            throw new InvalidDataException($"Script data cannot be empty. Entry {index} of {path} is.");
        }

        var data = new byte[length];
        file.Position = start;
        return file.ReadAtLeast(data, length, throwOnEndOfStream: false) == length
            ? data
            : throw new EndOfStreamException($"Failed to read bytes at offset {start}");
    }

    private int ReadField(Stream file, long offset)
    {
        if (offset < 0 || offset + FieldSize > file.Length)
        {
            throw Damaged($"offset {offset} lies outside its {file.Length} bytes");
        }

        Span<byte> field = stackalloc byte[FieldSize];
        file.Position = offset;
        file.ReadExactly(field);
        return BinaryPrimitives.ReadInt32LittleEndian(field);
    }

    private InvalidDataException Damaged(string reason) => new($"The script store {path} is damaged: {reason}.");
}
