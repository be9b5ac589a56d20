using System.IO.Compression;

namespace Lumora.Packer;

/// <summary>Files by relative path, in an order that depends only on those paths.</summary>
internal sealed class FileSet() : SortedDictionary<string, FileContent>(StringComparer.Ordinal)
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

    /// <summary>Writes the files as a zip archive; the same files give the same bytes.</summary>
    public void WriteZip(string path, CompressionLevel compression, string comment = "")
    {
        using var file = File.Create(path);
        using var zip = new ZipArchive(file, ZipArchiveMode.Create) { Comment = comment };
        foreach (var (name, content) in this)
        {
            var entry = zip.CreateEntry(name, compression);
            entry.LastWriteTime = EntryDate;
            using var target = entry.Open();
            using var source = content.Open();
            source.CopyTo(target);
        }
    }
}
