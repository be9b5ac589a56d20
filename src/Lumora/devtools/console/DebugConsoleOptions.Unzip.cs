using System.IO.Compression;
using Omnir;

public sealed partial class DebugConsoleOptions
{
    private const string StagingSuffix = ".unzipping";
    private const string RetiredSuffix = ".replaced";

    /// <summary>
    /// Unzips a module archive into a folder, reporting the share of entries done from 0 to 100. The folder is
    /// replaced only once the whole archive has been unzipped; until then, and after a failure, it stays as it was.
    /// </summary>
    public static async Task UnZipFile(string zipPath, string savePath, Action<float>? callback)
    {
        savePath = Path.GetFullPath(savePath);
        var staging = savePath + StagingSuffix;
        DeleteFolder(staging);
        try
        {
            using (var archive = ZipFile.OpenRead(zipPath))
            {
                var (total, done) = (archive.Entries.Count, 0);
                if (total == 0)
                {
                    throw new InvalidDataException($"\"{zipPath}\" holds no files.");
                }
                Directory.CreateDirectory(staging);
                foreach (var entry in archive.Entries)
                {
                    await Extract(entry, staging);
                    done++;

                    // The last report waits until the new folder is in place.
                    if (done < total)
                    {
                        callback?.Invoke(done * 100f / total);
                    }
                }
            }
            SwapIn(staging, savePath);
        }
        catch
        {
            DeleteFolder(staging);
            throw;
        }
        callback?.Invoke(100);
    }

    private static async Task Extract(ZipArchiveEntry entry, string folder)
    {
        var name = entry.FullName;
        if (name.StartsWith("__MACOSX", StringComparison.Ordinal)
            || name.EndsWith(".DS_Store", StringComparison.Ordinal))
        {
            return;
        }
        if (PathGuard.Confine(folder, name) is not { } target)
        {
            EngineLog.Warning($"The archive entry \"{name}\" is skipped: it lies outside the module's folder.");
            return;
        }
        // Only folder entries go without a file; a file without an extension is as much a part of the module.
        if (name.EndsWith('/') || name.EndsWith('\\'))
        {
            Directory.CreateDirectory(target);
            return;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        await using var source = entry.Open();
        await using var file = File.Create(target);
        await source.CopyToAsync(file);
    }

    // Two renames on one file system: at no moment is the folder half old and half new.
    private static void SwapIn(string staging, string savePath)
    {
        var retired = savePath + RetiredSuffix;
        DeleteFolder(retired);
        if (Directory.Exists(savePath))
        {
            Directory.Move(savePath, retired);
        }
        Directory.Move(staging, savePath);
        DeleteFolder(retired);
    }

    private static void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }
}
