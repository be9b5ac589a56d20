using System.Diagnostics.CodeAnalysis;
using Lumora.Log;

namespace Lumora.App;

/// <summary>The modules that are updated through a staging folder, and the passes that merge them.</summary>
public static class CacheModulesCtrl
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(CacheModulesCtrl));

    private static bool isInitialized;

    /// <summary>The registered modules, in order. Changing it fails a pass that is under way.</summary>
    public static List<CacheModule> CacheModules { get; } = [];

    /// <summary>The modules whose update was complete at the last <see cref="UpdataModuleIDs"/>.</summary>
    public static string[] CacheModuleIDs { get; set; } = [];

    /// <summary>Whether start-up merges what an earlier run has staged.</summary>
    public static bool EnableAutoSyncCacheModules { get; set; } = true;

    /// <summary>Merges what an earlier run has staged, once per process and only if the configuration allows.</summary>
    public static async Task Initialize()
    {
        if (isInitialized)
        {
            return;
        }
        isInitialized = true;

        EnableAutoSyncCacheModules = AppConfig.App.GetBoolean("enableAutoSyncCacheModules", true);
        if (EnableAutoSyncCacheModules)
        {
            await MergeEachStagingFolder(MergeOrLog);
        }
    }

    /// <summary>Merges every staging folder, registered or not, stopping at the first failure.</summary>
    public static Task CheckCopyFromCacheDirs() =>
        MergeEachStagingFolder(module => module.CheckCopyFromCacheAssetsAsync());

    /// <summary>Merges the registered modules, stopping at the first failure.</summary>
    public static async Task CheckCopyFromCacheAssetsAsync()
    {
        Log.Info("try CheckCopyFromCacheAssetsAsync");
        foreach (var module in CacheModules)
        {
            await module.CheckCopyFromCacheAssetsAsync();
        }
    }

    public static void UpdataModuleIDs() =>
        CacheModuleIDs = [.. CacheModules.Where(module => module.CheckCache2UpdateVersion()).Select(m => m.SubappID)];

    public static void AddCacheModules(IEnumerable<string> ids) => ids.ToList().ForEach(AddCacheModule);

    public static void AddCacheModule(string id)
    {
        if (!IsCacheModule(id))
        {
            CacheModules.Add(new CacheModule(id, id));
        }
    }

    public static void RemoveCacheModules(IEnumerable<string> ids) => ids.ToList().ForEach(RemoveCacheModule);

    public static void RemoveCacheModule(string id) => CacheModules.RemoveAll(module => module.SubappID == id);

    public static CacheModule? GetCacheModule(string supAppId) =>
        CacheModules.Find(module => module.SubappID == supAppId);

    public static bool IsCacheModule(string supAppId) => GetCacheModule(supAppId) is not null;

    public static bool TryGetCacheModule(string supAppId, [NotNullWhen(true)] out CacheModule? module) =>
        (module = GetCacheModule(supAppId)) is not null;

    public static void ClearCacheModule() => RemoveCacheModules(CacheModules.Select(module => module.SubappID));

    public static void Clears() => CacheModules.Clear();

    /// <summary>Lets the next <see cref="Initialize"/> run again.</summary>
    public static void ClearEverything() => isInitialized = false;

    private static async Task MergeEachStagingFolder(Func<CacheModule, Task> merge)
    {
        Log.Debug("try CheckCopyFromCacheDirsAsync");
        if (new DirectoryInfo(SubAppManageUtil.SubAppCachePath) is not { Exists: true } staging)
        {
            return;
        }

        foreach (var folder in staging.GetDirectories())
        {
            await merge(new CacheModule(folder.Name, folder.Name));
        }
    }

    // A failed update stays staged and fails again at each start, so it must not be what keeps the app from starting.
    private static async Task MergeOrLog(CacheModule module)
    {
        try
        {
            await module.CheckCopyFromCacheAssetsAsync();
        }
        catch (Exception failure)
        {
            Log.Error($"The update staged in {module.TempResourceRoot} could not be merged.", failure);
        }
    }
}
