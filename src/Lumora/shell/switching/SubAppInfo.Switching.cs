using System.Collections;
using Lumora.App;
using Lumora.Framework.Assets;
using Lumora.Framework.Launcher;
using Lumora.Framework.Scripting;
using Lumora.Log;
using Lumora.Modules.EventListener;
using Lumora.SubAppSys;
using Omnir;

namespace Lumora.Modules.SubAppSys;

// Moving from one module to the next: through the transition scene, or inside the running Lua environment.
public static partial class SubAppInfo
{
    /// <summary>The name of the transition scene.</summary>
    public const string TransitionScene = "_ModuleSwitch";

    /// <summary>The event that tells the scripts which module they are in now.</summary>
    public const string EnterSubmoduleEvent = "ON_ENTER_SUBMODULE";

    private static readonly ILog Log = LogManager.GetLogger(typeof(SubAppInfo));

    /// <summary>Switches to a module through the transition scene, with a fresh Lua environment.</summary>
    /// <param name="EntryScene">The scene to enter; empty for the module's own entry.</param>
    public static void LoadModuleReLuaEnvAsync(string NextModuleKey, string? EntryScene = "", bool isCapture = false) =>
        SwitchThroughTransition(NextModuleKey, SubAppLoadMode.Key, isCapture, beforeCapture: null, afterCapture: () =>
        {
            SubAppInfo.NextModuleKey = NextModuleKey;
            SubAppInfo.EntryScene = EntryScene ?? "";
        }).Forget();

    /// <summary>Switches to the module in a folder through the transition scene.</summary>
    public static void LoadModuleAsyncByPath(
        string id, string NextModulePath, string? EntryScene = "", bool isCapture = false) =>
        SwitchThroughTransition(id, SubAppLoadMode.Path, isCapture, beforeCapture: () =>
        {
            SubAppInfo.NextModulePath = NextModulePath;
            NextModuleKey = NextModulePathID = id;
        }, afterCapture: () => SubAppInfo.EntryScene = EntryScene ?? "").Forget();

    /// <summary>Switches to a module inside the running Lua environment, without the transition scene.</summary>
    public static void LoadModuleAsync(
        string nextModuleKey, string? entryScene, IList<string>? modules = null, IList<string>? unModules = null)
    {
        Log.Debug("LoadModuleAsync modules: " + (modules?.Count ?? 0));
        SwitchTo().Forget();

        async Task SwitchTo()
        {
            if (await TryBeginSwitchAsync(nextModuleKey))
            {
                NextModuleKey = nextModuleKey;
                EntryScene = entryScene ?? "";
                await SwitchInsideLuaEnv(modules ?? [], unModules ?? []);
            }
        }
    }

    /// <summary>The body of <see cref="LoadModuleAsync"/>, to <see cref="NextModuleKey"/>.</summary>
    public static async Task LoadModuleWithDisReLuaEnv(IList<string> modules, IList<string> unModules)
    {
        if (await TryBeginSwitchAsync(NextModuleKey))
        {
            await SwitchInsideLuaEnv(modules, unModules);
        }
    }

    // The switch holds until its scene has loaded, or until it gives up before that.
    private static async Task SwitchInsideLuaEnv(IList<string> modules, IList<string> unModules)
    {
        var isSceneLoading = false;
        try
        {
            isSceneLoading = await SwitchModulesInsideLuaEnv(modules, unModules);
        }
        finally
        {
            if (!isSceneLoading)
            {
                EndSwitch();
            }
        }
    }

    // Answers whether the next module's scene has begun to load; its completion ends the switch.
    private static async Task<bool> SwitchModulesInsideLuaEnv(IList<string> modules, IList<string> unModules)
    {
        await LeaveCurrentModule(unModules);
        CurrentModuleKey = NextModuleKey ?? "";
        if (await CreateNextModule() is not var (subApp, entry, options))
        {
            return false;
        }
        await RegisterCatalogs(subApp, modules.Count > 0 || options is null
            ? modules
            : SpecialProjectCodes.ListOf(options, SpecialProjectCodes.ModuleCode));
        await RunModuleScripts(options);
        LoadSceneInsideLuaEnv(entry);
        return true;
    }

    // Releases the running module and the catalogues that it, or the caller, names as no longer needed.
    private static async Task LeaveCurrentModule(IList<string> unModules)
    {
        if (CurrentModuleKey.Length > 0)
        {
            await SubAppSystem.UnloadAsync(CurrentModuleKey);
            if (unModules.Count == 0)
            {
                unModules = ListOf(GetEntryByPath(ModuleFolder(CurrentModuleKey)), SpecialProjectCodes.UnModuleCode);
            }
            foreach (var id in unModules)
            {
                AssertLoader.UnloadAssertCatalogID(id);
                CatalogKit.RemoveCatalog(id);
            }
        }
        SubAppSysUtility.ModuleExit();
    }

