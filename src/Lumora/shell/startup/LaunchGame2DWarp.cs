using Lumora.Framework.Assets;
using Lumora.Modules;
using Lumora.Framework.Launcher;
using Lumora.Log;
using Lumora.Modules.Native;
using Lumora.Modules.SubAppSys;
using Lumora.Union.QSA;
using Omnir;

namespace Lumora.App;

/// <summary>Brings the framework up: a pre-launch that meets the host, then a launch that builds the services.</summary>
public sealed class LaunchGame2DWarp
{
    /// <summary>The first scene of a simulator build.</summary>
    public const string SimulatorScene = "__Simulator__";

    /// <summary>The first scene of a device build.</summary>
    public const string LaunchScene = "__Launch__";

    /// <summary>The first scene of the packaged app.</summary>
    public const string LaunchScene2D = "_Initialization";

    /// <summary>The name of the prepared object that holds the managers kept for the process.</summary>
    public const string PersistentManagersName = "PersistentManagers";

    private readonly ILog log = LogManager.GetLogger(typeof(LaunchGame2DWarp));
    private bool isSingle;

    /// <summary>Whether the launch phase has been entered.</summary>
    public static bool IsLaunchDone { get; private set; }

    /// <summary>Whether this is the process's first start; it always is.</summary>
    public static bool IsFirst { get; } = true;

    /// <summary>Runs the pre-launch phase.</summary>
    public Task Initialize() => PreLaunch(null);

    /// <summary>Forgets that the launch ran, so that a developer's tool may run it again.</summary>
    public static void ClearEverything()
    {
        IsLaunchDone = false;
        Global.isInitialization = false;
    }

    /// <summary>Nothing to do: every service makes itself on first use.</summary>
    public static void InitEverything()
    {
    }

    /// <summary>Configures the engine, tells the host that start-up has begun, and installs the listener.</summary>
    public async Task PreLaunch(string? message)
    {
        var rate = Screen.RefreshRate;
        Application.TargetFrameRate = (int)rate;
        Screen.SleepTimeout = Screen.NeverSleep;
        EngineLog.SetStackTraceEnabled(LogType.Log, false);
        EngineLog.SetStackTraceEnabled(LogType.Warning, false);

        NativeProtocol.SetCrashTag("Custom", "Init_Framework_Begin");
        NativeProtocol.SetGameState("InitFrameWork", "Begin");
        Info.Initialize();
        QuickStreamingAssetsLoader.Initialize();
        await NativePluginEventHandler.Instance.Startup();

        isSingle = true;
        var helper = LMEngineHelper.Instance;
        helper.EngineListener = Info.IsRecommendApp
            ? new SingleRecommendProductEngineListener()
            : new SingleProductEngineListener();
        helper.BindLaunchAction(Launch);
        helper.OnPostPreLaunch();
        await Task.CompletedTask;
    }

    /// <summary>Starts the launch sequence; only the first call does anything.</summary>
    public void Launch()
    {
        if (IsLaunchDone)
        {
            return;
        }
        IsLaunchDone = true;
        var scene = Scenes.Active.Name;
        Global.isInitialization = scene is SimulatorScene or LaunchScene or LaunchScene2D;

        BuglyUtility.Initialize(probability: 1.0, Info.IsDebug);
        BuglyAgent.EnableExceptionHandler();
        LogManager.Default.BuglyMessageReceived -= BuglyUtility.PrintLog;
        LogManager.Default.BuglyMessageReceived += BuglyUtility.PrintLog;

        Tweens.Init(useSafeMode: !Info.IsDebug, LogBehaviour.Verbose);
        Tweens.DefaultAutoKill = true;
        Tweens.DefaultEase = Ease.Linear;

        Global.isBundle = Global.isInitialization;
        // Nobody awaits the launch, so a failure would otherwise leave a blank window.
        LaunchSequence().ReportingFailure().Forget();
    }

    /// <summary>Makes the prepared object of kept managers and keeps it for the process.</summary>
    internal static void InstantiatePersistentManagers()
    {
        var prepared = Resources.Load<SceneObject>(PersistentManagersName)
            ?? throw new InvalidOperationException($"The app has no prepared \"{PersistentManagersName}\".");
        var managers = EngineObject.Instantiate(prepared);
        managers.Name = PersistentManagersName;
        EngineObject.KeepAcrossScenes(managers);
        Global.PersistentManagers = managers;
    }

    private async Task LaunchSequence()
    {
        _ = BundleSubAppData.StartReading();
        SubAppInfo.PreferencesInit();
        ReadConfiguration();
        AirTest.Startup();

        Global.LaunchProcedure = Global.isBundle ? new BundleLaunchProcedure() : new DevModeLaunchProcedure();
        Global.LaunchProcedure.BuildStartup();
        BootstrapStarter.Execute();

        CatalogKit.Initialize();
        await Routine.Start(AssertLoader.Instance.Initialize());
        await Routine.Start(AysncLoaderManger.Instance.Initialize());
        SubAppManageUtil.CheckInit();
        InstantiatePersistentManagers();

        if (isSingle)
        {
            await BuildInModulesCtrl.Initialize();
            await CacheModulesCtrl.Initialize();
        }
        if (Global.isInitialization)
        {
            LMEngineHelper.Instance.OnPostLaunch();
        }
        else if (Application.IsDevelopment)
        {
            // No host command follows a development start, so the author's module is launched as "StartGame" would.
            LMEngineUtility.LoadModule();
        }
        log.Debug("The launch sequence has ended.");
    }

    private static void ReadConfiguration()
    {
        var level = AppConfig.App.GetInt("logLevel", Info.IsDebug ? 0 : 2);
        LogManager.Default.Level = (Level)level;
        Info.IsSubModule = AppConfig.App.GetBoolean("isSubModule", false);
        var settings = AppConfig.config.Subset("setting");
        Global.IsSpaceManagementEnabled = settings.GetBoolean("IsSpaceManagementEnabled", false);
    }
}
