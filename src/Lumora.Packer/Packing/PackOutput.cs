using System.IO.Compression;
using Lumora.App;
using Omnir;

namespace Lumora.Packer;

/// <summary>
/// Gathers the app package and the server's files in a staging folder, and moves them into place only once every
/// module has packed, so that a failed pack has changed nothing.
/// </summary>
internal sealed class PackOutput(StagingFolder staging)
{
    private const string PackageAssetsFolder = "assets";

    private readonly FileSet package = [];
    private readonly FileSet serverFiles = [];
    private readonly List<ServerModule> downloads = [];

    /// <param name="folder">Below the package's asset folder.</param>
    public void AddToPackage(FileSet files, string folder = "") =>
        package.With(files, Path.Join(PackageAssetsFolder, folder));

    public void AddBuiltIn(PackedModule module)
    {
        var parent = module.Id == SubAppManageUtil.FRAMEWORK_NAEM
            ? SubAppManageUtil.FRAMEWORK_FOLDER_NAME
            : SubAppManageUtil.SUB_APP_FOLDER_NAME;
        AddToPackage(module.ToBuiltInFolder(), Path.Join(parent, module.Id));
    }

    /// <remarks>No archive holds a version record: the downloader writes that, as each archive arrives.</remarks>
    public void AddDownload(PackedModule module)
    {
        // The app takes a module's version from the catalogue only when it fetches "base", so that has to change too.
        var (manifest, stamp) = (module.Manifest, $"{module.Manifest.Version} {module.Manifest.LowestMainVersion}");
        downloads.Add(new ServerModule(
            module.Id,
            manifest.Name,
            manifest.Version,
            manifest.LowestMainVersion,
            module.Icon is { } icon ? Add("icon", ".png", icon) : null,
            AddArchive("base", module.Base, stamp),
            AddArchive("code", module.Code),
            AddArchive("whole", new FileSet().With(module.Base).With(module.Code), stamp),
            module.Languages.ToDictionary(each => each.Key, each => AddArchive(each.Key, each.Value))));

        ServerFile AddArchive(string role, FileSet files, string comment = "")
        {
            var archive = staging.NewFile();
            files.WriteZip(archive, CompressionLevel.Optimal, comment);
            return Add(role, ".zip", FileContent.Staged(archive));
        }

        ServerFile Add(string role, string extension, FileContent content)
        {
            var file = ServerFile.For(module.Id, role, extension, content);
            serverFiles[file.Path] = content;
            return file;
        }
    }

    /// <summary>
    /// Writes what differs, in an order that keeps the folder usable if it is cut off or being served.
    /// </summary>
    public void WriteTo(PackFolder output)
    {
        var earlier = EarlierServerFiles(output.ServerFolder);
        foreach (var (path, content) in serverFiles)
        {
            WriteIfChanged(Path.Join(output.ServerFolder, path), content);
        }

        var catalogue = new ServerCatalogue(downloads);
        WriteIfChanged(Path.Join(output.ServerFolder, ServerCatalogue.FileName), catalogue.ToJson());

        // Not compressed: bundles are read from here at every launch, and pictures and sounds would not shrink.
        var packed = staging.NewFile();
        package.WriteZip(packed, CompressionLevel.NoCompression);
        WriteIfChanged(output.PackagePath, FileContent.Staged(packed));

        foreach (var path in earlier.Except(serverFiles.Keys))
        {
            if (PathGuard.Confine(output.ServerFolder, path) is { } stale && File.Exists(stale))
            {
                File.Delete(stale);
            }
        }
    }

    // Only what an earlier pack listed is ever deleted; anything else in the folder is somebody's own.
    private static string[] EarlierServerFiles(string serverFolder)
    {
        try
        {
            var modules = ServerCatalogue.Load(serverFolder).Modules;
            return [.. modules.SelectMany(each => each.Files()).Select(file => file.Path)];
        }
        catch (ContentException)
        {
            return [];
        }
    }

    // A file that keeps its date keeps the app's index of the package, and a web server's entity tag, valid.
    private static void WriteIfChanged(string path, FileContent content)
    {
        if (!content.IsIn(path))
        {
            content.PlaceAt(path);
        }
    }
}
