namespace Lumora.Framework.Launcher;

/// <summary>The fixed module ids, and the names of the options in a module's entry list.</summary>
public static class SpecialProjectCodes
{
    /// <summary>The id of the module that development mode runs.</summary>
    public const string DevMode = "__dev__";

    /// <summary>Reserved; the framework does not use it.</summary>
    public const string Standalone = "x";

    /// <summary>The id of the main module.</summary>
    public const string MainCode = "Main";

    /// <summary>The id of the shared common module.</summary>
    public const string CommonCode = "Common";

    /// <summary>The id of the framework module.</summary>
    public const string FrameworkCode = "Framework";

    /// <summary>Entry option: the modules that an entry needs.</summary>
    public const string ModuleCode = "Modules";

    /// <summary>Entry option: the modules released on a switch away from the module.</summary>
    public const string UnModuleCode = "UnModules";

    /// <summary>Entry option: the asset maps whose scripts are cached before the scripts start.</summary>
    public const string LuaAssetsCode = "AssetsMaps";

    /// <summary>Entry option: the script-cache groups kept across launches.</summary>
    public const string DirtyAssetsCode = "DirtyAssetsMaps";

    /// <summary>The modules that every entry needs.</summary>
    public static IReadOnlyList<string> DefaultModules { get; } = [FrameworkCode, CommonCode];

    /// <summary>The asset maps that every launch caches.</summary>
    public static IReadOnlyList<string> DefaultAssetsMaps { get; } = ["Assets/MainGame/AssetsMap.bytes"];

    /// <summary>The script-cache groups that every launch keeps.</summary>
    public static IReadOnlyList<string> DefaultDirtyAssetsMaps { get; } = [];

    /// <summary>An entry option's list of texts; empty when it is missing or not a list.</summary>
    public static string[] ListOf(IReadOnlyDictionary<string, LMJsonObject>? options, string name) =>
        options?.GetValueOrDefault(name) is { IsList: true } list
            ? [.. list.AsList()!.Select(item => item.AsString()).OfType<string>()]
            : [];
}