    // Registers the current module without starting it; null when there is no such module.
    private static async Task<(SubApp SubApp, LMJsonObject? Entry, IReadOnlyDictionary<string, LMJsonObject>? Options)?>
        CreateNextModule()
    {
        var subApp = await SubAppSystem.CreateAsync(CurrentModuleKey, SubAppLaunchMode.Single);
        if (subApp is null)
        {
            Log.Warn("There is no module " + CurrentModuleKey + " to switch to.");
            return null;
        }
        subApp.InitEntry();
        var entry = GetEntryByPath(ModuleFolder(CurrentModuleKey));
        return (subApp, entry, entry?.AsDictionary()?.GetValueOrDefault("options")?.AsDictionary());
    }

    // The catalogues of the modules it needs first, then its own.
    private static async Task RegisterCatalogs(SubApp subApp, IList<string> modules)
    {
        foreach (var id in modules)
        {
            await CatalogKit.LoadCatalogAsync(Path.Join(ModuleFolder(id), SubAppManageUtil.FILE_NAME_CATALOG), id);
        }
        await CatalogKit.LoadCatalogAsync(
            Path.Join(subApp.LaunchArgs.ResourceRoot, SubAppManageUtil.FILE_NAME_CATALOG), CurrentModuleKey);
    }

    // Caches the scripts of its asset maps and runs its entry script in the environment that goes on.
    private static async Task RunModuleScripts(IReadOnlyDictionary<string, LMJsonObject>? options)
    {
        if (options is not null)
        {
            await ResLoaderHelper.LoadAssetMaps(options);
        }
        LuaManager.Instance.LoadModule(CurrentModuleKey);
        SubAppSysUtility.ModuleEnter();
    }

    // Starts loading the entry scene; once it has loaded or failed, the switch ends and the scripts hear of it.
    private static void LoadSceneInsideLuaEnv(LMJsonObject? entry)
    {
        if (EntryScene.Length == 0 && entry?.AsDictionary()?.GetValueOrDefault("resKey")?.AsString() is { } resKey)
        {
            EntryScene = resKey;
        }
        var scene = EntryScene;
        var load = LoadEntryScene(scene);
        load.Completed += _ =>
        {
            // The switch has ended once its module is entered, so a script that moves on at once is served.
            EndSwitch();
            if (load.Status != AssetStatus.Succeeded)
            {
                Log.Info("加载场景:" + scene + "错误");
            }
            CustomEventListener.DispatchEvent(EnterSubmoduleEvent, CurrentModuleKey);
        };
    }

    /// <summary>
    /// Drops the running module and launches another by id or folder; the caller enters its scene. False when
    /// nothing was named, or another switch runs.
    /// </summary>
    public static async Task<bool> LoadModuleNoTransitionAsync(string? moduleKey, string? modulePath)
    {
        if (!await TryBeginSwitchAsync(moduleKey))
        {
            return false;
        }
        try
        {
            return await LaunchWithoutTransition(moduleKey, modulePath);
        }
        finally
        {
            EndSwitch();
        }
    }

    /// <summary>The body of <see cref="LoadModuleNoTransitionAsync"/>, for a caller that holds the switch.</summary>
    internal static async Task<bool> LaunchWithoutTransition(string? moduleKey, string? modulePath)
    {
        Log.Bugly("LoadModuleNoTransitionAsync: moduleKey: " + moduleKey + " modulePath:" + modulePath);
        Info.IsModuleSwich = true;
        (CurrentModuleKey, CurrentModulePath) = ("", "");
        if (!string.IsNullOrEmpty(modulePath))
        {
            (CurrentModulePath, CurrentModuleKey) = (modulePath, moduleKey ?? "");
            Log.Bugly("LoadModuleNoTransitionAsync11");
            await SubAppSystem.LaunchAsyncByPath(CurrentModuleKey, modulePath, SubAppLaunchMode.Single);
            Log.Bugly("LoadModuleNoTransitionAsync12");
            EntryScene = GetEntrySceneByPath(modulePath);
            Log.Bugly("LoadModuleNoTransitionAsync13: EntryScene: " + EntryScene);
            return true;
        }
        if (string.IsNullOrEmpty(moduleKey))
        {
            return false;
        }
        CurrentModuleKey = moduleKey;
        Log.Bugly("LoadModuleNoTransitionAsync21");
        await SubAppSystem.LaunchAsync(moduleKey, SubAppLaunchMode.Single);
        EntryScene = GetEntryScene(moduleKey);
        Log.Bugly("LoadModuleNoTransitionAsync22: EntryScene: " + EntryScene);
        return true;
    }

