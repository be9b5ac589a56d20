using System.IO.Compression;

namespace Omnir;

/// <summary>
/// Reads a file named by a plain path, a "file://" URL or a "jar:" URL into an archive, on any thread.
/// </summary>
/// <remarks>The text is taken as it stands: folder names may hold a "#", and nothing is unescaped.</remarks>
public static class AssetFile
{
    private const string ArchiveScheme = "jar:";
    private const string FileScheme = "file://";
    private const string ArchiveEnd = "!/";

    /// <summary>Whether the text is a "file://" or "jar:" URL.</summary>
    public static bool IsLocalUrl(string url) =>
        url.StartsWith(FileScheme, StringComparison.Ordinal) || url.StartsWith(ArchiveScheme, StringComparison.Ordinal);

    public static byte[] ReadAllBytes(string path) => Read(path, static (stream, length) =>
    {
        var bytes = GC.AllocateUninitializedArray<byte>(checked((int)length));
        stream.ReadExactly(bytes);
        return bytes;
    });

    /// <summary>Lends the open file and its length to <paramref name="read"/>.</summary>
    public static T Read<T>(string path, Func<Stream, long, T> read)
    {
        if (!path.StartsWith(ArchiveScheme, StringComparison.Ordinal))
        {
            using var file = File.OpenRead(WithoutFileScheme(path));
            return read(file, file.Length);
        }

        var end = path.IndexOf(ArchiveEnd, StringComparison.Ordinal);
        if (end < 0)
        {
            throw new FileNotFoundException($"'{path}' names no file inside the archive.", path);
        }

        try
        {
            using var archive = ZipFile.OpenRead(WithoutFileScheme(path[ArchiveScheme.Length..end]));
            var entry = archive.GetEntry(path[(end + ArchiveEnd.Length)..])
                ?? throw new FileNotFoundException($"Could not find file '{path}'.", path);
            using var stream = entry.Open();
            return read(stream, entry.Length);
        }
        catch (InvalidDataException damage)
        {
            throw new InvalidDataException($"The archive of '{path}' is damaged: {damage.Message}", damage);
        }
    }

    private static string WithoutFileScheme(string path) =>
        path.StartsWith(FileScheme, StringComparison.Ordinal) ? path[FileScheme.Length..] : path;
}
