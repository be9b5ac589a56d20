using System.Text;

namespace Omnir;

/// <summary>Replaces files so that a crash leaves either the old content or the new, never a mix.</summary>
public static class AtomicFile
{
    /// <summary>The ending of a file that is still being written; one left behind by a crash is worthless.</summary>
    public const string DraftSuffix = ".draft";

    public static void Replace(string path, byte[] content) => Replace(path, file => file.Write(content));

    /// <summary>Writes text as UTF-8 without a byte-order mark.</summary>
    public static void Replace(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Lets <paramref name="write"/> fill the file, creating its folder; if that throws, nothing changes.
    /// </summary>
    public static void Replace(string path, Action<Stream> write)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // Beside the target, because a rename is atomic only within one file system.
        var draft = path + DraftSuffix;
        var file = File.Create(draft);
        try
        {
            using (file)
            {
                write(file);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
    }
}
