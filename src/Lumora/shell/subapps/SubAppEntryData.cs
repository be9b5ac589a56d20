namespace Lumora.SubAppSys;

/// <summary>One element of a module's "entries.json".</summary>
public class SubAppEntryData
{
    /// <summary>A name to show.</summary>
    public string? label;

    /// <summary>The address of the entry's scene.</summary>
    public string? resKey;

    /// <summary>An object of options, among them "Modules", "UnModules", "AssetsMaps" and "DirtyAssetsMaps".</summary>
    public LMJsonObject? options;
}
