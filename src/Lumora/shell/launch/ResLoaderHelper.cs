using Lumora.App;
using Lumora.Framework.Assets;
using Lumora.Framework.Scripting;
using Lumora.Log;
using Omnir;
using Omnir.Lua;
using Vexo.LuaBundle;

namespace Lumora.Framework.Launcher;

/// <summary>The steps that make a module's catalogues, scripts and Lua environment ready.</summary>
public static class ResLoaderHelper
{
    private const string CatalogFile = SubAppManageUtil.FILE_NAME_CATALOG;

    private static readonly ILog Log = LogManager.GetLogger(typeof(BundlePreloadingResLoader));
    private static readonly List<Task> LoadTasks = [];

    /// <summary>An environment made ahead of time by <see cref="CrateLuaEnv"/>.</summary>
    public static LuaEnv? LuaEnv { get; private set; }

    /// <summary>Lets the running scripts tidy up and disposes their environment.</summary>
    public static async Task DisposeLuaEnv()
    {
        Log.Debug("DisposeLuaEnv");
        if (LuaManager.IsInit)
        {
            await LuaManager.Instance.DisposeAsync();
        }
    }

    /// <summary>Makes the Lua host on the first launch, and gives it a fresh environment on every later one.</summary>
    public static void LoadLuaEnv()
    {
        var wasInit = LuaManager.IsInit;
        var host = LuaManager.Instance;
        if (wasInit)
        {
            host.Restart(null);
        }
    }

    /// <summary>Makes an environment with the host's loader chain, for later use.</summary>
    public static Task CrateLuaEnv()
    {
        try
        {
            if (LuaManager.IsInit)
            {
                LuaEnv = LuaManager.CreatLuaEnv();
            }
            return Task.CompletedTask;
        }
        catch (Exception failure)
        {
            return Task.FromException(failure);
        }
    }

    /// <summary>Drops the script-cache groups that are not kept, and marks those that the entry keeps.</summary>
    public static void UpdateLuaGroupInfo(IReadOnlyDictionary<string, LMJsonObject>? options)
    {
        var cache = LuaScriptManager.Instance;
        cache.ClearLuaCacheGroup();
        var kept = SpecialProjectCodes.ListOf(options, SpecialProjectCodes.DirtyAssetsCode);
        foreach (var id in kept.Concat(SpecialProjectCodes.DefaultDirtyAssetsMaps.Except(kept)))
        {
            (cache.GetLuaGroup(id) ?? cache.CreatLuaGroup(id)).IsKeep = true;
        }
    }

    /// <summary>Registers the module's catalogue and store, and those of the modules it needs.</summary>
    /// <param name="upadteModule">The modules updated since the last launch, whose catalogues are read again.</param>
    public static async Task LoadCatalogs(
        IReadOnlyDictionary<string, LMJsonObject>? options, CatalogLoaderInfo info, IReadOnlyList<string> upadteModule)
    {
        // The module being launched is always required, and registered as itself: a copy kept because the module
        // before needed it gives way, so that the folder of this launch is read, and the module's unload, which
        // removes its catalogue, leaves no retained id behind that would keep a later launch from loading it.
        var retained = CatalogKit.RetainCatalogs;
        if (retained.Remove(info.ID))
        {
            LuaScriptPathManager.Instance.RemoveLuaPath(info.ID);
            CatalogKit.RemoveCatalog(info.ID);
        }
        await CatalogKit.LoadCatalog(Path.Join(info.Path, CatalogFile), info.ID, info.IsStreamingAssetsPath);
        AddScripts(info);

        var required = SpecialProjectCodes.ListOf(options, SpecialProjectCodes.ModuleCode)
            .Concat(SpecialProjectCodes.DefaultModules).Where(id => id != info.ID).ToHashSet();
        var toLoad = required.Where(id => !retained.Contains(id)).ToList();
        var toDrop = retained.Where(id => !required.Contains(id)).ToList();
        foreach (var id in toDrop)
        {
            LuaScriptPathManager.Instance.RemoveLuaPath(id);
            CatalogKit.RemoveCatalog(id);
            retained.Remove(id);
        }
        retained.UnionWith(toLoad);

        var infos = toLoad.Select(GetCatalogPath).OfType<CatalogLoaderInfo>().ToList();
        await LoadCatalogAsync(infos);
        infos.ForEach(AddScripts);

        foreach (var id in upadteModule.Distinct().Where(CatalogKit.HasCatelog).ToList())
        {
            if (!CacheModulesCtrl.TryGetCacheModule(id, out var updated))
            {
                continue;
            }
            CatalogKit.RemoveCatalog(id);
            LuaScriptPathManager.Instance.RemoveLuaPath(id);
            LuaScriptPathManager.Instance.AddLuaPath(updated.DstResourceRoot, id);
            await CatalogKit.LoadCatalogAsync(Path.Join(updated.DstResourceRoot, CatalogFile), id);
        }
    }

