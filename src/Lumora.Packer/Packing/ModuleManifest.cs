using System.Text.Json;
using Lumora.App;
using Lumora.Framework.Assets;
using Lumora.SubAppSys;
using Omnir;

namespace Lumora.Packer;

/// <summary>A module's entry list and version record, read strictly. A module may lack either.</summary>
internal sealed class ModuleManifest
{
    private const string DefaultVersion = "1.0.0";

    private readonly DataNode entries;
    private readonly DataNode version;

    /// <exception cref="ContentException">Either file is wrong.</exception>
    public ModuleManifest(ModuleSource module)
        : this(
            module.Id,
            Read(module, SubAppManageUtil.FILE_NAME_ENTRIES, absent: "[]"u8),
            Read(module, SubAppManageUtil.FILE_NAME_VERSION, absent: "{}"u8))
    {
    }

    /// <summary>Reads the two files as they lie in a package, where each is named by its place there.</summary>
    /// <exception cref="ContentException">Either file is wrong.</exception>
    public ModuleManifest(string id, (string Name, byte[] Content) entries, (string Name, byte[] Content) version)
        : this(id, DataNode.Parse(entries.Content, entries.Name), DataNode.Parse(version.Content, version.Name))
    {
    }

    private ModuleManifest(string id, DataNode entries, DataNode version)
    {
        (this.entries, this.version) = (entries, version);
        foreach (var entry in entries.Items)
        {
            entry.AllowOnly("label", "resKey", "options");
            _ = (entry["label"]?.AsString(), entry["resKey"]?.AsString());
        }

        Version = ReadVersion(version[nameof(SubAppVersionInfo.VersionCode)]) ?? DefaultVersion;
        LowestMainVersion = ReadVersion(version[nameof(SubAppVersionInfo.LowestMainVersion)])
            ?? SubAppVersionInfo.EmptyVersion;
        Name = (entries.Items is [var first, ..] ? first["label"]?.AsString() : null) ?? id;
    }

    public string Name { get; }

    public string Version { get; }

    public string LowestMainVersion { get; }

    public IEnumerable<DataNode> EntryScenes => entries.Items.Select(entry => entry.Require("resKey"));

    /// <summary>The ids of the other modules that any entry needs.</summary>
    public IEnumerable<DataNode> RequiredModules => Option("Modules");

    public IEnumerable<DataNode> AssetMaps => Option("AssetsMaps");

    /// <summary>The entry list as plain JSON, without the comments that its author may have written.</summary>
    public string EntriesJson => LMJson.Serialize(ToPlain(entries));

    /// <summary>The version record of a module that ships inside the package.</summary>
    /// <param name="revision">Tells the app whether its own copy of this version is still current.</param>
    public SubAppVersionInfo ToBuiltInRecord(string revision) => new(
        Version,
        LowestMainVersion,
        revision,
        isBuildInModule: true,
        isDownloadDone: 1,
        version[nameof(SubAppVersionInfo.ForceValid)]?.AsInt() ?? -1);

    private static DataNode Read(ModuleSource module, string fileName, ReadOnlySpan<byte> absent)
    {
        var path = Path.Join(module.Folder, fileName);
        return DataNode.Parse(File.Exists(path) ? File.ReadAllBytes(path) : absent.ToArray(), path);
    }

    private static string? ReadVersion(DataNode? node) =>
        node is null || System.Version.TryParse(node.AsString(), out _)
            ? node?.AsString()
            : throw node.Error("Expected a version such as \"1.2.0\".");

    private static object? ToPlain(DataNode node) => node.Kind switch
    {
        JsonValueKind.Object => node.Members.ToDictionary(each => each.Key, each => ToPlain(each.Value)),
        JsonValueKind.Array => node.Items.Select(ToPlain).ToList(),
        JsonValueKind.String => node.AsString(),
        JsonValueKind.Number => node.AsDouble(),
        JsonValueKind.Null => null,
        _ => node.AsBool(),
    };

    private IEnumerable<DataNode> Option(string name) =>
        entries.Items.SelectMany(entry => entry["options"]?[name]?.Items ?? []);
}
