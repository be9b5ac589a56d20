using System.Text.RegularExpressions;
using Lumora.App;
using Lumora.Log;
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Assets;

/// <summary>
/// Registers each module's catalogue under its id, and leads its bundles to wherever it is installed.
/// </summary>
[LuaExport]
public sealed partial class CatalogKit : ICustomIdTransormer
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(CatalogKit));
    private static readonly CatalogKit Transformer = new();
    private static readonly Dictionary<string, ResourceLocationMap> Locators = [];
    private static readonly Dictionary<string, string> Folders = [];

    // The id that a module was packed as, where it was registered under another: its bundles still bear that id.
    private static readonly Dictionary<string, string> PackedIds = [];
    private static readonly Dictionary<string, Task<ResourceLocationMap?>> PendingLoads = [];

    private static bool allowLegacyCode;

    private CatalogKit()
    {
    }

    /// <summary>The registered catalogues by module id.</summary>
    public static IReadOnlyDictionary<string, ResourceLocationMap> catalogDic => Locators;

    /// <summary>The modules whose catalogues stay registered from one launch to the next.</summary>
    public static HashSet<string> RetainCatalogs { get; } = [];

    [GeneratedRegex("#Common#/(framework|module|q2d_)")]
    private static partial Regex LegacyFrameworkBundle { get; }

    public static void Initialize()
    {
        AddressablesIdTransformer.AddTransformer(Transformer);
        allowLegacyCode = AppConfig.App.GetBoolean("allowLegacyCode", false);
    }

    /// <summary>Reads and registers a catalogue. Null for an empty path or file and for an id that is taken.</summary>
    /// <remarks>The task fails when the file cannot be read. It ends at once, so it costs no frame.</remarks>
    public static async Task<ResourceLocationMap?> LoadCatalog(
        string? catalogPath, string subAppId, bool isStreamingAssets = false)
    {
        Log.Debug($"添加SubAppId: {subAppId} path:${catalogPath}");
        if (string.IsNullOrEmpty(catalogPath) || WarnIfRegistered(subAppId))
        {
            return null;
        }

        var catalog = ContentCatalog.Parse(SubAppManageUtil.ReadAllText(catalogPath, isStreamingAssets), catalogPath);
        if (catalog is null)
        {
            return null;
        }

        var locator = Addressables.AddCatalog(allowLegacyCode ? WithLegacyBundlesInFramework(catalog) : catalog);
        await Addressables.FromResult(locator);
        Register(subAppId, locator, catalogPath);
        Log.Debug("添加成功: " + subAppId);
        return locator;
    }

    /// <summary>Has the engine read a catalogue off the main thread. A failure is a warning and gives null.</summary>
    public static async Task<ResourceLocationMap?> LoadCatalogAsync(string? catalogPath, string subAppId)
    {
        if (string.IsNullOrEmpty(catalogPath) || WarnIfRegistered(subAppId))
        {
            return null;
        }

        var load = Addressables.LoadContentCatalogAsync(catalogPath);
        var locator = await load;
        load.Release();
        if (locator is null)
        {
            Log.Warn(load.Exception?.Message);
            return null;
        }

        Register(subAppId, locator, catalogPath);
        return locator;
    }

    /// <summary>Loads a catalogue for a script; a second call for a module that is loading joins the first.</summary>
    public static async Task<ResourceLocationMap?> LoadCatalogForLua(
        string? catalogPath, string subAppId, bool async = true)
    {
        if (!async)
        {
            return await LoadCatalog(catalogPath, subAppId, SubAppManageUtil.IsStreamingAssetPath(catalogPath ?? ""));
        }

        if (PendingLoads.TryGetValue(subAppId, out var pending))
        {
            return await pending;
        }

        try
        {
            return await (PendingLoads[subAppId] = LoadCatalogAsync(catalogPath, subAppId));
        }
        finally
        {
            PendingLoads.Remove(subAppId);
        }
    }

    /// <summary>Makes a module's addresses unknown again; what is already loaded stays.</summary>
    /// <returns>Whether the module had a catalogue.</returns>
    public static bool RemoveCatalog(string subAppId)
    {
        if (!Locators.Remove(subAppId, out var locator))
        {
            return false;
        }

        Addressables.RemoveLocator(locator);
        Folders.Remove(subAppId);
        if (PackedIds.Remove(subAppId, out var packedId) && !Locators.ContainsKey(packedId))
        {
            Folders.Remove(packedId);
        }
        return true;
    }

    public static bool HasCatelog(string subAppId) => Locators.ContainsKey(subAppId);

    /// <summary>The path of a registered module's bundle, or null for any other location.</summary>
    public string? Transform(ResourceLocation location)
    {
        if (location.Data is not BundleRequestOptions
            || ModulePrefix.IdOf(location.InternalId) is not { } moduleId
            || !Folders.TryGetValue(moduleId, out var folder))
        {
            return null;
        }

        var path = Below(folder);
        if (allowLegacyCode
            && moduleId == AddressableConfig.CommonTarget
            && !IsInPackage(path)
            && Folders.TryGetValue(AddressableConfig.FrameWorkTarget, out var frameworkFolder)
            && IsInPackage(Below(frameworkFolder)))
        {
            return Below(frameworkFolder);
        }

        return path;

        string Below(string root) => location.InternalId.Replace(ModulePrefix.Of(moduleId), root);
    }

    private static bool IsInPackage(string path) =>
        SubAppManageUtil.IsStreamingAssetPath(path) && SubAppManageUtil.FileExists(path, true);

    private static bool WarnIfRegistered(string subAppId)
    {
        var isRegistered = HasCatelog(subAppId);
        if (isRegistered)
        {
            Log.Warn("添加重复的SubAppId: " + subAppId);
        }

        return isRegistered;
    }

    private static ContentCatalog WithLegacyBundlesInFramework(ContentCatalog catalog) => catalog with
    {
        Bundles =
        [
            .. catalog.Bundles.Select(bundle => bundle.InternalId.EndsWith(".bundle", StringComparison.Ordinal)
                ? bundle with { InternalId = LegacyFrameworkBundle.Replace(bundle.InternalId, "#Framework#/$1") }
                : bundle),
        ],
    };

    private static void Register(string subAppId, ResourceLocationMap locator, string catalogPath)
    {
        if (!Locators.TryAdd(subAppId, locator))
        {
            // Nothing else knows of this locator, so nothing could ever remove it.
            Addressables.RemoveLocator(locator);
            throw new InvalidOperationException(
                $"A catalogue was registered as {subAppId} while {catalogPath} loaded.");
        }

        // Taking the directory collapses the slashes of a file URL.
        var folder = Path.GetDirectoryName(catalogPath) ?? "";
        Folders[subAppId] = folder = folder.Contains("file:///") ? folder : folder.Replace("file:/", "file:///");

        // A host may name a module on disk after the folder it lies in, whatever that is called; its bundles are
        // still below that folder, by the name they were packed under. In the package, folders bear the modules' ids.
        if (!SubAppManageUtil.IsStreamingAssetPath(catalogPath)
            && PackedIdOf(locator) is { } packedId
            && packedId != subAppId
            && Folders.TryAdd(packedId, folder))
        {
            PackedIds[subAppId] = packedId;
            Log.Info($"{subAppId} was packed as {packedId}: its bundles are read from {folder}.");
        }
    }

    // The one module that every bundle of the catalogue names; null when they name none, or several.
    private static string? PackedIdOf(ResourceLocationMap locator)
    {
        string? packedId = null;
        foreach (var key in locator.Keys)
        {
            foreach (var bundle in locator.Locate(key).SelectMany(location => location.Dependencies))
            {
                var id = ModulePrefix.IdOf(bundle.InternalId);
                if (id is null || (packedId is not null && id != packedId))
                {
                    return null;
                }
                packedId = id;
            }
        }
        return packedId;
    }
}
