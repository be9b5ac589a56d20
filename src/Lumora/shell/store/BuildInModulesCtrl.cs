using System.Diagnostics.CodeAnalysis;
using Lumora.Log;
using static Lumora.App.SubAppManageUtil;

namespace Lumora.App;

/// <summary>The modules that ship in the package, and for each the choice between the package and a copy.</summary>
public static class BuildInModulesCtrl
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(BuildInModulesCtrl));
    private static readonly OrderedDictionary<string, IBuildInModule> Modules = [];

    private static bool isInitialized;

    public static Task Initialize() => Initialize([MAIN_NAME, FRAMEWORK_NAEM, COMMON_NAEM]);

    /// <summary>
    /// Registers these modules and the configured ones, and chooses their folders. Every later call completes at
    /// once, even while the first is still copying.
    /// </summary>
    public static async Task Initialize(IEnumerable<string> buildInModuleIds)
    {
        if (isInitialized)
        {
            return;
        }
        isInitialized = true;

        var configured = AppConfig.config.GetCocosArray<string>("BUILD_IN_MODULE");
        var copied = AppConfig.config.GetCocosArray<string>("COPY_BUILD_IN_MODULE");
        Modules.Clear();
        foreach (var id in buildInModuleIds.Concat(configured.Where(id => !string.IsNullOrEmpty(id))))
        {
            var isCopied = copied.Contains(id);
            AddBuildInModule(
                new BuildInModule { SubappID = id, FolderName = GetFolderName(id), IsLaunchCopy = isCopied });
        }
        await CheckCopyFromStreamingAssets(isCheck: true, isRevision: true);
    }

    /// <summary>Chooses the folder of each module in turn, stopping at the first failure.</summary>
    public static async Task CheckCopyFromStreamingAssets(bool isCheck, bool isRevision)
    {
        Log.DebugFormat("try CheckCopyFromStreamingAssets isCheck:{0} isRevision:{1}", isCheck, isRevision);
        foreach (var module in Modules.Values.ToList())
        {
            await module.CheckCopyFromStreamingAssets(isCheck, isRevision, module.IsLaunchCopy);
        }
    }

    public static IBuildInModule? GetBuildInModule(string subAppId) => Modules.GetValueOrDefault(subAppId);

    public static bool TryGetBuildInModule(string supAppId, [NotNullWhen(true)] out IBuildInModule? module) =>
        Modules.TryGetValue(supAppId, out module);

    /// <summary>Whether a module is registered, and its files are still those that came with the package.</summary>
    public static bool IsBuildInModule(string supAppId) =>
        GetBuildInModule(supAppId) is { Version.IsBuildInModule: true };

    /// <summary>Registers a module, unless its id is taken.</summary>
    public static void AddBuildInModule(IBuildInModule module) => Modules.TryAdd(module.SubappID, module);

    public static void RemoveBuildInModule(IBuildInModule module) => Modules.Remove(module.SubappID);

    public static void ReMoveBuildInModuleByType(EModuleType eModuleType)
    {
        foreach (var (id, _) in Modules.Where(entry => entry.Value.ModuleType == eModuleType).ToList())
        {
            Modules.Remove(id);
        }
    }

    /// <summary>Lets the next <see cref="Initialize()"/> run again.</summary>
    public static void ClearEverything() => isInitialized = false;
}