    /// <summary>Where a needed module's catalogue lies; null, and an error line, when it has none.</summary>
    public static CatalogLoaderInfo? GetCatalogPath(string key)
    {
        var (folder, isPackaged) = BuildInModulesCtrl.GetBuildInModule(key) is { } module
            ? (module.ResourceRoot, module.UseStreamingAssetsPath)
            : (Path.Join(SubAppManageUtil.PersistantDataPath, SubAppManageUtil.SUB_APP_FOLDER_NAME, key), false);
        var catalog = Path.Join(folder, CatalogFile);
        if (!SubAppManageUtil.FileExists(catalog, isPackaged))
        {
            Log.Error("cannot find file:" + catalog);
            return null;
        }
        return new CatalogLoaderInfo(key, folder, isPackaged);
    }

    /// <summary>Registers several catalogues side by side.</summary>
    public static async Task LoadCatalogAsync(IEnumerable<CatalogLoaderInfo> catalogLoaderInfos)
    {
        foreach (var info in catalogLoaderInfos)
        {
            LoadTasks.Add(
                CatalogKit.LoadCatalog(Path.Join(info.Path, CatalogFile), info.ID, info.IsStreamingAssetsPath));
        }
        try
        {
            await Task.WhenAll(LoadTasks);
        }
        finally
        {
            LoadTasks.Clear();
        }
    }

    /// <summary>Registers the catalogues of several modules side by side, in the background.</summary>
    public static void LoadCatalogsAsync(IEnumerable<string> newCatalogs)
    {
        LoadAll([.. newCatalogs]).Forget();

        static async Task LoadAll(string[] ids)
        {
            LoadTasks.AddRange(ids.Select(LoadModuleCatalog));
            try
            {
                await Task.WhenAll(LoadTasks);
            }
            finally
            {
                LoadTasks.Clear();
            }
        }
    }

    /// <summary>Registers the catalogues of several modules one after the other, in the background.</summary>
    public static void LoadCatalogs(IEnumerable<string> newCatalogs)
    {
        LoadEach([.. newCatalogs]).Forget();

        static async Task LoadEach(string[] ids)
        {
            foreach (var id in ids)
            {
                await LoadModuleCatalog(id);
            }
        }
    }

    /// <summary>Registers the catalogues in the given folders one after the other, in the background.</summary>
    public static void LoadCatalog(IList<CatalogLoaderInfo> catalogLoaderInfos)
    {
        LoadEach([.. catalogLoaderInfos]).Forget();

        static async Task LoadEach(CatalogLoaderInfo[] infos)
        {
            foreach (var info in infos)
            {
                await CatalogKit.LoadCatalog(Path.Join(info.Path, CatalogFile), info.ID, info.IsStreamingAssetsPath);
            }
        }
    }

    /// <summary>Caches the scripts that the entry's asset maps list, and those of the default map.</summary>
    public static async Task LoadAssetMaps(IReadOnlyDictionary<string, LMJsonObject>? options)
    {
        var maps = SpecialProjectCodes.ListOf(options, SpecialProjectCodes.LuaAssetsCode);
        foreach (var map in maps.Concat(SpecialProjectCodes.DefaultAssetsMaps.Except(maps)))
        {
            await Routine.Start(LuaManager.CacheLua(map));
        }
    }

    /// <summary>Caches the scripts of each asset map into a script-cache group of its id, unless one exists.</summary>
    public static async Task CacheLuaByAssetsMaps(IEnumerable<string> assetsMapKeys)
    {
        foreach (var key in assetsMapKeys.Where(key => !LuaScriptManager.Instance.HasGroupIds(key)))
        {
            await LuaScriptLoaderUtility.CacheLuaByAssetsMap(key, key);
        }
    }

    private static async Task LoadModuleCatalog(string id)
    {
        if (GetCatalogPath(id) is { } info)
        {
            await CatalogKit.LoadCatalog(Path.Join(info.Path, CatalogFile), info.ID, info.IsStreamingAssetsPath);
        }
    }

    private static void AddScripts(CatalogLoaderInfo info) =>
        LuaScriptPathManager.Instance.AddLuaPath(info.Path, info.ID, info.IsStreamingAssetsPath, LuaPath.FolderName);
}
