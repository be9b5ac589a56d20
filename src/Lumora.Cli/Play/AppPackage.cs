using Lumora.Framework.Assets;
using Lumora.Packer;
using Omnir;

namespace Lumora.Cli;

/// <summary>Finds the pack that "lumora play" runs.</summary>
internal static class AppPackage
{
    /// <summary>The pack in a folder; without one, the project's own content, packed again if it has changed.</summary>
    /// <exception cref="ContentException">There is no such pack, or the content does not pack.</exception>
    public static PackFolder Find(string? folder)
    {
        var pack = folder is null ? PackOwnContent() : new PackFolder(folder);
        if (!File.Exists(pack.PackagePath))
        {
            throw new ContentException(
                $"There is no {pack.PackagePath}. Give --package the OUT folder of \"lumora pack\".");
        }

        // The framework reads the package on its own thread of events, where a fault would only leave a blank window.
        PackageCheck.Check(pack.PackagePath);
        return pack;
    }

    private static PackFolder PackOwnContent()
    {
        var project = FindProject();
        var content = Path.Join(project, "content");
        var pack = new PackFolder(Path.Join(project, "artifacts", "content"));
        if (!ContentPacker.IsCurrent(content, pack))
        {
            ContentPacker.Pack(content, pack);
        }
        return pack;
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
