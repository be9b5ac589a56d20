using System.Security.Cryptography;
using System.Text;
using Lumora.App;
using Lumora.Framework.Assets;
using Lumora.Framework.Base.Security;
using Omnir;
using Vexo.LuaBundle;

namespace Lumora.Packer;

/// <summary>The files of a module's installed folder, sorted by the archive that brings them.</summary>
internal sealed class PackedModule
{
    private const string IconName = "icon.png";
    private const string BundleFolder = "bundles";
    private const string ScriptBundle = "scripts.bundle";

    private readonly List<CatalogBundle> bundles = [];
    private readonly StagingFolder staging;

    /// <param name="staging">Takes the bundles, which are written at once.</param>
    /// <exception cref="ContentException">A bundle would be larger than the app can read.</exception>
    public PackedModule(ModuleSource source, ModuleManifest manifest, ESecurity protection, StagingFolder staging)
    {
        (Id, Manifest, this.staging) = (source.Id, manifest, staging);
        var icon = Path.Join(source.Folder, IconName);
        if (File.Exists(icon))
        {
            Base[IconName] = File.ReadAllBytes(icon);
        }

        // A bundle for each folder: a load reads its whole bundle, and what lies together is mostly used together.
        foreach (var group in source.Assets.Where(asset => !IsCode(asset)).GroupBy(BundlePath))
        {
            AddBundle(group.First().Language is { } language ? LanguageFiles(language) : Base, group.Key, group);
        }

        AddScripts([.. source.Assets.Where(IsCode)], protection);

        // With the code, so that a new picture or voice in one archive does not bring down the others again.
        Code[SubAppManageUtil.FILE_NAME_CATALOG] = new ContentCatalog(Id, bundles).ToJson();
        Code[SubAppManageUtil.FILE_NAME_ENTRIES] = Encoding.UTF8.GetBytes(manifest.EntriesJson);
    }

    public string Id { get; }

    public ModuleManifest Manifest { get; }

    public FileSet Base { get; } = [];

    public FileSet Code { get; } = [];

    public SortedDictionary<string, FileSet> Languages { get; } = new(StringComparer.Ordinal)
    {
        [ModuleSource.FallbackLanguage] = [],
    };

    public FileContent? Icon => Base.GetValueOrDefault(IconName);

    /// <summary>
    /// The whole folder as it ships inside the package, in every language and with its version record.
    /// </summary>
    public FileSet ToBuiltInFolder()
    {
        var folder = Languages.Values.Aggregate(new FileSet().With(Base).With(Code), (all, files) => all.With(files));
        using var revision = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        foreach (var content in folder.Values)
        {
            content.AppendTo(revision);
        }

        var record = Manifest.ToBuiltInRecord(Convert.ToHexStringLower(revision.GetHashAndReset()));
        folder[SubAppManageUtil.FILE_NAME_VERSION] = Encoding.UTF8.GetBytes(record.ToJson());
        return folder;
    }

    private static bool IsCode(SourceAsset asset) =>
        asset.IsScript
        || (asset.Language is null && Path.GetFileName(asset.Address) == AddressableConfig.AssetsPathMapFileName);

    private static string BundlePath(SourceAsset asset)
    {
        var folder = asset.Culture is { } culture ? SubAppManageUtil.GetResFolder(culture) : BundleFolder;
        var name = Path.GetDirectoryName(asset.Address)!
            .Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '_');
        return $"{folder}/{string.Concat(name).ToLowerInvariant()}.bundle";
    }

    /// <summary>The name under which the group script cache looks for a script inside a bundle.</summary>
    private static string ScriptName(string address) =>
        address.StartsWith("Assets/GameEngine/Modules", StringComparison.Ordinal)
            ? address.Replace("Modules", "Modules/LuaBundle")
            : address.Replace("LuaScripts", "LuaBundle/LuaScripts");

    private static FileContent ReadContent(SourceAsset asset) => asset.IsScript
        ? TextAsset.WithoutByteOrderMark(File.ReadAllBytes(asset.Path)).ToArray()
        : FileContent.Source(asset.Path);

    private FileSet LanguageFiles(string language) =>
        Languages.TryGetValue(language, out var files) ? files : Languages[language] = [];

    private void AddScripts(SourceAsset[] code, ESecurity protection)
    {
        var scripts = new FileSet();
        foreach (var script in code.Where(asset => asset.IsScript))
        {
            scripts[Path.GetRelativePath(ModuleSource.AssetsFolderName, script.Address)] = ReadContent(script);
        }

        if (scripts.Count > 0)
        {
            Code.With(ScriptStoreWriter.Write(scripts, protection), LuaPath.FolderName);
        }

        // A switch without the transition scene finds scripts only by address. That copy cannot be enciphered.
        if (code.Length > 0 && protection == ESecurity.None)
        {
            AddBundle(Code, ScriptBundle, code);
        }
    }

    private void AddBundle(FileSet archive, string path, IEnumerable<SourceAsset> assets)
    {
        var files = new FileSet();
        var listing = new List<KeyValuePair<string, string[]>>();
        var size = 0L;
        foreach (var asset in assets)
        {
            var keys = asset.ReadKeys();
            var name = asset.IsScript ? ScriptName(keys[0]) : asset.Address;
            files[name] = ReadContent(asset);
            listing.Add(new(name, keys));
            if (File.Exists(asset.Path + AssetSource.SettingsSuffix))
            {
                files[name + AssetSource.SettingsSuffix] = File.ReadAllBytes(asset.Path + AssetSource.SettingsSuffix);
            }

            // The app reads a bundle whole, into one array.
            size += files[name].Length + 2 * (name.Length + 8);
            if (size > BundleFormat.MaxLength)
            {
                throw new ContentException(
                    $"{asset.Path}: with it, the bundle of its folder would hold {size} bytes, more than the app can "
                    + $"read at once ({BundleFormat.MaxLength}). Make it smaller, or move it to a folder of its own.");
            }
        }

        var bundle = staging.NewFile();
        using (var stream = File.Create(bundle))
        {
            BundleFormat.Write(stream, files.Select(file => (file.Key, (Func<Stream>)file.Value.Open)));
        }
        archive[path] = FileContent.Staged(bundle);
        bundles.Add(new CatalogBundle($"{ModulePrefix.Of(Id)}/{path}", listing));
    }
}
