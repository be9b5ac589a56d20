using Lumora.Framework.Assets;
using Lumora.Packer;
using Omnir;

namespace Lumora.Cli;

/// <summary>Finds the pack that "lumora play" runs.</summary>
internal static class AppPackage
{
    /// <summary>
    /// The pack in a folder; without one, the project's own content, packed again if it has changed. Whether it is
    /// current, and whether it reads, is found out on the pool while the window opens: wait for
    /// <see cref="ReadyPack.Ready"/> before anything reads the pack.
    /// </summary>
    /// <exception cref="ContentException">There is no such pack, or no content folder lies above the program. The
    /// task throws it too, when the content does not pack or the package does not read.</exception>
    public static ReadyPack Find(string? folder)
    {
        if (folder is not null)
        {
            var given = new PackFolder(folder);
            RequirePackage(given);
            return new ReadyPack(given, Task.Run(() => PackageCheck.Check(given.PackagePath)));
        }

        var project = FindProject();
        var pack = new PackFolder(Path.Join(project, "artifacts", "content"));
        return new ReadyPack(pack, Task.Run(() => PackOwnContent(Path.Join(project, "content"), pack)));
    }

    private static void PackOwnContent(string content, PackFolder pack)
    {
        // The framework reads the package on its own thread of events, where a fault would only leave a blank window.
        // The package is mostly current, so it is checked while that is found out, and checked again if packed anew.
        var check = Task.Run(() => PackageCheck.Check(pack.PackagePath));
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
        PackageCheck.Check(pack.PackagePath);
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
