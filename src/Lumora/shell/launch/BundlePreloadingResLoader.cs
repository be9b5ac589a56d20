/*
 * Readies a module's resources before it runs and lets go of them when it closes. Preload starts
 * disposing of the old Lua environment, loads the catalogues and asset maps that the module's
 * entry options call for, and creates the new environment last. UnloadAll removes the catalogue
 * and Lua path held under the module's id.
 */
using Lumora.App;
using Lumora.Framework.Assets;
using Lumora.Log;
using Lumora.SubAppSys;
using Omnir;
using Vexo.LuaBundle;

namespace Lumora.Framework.Launcher;

/// <summary>Prepares a packaged or installed module: catalogues, script stores, cached scripts, fresh Lua.</summary>
public sealed class BundlePreloadingResLoader : ISubAppResPreloader
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(BundlePreloadingResLoader));

    /// <inheritdoc/>
    public async Task Preload(SubApp subApp)
    {
        ArgumentNullException.ThrowIfNull(subApp);
        var disposing = ResLoaderHelper.DisposeLuaEnv();
        // The snapshot is taken before the shared list is swapped for an empty one, so a later
        // preload does not see the same ids again.
        var updated = CacheModulesCtrl.CacheModuleIDs.ToArray();
        if (updated.Length > 0)
        {
            CacheModulesCtrl.CacheModuleIDs = [];
        }

        // With no root the folder is empty, and Path.Join then yields the bare catalogue file
        // name.
        var folder = subApp.LaunchArgs.ResourceRoot ?? "";

        // A folder that the host names is never inside the package, even when a built-in module has the same id.
        var isPackaged = BuildInModulesCtrl.IsBuildInModule(subApp.Id)
            && BuildInModulesCtrl.GetBuildInModule(subApp.Id)!.UseStreamingAssetsPath
            && SubAppManageUtil.IsStreamingAssetPath(folder);
        var catalog = Path.Join(folder, SubAppManageUtil.FILE_NAME_CATALOG);
        if (!SubAppManageUtil.FileExists(catalog, isPackaged))
        {
            Log.Error($"无法在路径:\"{catalog}\"找到子包的catalog文件！子包寻址资源初始化失败！");
            return;
        }

        var info = new CatalogLoaderInfo(subApp.Id, folder, isPackaged);
        var entry = subApp.entry
            ?? throw new InvalidOperationException($"The module \"{subApp.Id}\" lists no entry in its entries.json.");
        var options = entry.options?.AsDictionary();
        ResLoaderHelper.UpdateLuaGroupInfo(options);
        await ResLoaderHelper.LoadCatalogs(options, info, updated);
        await ResLoaderHelper.LoadAssetMaps(options);
        // Disposal has run alongside the loading; it must end before LoadLuaEnv, and its failure
        // would surface here.
        await disposing;
        Log.Debug("Preloaded " + subApp.Id);
        ResLoaderHelper.LoadLuaEnv();
    }

    /// <inheritdoc/>
    public async Task UnloadAll(SubApp subApp)
    {
        ArgumentNullException.ThrowIfNull(subApp);
        Tweens.Clear();
        CatalogKit.RemoveCatalog(subApp.Id);
        LuaScriptPathManager.Instance.RemoveLuaPath(subApp.Id);
        // Runs last, since it frees only what is no longer in use.
        await Resources.UnloadUnusedAssets();
    }
}
