using Lumora.Framework.Utilities;
using Lumora.Framework.Launcher;
using Lumora.Log;
using Lumora.Modules.Native;
using Lumora.Modules.SubAppSys;
using Lumora.SubAppSys;
using Omnir;

namespace Lumora.App;

/// <summary>Launches the app's configured module and enters its entry scene.</summary>
public static class LMEngineUtility
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(LMEngineUtility));

    /// <summary>The id that the configured module runs under: "__dev__" in development mode.</summary>
    public static string ModuleId => Global.isBundle ? ConfiguredModule : SpecialProjectCodes.DevMode;

    /// <summary>The module that the configuration names.</summary>
    public static string ConfiguredModule => AppConfig.App.GetString("moduleName", SpecialProjectCodes.MainCode);

    /// <summary>Launches the configured module and enters it, in the background.</summary>
    public static void LoadModule() => LoadAndEnter().ReportingFailure().Forget();

    /// <summary>
    /// Runs a step of the start that nobody awaits. Its failure is logged and reported to the host as an error, which
    /// the desktop host answers, before the game has started, by ending the run with exit code 1.
    /// </summary>
    internal static async Task ReportingFailure(this Task step)
    {
        try
        {
            await step;
        }
        catch (Exception failure)
        {
            Log.Error(failure);
            LMEngineHelper.Instance.Error();
        }
    }

    /// <summary>Makes sure the module store is ready, then launches the configured module.</summary>
    public static async Task CreatModule()
    {
        await BuildInModulesCtrl.Initialize();
        await CacheModulesCtrl.Initialize();
        await GameUtility.WaitForDebugConnection();
        SubAppInfo.CurrentModuleKey = ModuleId;
        await SubAppSystem.LaunchAsync(SubAppInfo.CurrentModuleKey, SubAppLaunchMode.Single);
    }

    /// <summary>Makes the persistent managers, unless start-up has made them already.</summary>
    public static void InstantiatePersistentManager()
    {
        if (Global.PersistentManagers is null)
        {
            LaunchGame2DWarp.InstantiatePersistentManagers();
        }
    }

    /// <summary>Tells the host that the framework is up, and loads the entry scene of the launched module.</summary>
    internal static async Task EnterModuleScene(ILog log)
    {
        NativeProtocol.SetCrashTag("Custom", "Init_Framework_Finish");
        NativeProtocol.SetGameState("InitFrameWork", "Finish");
        log.Debug("OnEnterModuleScene");

        // In development mode the module runs as "__dev__"; the name it is configured by finds nothing then.
        var subApp = SubAppSystem.GetSubApp(ConfiguredModule) ?? SubAppSystem.GetSubApp(ModuleId)
            ?? throw new InvalidOperationException($"The module \"{ConfiguredModule}\" has not been launched.");
        var resKey = subApp.entry?.resKey
            ?? throw new InvalidOperationException($"The module \"{subApp.Id}\" has no entry scene.");
        log.Debug("enterScene:" + resKey);
        var load = SubAppInfo.LoadEntryScene(resKey);
        await load;
        if (load.Status == AssetStatus.Succeeded)
        {
            BuglyAgent.PrintLog(LogSeverity.Log, "Initialization scene loaded successfully.");
        }
        else
        {
            log.Warn("加载场景:" + resKey + "错误");
        }
    }

    // A second "StartGame" during a module switch would launch and enter the configured module over it, so the
    // launch waits for the switch and holds off the next one until its entry scene has loaded.
    private static async Task LoadAndEnter()
    {
        await SubAppInfo.BeginSwitchWhenFreeAsync();
        try
        {
            await CreatModule();
            await EnterModuleScene(Log);
        }
        finally
        {
            SubAppInfo.EndSwitch();
        }
    }
}
