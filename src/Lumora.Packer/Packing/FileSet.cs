using System.IO.Compression;

namespace Lumora.Packer;

/// <summary>Files by relative path, in an order that depends only on those paths.</summary>
internal sealed class FileSet() : SortedDictionary<string, byte[]>(StringComparer.Ordinal)
{
    // Any fixed date does; the real ones would make each pack of the same content differ.
    private static readonly DateTimeOffset EntryDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Adds another set's files below a folder, and gives this set back.</summary>
    public FileSet With(FileSet files, string folder = "")
    {
        foreach (var (path, content) in files)
        {
            Add(Path.Join(folder, path), content);
        }

        return this;
    }

    /// <summary>The same files give the same bytes.</summary>
    public byte[] ToZip(CompressionLevel compression, string comment = "")
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true) { Comment = comment })
        {
            foreach (var (path, content) in this)
            {
                var entry = zip.CreateEntry(path, compression);
                entry.LastWriteTime = EntryDate;
                using var stream = entry.Open();
                stream.Write(content);
            }
        }

        return bytes.ToArray();
    }
}