    /// <summary>Loads the scene at <see cref="EntryScene"/>, and answers whether it loaded.</summary>
    public static async Task<bool> EnterModuleScene()
    {
        var load = LoadEntryScene(EntryScene);
        await load;
        var isLoaded = load.Status == AssetStatus.Succeeded;
        Log.Bugly("加载场景:" + EntryScene + " " + (isLoaded ? "成功" : "失败"));
        return isLoaded;
    }

    /// <summary>Unloads the running module and forgets it.</summary>
    /// <param name="isEmpty">Whether the app is being left, so that cached and world modules are forgotten too.</param>
    public static async Task CloseModuleAsync(bool isEmpty)
    {
        if (CurrentModulePath.Length > 0)
        {
            await SubAppSystem.UnloadAsyncByPath(CurrentModulePath);
        }
        else if (CurrentModuleKey.Length > 0)
        {
            await SubAppSystem.UnloadAsync(CurrentModuleKey);
        }
        (CurrentModuleKey, CurrentModulePath) = ("", "");
        if (isEmpty)
        {
            BuildInModulesCtrl.ReMoveBuildInModuleByType(EModuleType.CacheModule);
            BuildInModulesCtrl.ReMoveBuildInModuleByType(EModuleType.WorldBuildInModule);
        }
    }

    /// <summary>The entry scene of a loaded module; empty when it is not loaded or lists no entry.</summary>
    public static string GetEntryScene(string? moduleId)
    {
        var id = string.IsNullOrEmpty(moduleId) ? CurrentModuleKey : moduleId;
        return SubAppSystem.GetSubApp(id)?.entry?.resKey ?? "";
    }

    /// <summary>The entry scene of the loaded module in a folder; empty when none is loaded from there.</summary>
    public static string GetEntrySceneByPath(string? modulePath)
    {
        Log.Bugly("GetEntrySceneByPath 11: modulePath: " + modulePath);
        var path = string.IsNullOrEmpty(modulePath) ? CurrentModulePath : modulePath;
        Log.Bugly("GetEntrySceneByPath 22: modulePath: " + path);
        if (SubAppSystem.GetSubAppByPath(path) is not { } subApp)
        {
            return "";
        }
        Log.Bugly("GetEntrySceneByPath 33: modulePath: " + path);
        return subApp.entry?.resKey ?? "";
    }

    /// <summary>The first element of a module folder's entry list, or null.</summary>
    public static LMJsonObject? GetEntryByPath(string gamePath)
    {
        var text = SubAppManageUtil.LoadEntry(gamePath, SubAppManageUtil.IsStreamingAssetPath(gamePath));
        if (string.IsNullOrEmpty(text))
        {
            Log.Warn("LoadEntry returned null or empty string for path: " + gamePath);
            return null;
        }
        if (LMJson.Deserialize(text)?.AsList() is [var first, ..])
        {
            Log.Debug("GetEntryByPath:" + first);
            return first;
        }
        Log.Warn("Deserialization returned null or empty array for entryString: " + text);
        return null;
    }

    /// <summary>The version of the module in a folder, or null when it has no record.</summary>
    public static string? GetVersionByPath(string gamePath) => SubAppManageUtil.IsValidVersion(gamePath)
        ? SubAppManageUtil.LoadSubAppVersionInfo(gamePath).VersionCode
        : null;

    /// <summary>Keeps a picture of the screen at the end of this frame, for the transition to show.</summary>
    public static IEnumerator GetCapture()
    {
        yield return new WaitForEndOfFrame();
        var capture = Screen.Capture();
        yield return capture;
        ScreenTexture2D = capture;
    }

    private static async Task SwitchThroughTransition(
        string? next, SubAppLoadMode mode, bool isCapture, Action? beforeCapture, Action afterCapture)
    {
        if (!await TryBeginSwitchAsync(next))
        {
            return;
        }
        try
        {
            Info.IsModuleSwich = true;
            SubAppLoadMode = mode;
            beforeCapture?.Invoke();
            if (isCapture)
            {
                await Routine.Start(GetCapture());
            }
            afterCapture();
            await Scenes.Load(TransitionScene);
        }
        catch
        {
            EndSwitch();
            throw;
        }
    }

    private static string ModuleFolder(string id) => SubAppSystem.GetSubAppResourceRoot(id) ?? "";

    private static string[] ListOf(LMJsonObject? entry, string option) =>
        SpecialProjectCodes.ListOf(entry?.AsDictionary()?.GetValueOrDefault("options")?.AsDictionary(), option);
}
