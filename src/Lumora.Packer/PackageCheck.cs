using System.IO.Compression;
using System.Text.Json;
using Lumora.App;
using Lumora.Modules.Configurations;
using Lumora.SubAppSys;
using Omnir;

namespace Lumora.Packer;

/// <summary>
/// Reads an app package's configuration and module records by the rules that the pack wrote them by, so that a
/// damaged one stops the app before it starts rather than leaving it blank.
/// </summary>
public static class PackageCheck
{
    /// <summary>What to do about a package that does not read.</summary>
    public const string Mend = "Pack the content again with \"lumora pack\".";

    private const string AssetsFolder = "assets/";

    private static readonly string[] ModuleFolders =
        [SubAppManageUtil.SUB_APP_FOLDER_NAME, SubAppManageUtil.FRAMEWORK_FOLDER_NAME];

    /// <exception cref="ContentException">The package is no zip archive, lacks what the app needs, or holds a file
    /// that the app cannot read; the message names the file and the mend.</exception>
    public static void Check(string package)
    {
        try
        {
            using var archive = ZipFile.OpenRead(package);
            var files = archive.Entries.ToDictionary(entry => entry.FullName, StringComparer.Ordinal);
            RequireFiles(package, files);
            var modules = ModulesIn(files.Keys).ToList();
            CheckConfiguration(package, files, modules.Select(module => module.Id).ToHashSet(StringComparer.Ordinal));
            foreach (var (id, folder) in modules)
            {
                CheckModule(package, id, folder, files);
            }
        }
        catch (ContentException failure) when (!failure.Message.EndsWith(Mend, StringComparison.Ordinal))
        {
            throw new ContentException($"{failure.Message} {Mend}", failure);
        }
        catch (InvalidDataException)
        {
            throw new ContentException($"{package} is damaged. {Mend}");
        }
    }

    private static void RequireFiles(string package, Dictionary<string, ZipArchiveEntry> files)
    {
        string[] required = [AssetsFolder + AppConfig.ConfigFolder, AssetsFolder + "Q2dApp/Main/entries.json"];
        if (required.FirstOrDefault(name => !files.Keys.Any(file => file.StartsWith(name, StringComparison.Ordinal)))
            is { } missing)
        {
            throw new ContentException($"{package} holds no {missing}.");
        }
    }

    private static void CheckConfiguration(
        string package, Dictionary<string, ZipArchiveEntry> files, IReadOnlySet<string> modules)
    {
        var settings = new CompositeConfiguration();
        foreach (var name in AppConfiguration.PropertyFiles)
        {
            if (files.GetValueOrDefault(AssetsFolder + AppConfig.ConfigFolder + name) is { } entry)
            {
                settings.AddConfiguration(AppConfiguration.ReadProperties(Place(package, entry), Read(entry)));
            }
        }
        AppConfiguration.RequirePackedFirstModule(
            $"{package}!/{AssetsFolder}{AppConfig.ConfigFolder}", AppConfiguration.FirstModuleOf(settings), modules);
    }

    private static void CheckModule(string package, string id, string folder, Dictionary<string, ZipArchiveEntry> files)
    {
        var entries = files.GetValueOrDefault(folder + SubAppManageUtil.FILE_NAME_ENTRIES);
        var version = files.GetValueOrDefault(folder + SubAppManageUtil.FILE_NAME_VERSION);
        _ = new ModuleManifest(
            id,
            entries is null ? ("", "[]"u8.ToArray()) : (Place(package, entries), Read(entries)),
            version is null ? ("", "{}"u8.ToArray()) : (Place(package, version), Read(version)));
        if (version is null)
        {
            return;
        }

        // The app reads its record more strictly than a person's file is read: each member must have its type.
        try
        {
            SubAppVersionInfo.FromJson(new TextAsset(Read(version)).Text);
        }
        catch (JsonException failure)
        {
            var place = failure.LineNumber is { } line ? $":{line + 1}:{failure.BytePositionInLine + 1}" : "";
            throw new ContentException($"{Place(package, version)}{place}: {failure.Message.Split(" Path:")[0]}");
        }
    }

    /// <summary>Each module folder that holds an entry list or a version record, with its module id.</summary>
    private static IEnumerable<(string Id, string Folder)> ModulesIn(IEnumerable<string> files) => files
        .Select(file => file.Split('/'))
        .Where(parts => parts is ["assets", var parent, _, var name]
            && ModuleFolders.Contains(parent)
            && name is SubAppManageUtil.FILE_NAME_ENTRIES or SubAppManageUtil.FILE_NAME_VERSION)
        .Select(parts => (parts[2], string.Join('/', parts[..3]) + "/"))
        .Distinct();

    private static string Place(string package, ZipArchiveEntry entry) => $"{package}!/{entry.FullName}";

    private static byte[] Read(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }
}
