using Lumora.Framework.Assets;
using Lumora.Packer;
using Omnir;

namespace Lumora.Cli;

/// <summary>Finds the pack that "lumora play" runs.</summary>
internal static class AppPackage
{
    private const string CheckRecordName = "checked-package.txt";

    /// <summary>
    /// The pack in a folder; without one, the project's own content, packed again if it has changed. Whether it is
    /// current, and whether it reads, is found out on the pool while the window opens: wait for
    /// <see cref="ReadyPack.Ready"/> before anything reads the pack.
    /// </summary>
    /// <param name="cacheFolder">Where a record of the last package found to read is kept.</param>
    /// <exception cref="ContentException">There is no such pack, or no content folder lies above the program. The
    /// task throws it too, when the content does not pack or the package does not read.</exception>
    public static ReadyPack Find(string? folder, string cacheFolder)
    {
        var record = Path.Join(cacheFolder, CheckRecordName);
        if (folder is not null)
        {
            var given = new PackFolder(folder);
            RequirePackage(given);
            return new ReadyPack(given, Task.Run(() => CheckUnlessChecked(given.PackagePath, record)));
        }

        var project = FindProject();
        var pack = new PackFolder(Path.Join(project, "artifacts", "content"));
        return new ReadyPack(pack, Task.Run(() => PackOwnContent(Path.Join(project, "content"), pack, record)));
    }

    private static void PackOwnContent(string content, PackFolder pack, string record)
    {
        // The framework reads the package on its own thread of events, where a fault would only leave a blank window.
        // The package is mostly current, so it is checked while that is found out, and checked again if packed anew.
        var check = Task.Run(() => CheckUnlessChecked(pack.PackagePath, record));
        if (ContentPacker.IsCurrent(content, pack))
        {
            Blocking.Wait(check);
            return;
        }

        // Not packed over while the check still reads it; what it found of the old package, or that there was none, no
        // longer counts, and is taken here so that it is not reported as a failure nobody saw.
        Blocking.Wait(Task.WhenAny(check));
        _ = check.Exception;
        ContentPacker.Pack(content, pack);
        RequirePackage(pack);
        CheckUnlessChecked(pack.PackagePath, record);
    }

    /// <summary>
    /// Checks a package, unless it is the very file that was last found to read: the same path, length and time of
    /// writing. Reading it all again would hold up every start, and a package changes only as a whole file.
    /// </summary>
    private static void CheckUnlessChecked(string package, string record)
    {
        // Taken before the check, so that a package replaced meanwhile is checked again at the next start.
        var file = new FileInfo(package);
        var seen = FormattableString.Invariant($"{file.FullName}\n{file.Length}\n{file.LastWriteTimeUtc.Ticks}\n");
        if (File.Exists(record) && File.ReadAllText(record) == seen)
        {
            return;
        }
        PackageCheck.Check(package);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(record)!);
            AtomicFile.Replace(record, seen);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Without the record the next start checks the package again, which only takes longer.
        }
    }

    private static void RequirePackage(PackFolder pack)
    {
        if (!File.Exists(pack.PackagePath))
        {
            throw new ContentException(
                $"There is no {pack.PackagePath}. Give --package the OUT folder of \"lumora pack\".");
        }
    }

    // The program is built somewhere below the project's "artifacts", how deep depends on the build.
    private static string FindProject()
    {
        for (var folder = AppContext.BaseDirectory; folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (Directory.Exists(Path.Join(folder, "content", ModuleSource.ConfigFolderName)))
            {
                return folder;
            }
        }
        throw new ContentException(
            "No content folder lies above this program. Give --package the OUT folder of \"lumora pack\".");
    }
}
