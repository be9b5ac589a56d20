using Omnir;

namespace Lumora.Framework.Assets;

/// <summary>A module as its author keeps it: what the packer reads, and what development mode loads from.</summary>
public sealed class ModuleSource
{
    /// <summary>The folder that every address starts with.</summary>
    public const string AssetsFolderName = "Assets";

    /// <summary>The folder of a content folder that is not a module.</summary>
    public const string ConfigFolderName = "Config";

    /// <summary>The language that stands in for any that a module lacks.</summary>
    public const string FallbackLanguage = "en";

    private const string LanguagesFolderName = "Languages";

    /// <summary>Lists a module's files. A folder that does not exist is a module without any.</summary>
    public ModuleSource(string folder)
    {
        Folder = Path.TrimEndingDirectorySeparator(folder);
        Id = Path.GetFileName(Folder);

        // Of several files at one address the last wins, so the fallback and then the files for all come last.
        var languages = ListFolders(Path.Join(Folder, LanguagesFolderName))
            .OrderBy(language => Path.GetFileName(language) == FallbackLanguage);
        Assets =
        [
            .. languages.SelectMany(language => ListAssets(language, Path.GetFileName(language))),
            .. ListAssets(Folder, language: null),
        ];
    }

    public string Id { get; }

    public string Folder { get; }

    /// <summary>Scripts included, in an order that depends only on their names.</summary>
    public IReadOnlyList<SourceAsset> Assets { get; }

    /// <summary>Every module of a content folder.</summary>
    public static IEnumerable<ModuleSource> AllIn(string contentFolder) => ListFolders(contentFolder)
        .Where(folder => Path.GetFileName(folder) != ConfigFolderName)
        .Select(folder => new ModuleSource(folder));

    /// <summary>
    /// The files below a folder as relative paths, without hidden ones and editors' backups, in order.
    /// </summary>
    public static IEnumerable<string> ListFiles(string folder) => !Directory.Exists(folder)
        ? []
        : Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
            .Where(file => !file.EndsWith('~'))
            .Select(file => Path.GetRelativePath(folder, file))
            .Order(StringComparer.Ordinal);

    /// <summary>
    /// A locator that loads the module's files where they lie, under the keys that packing would give them.
    /// </summary>
    /// <exception cref="ContentException">A side file is wrong.</exception>
    public ResourceLocationMap CreateLocator(Func<SourceAsset, bool>? filter = null)
    {
        var map = new ResourceLocationMap(Id);
        foreach (var asset in filter is null ? Assets : Assets.Where(filter))
        {
            map.AddLooseFile(asset.Path, asset.ReadKeys());
        }

        return map;
    }

    private static IEnumerable<string> ListFolders(string folder) => Directory.Exists(folder)
        ? Directory.EnumerateDirectories(folder, "*", new EnumerationOptions()).Order(StringComparer.Ordinal)
        : [];

    private static IEnumerable<SourceAsset> ListAssets(string root, string? language) =>
        ListFiles(Path.Join(root, AssetsFolderName))
            .Where(file => !AssetSource.IsSettingsFile(file))
            .Select(file => $"{AssetsFolderName}/{file}")
            .Select(address => new SourceAsset(Path.Join(root, address), address, language));
}
