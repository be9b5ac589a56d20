using Lumora.Framework.Utilities;
using GameEngine.Framework;
using Lumora.App;
using Lumora.Log;
using Lumora.Modules.EventListener;
using Lumora.Modules.Native;
using Lumora.Modules.SubAppSys;
using Lumora.Prefs;
using Lumora.SubAppSys;
using Omnir;

namespace Lumora.Framework.App;

/// <summary>Tells the host when its banner may show, and when the child enters or leaves the entry scene.</summary>
public sealed class SceneInit : Behaviour
{
    private const string RunStore = "_CACHE_/_CACHE_";

    private static readonly ILog Log = LogManager.GetLogger(typeof(SceneInit));

    private static bool isAddAd;
    private static bool isFirstTimeEnter = true;

    private FalseBannerAdHelper? falseBannerHelper;

    /// <summary>The scene's role; nothing reads it.</summary>
    public SceneType sceneType { get; set; }

    /// <summary>Nothing reads it.</summary>
    public bool isGameplayScene { get; set; }

    /// <summary>This scene never adds the banner.</summary>
    public bool isIgnoreAd { get; set; }

    /// <summary>The frame-rate overlay to show in debug mode.</summary>
    public SceneObject? fpsPb { get; set; }

    /// <summary>A running native-ad sequence, stopped with the scene.</summary>
    public Sequence? showNativeAdSqe { get; set; }

    /// <summary>Whether the entry scene reports entering and returning to the game.</summary>
    public bool isNeedIntoGame { get; set; } = true;

    /// <summary>Nothing reads it.</summary>
    public bool isShowNativeAd { get; set; } = true;

    /// <summary>When set, devices with at most 1024 MB get no banner.</summary>
    public static bool isNeedAdOnLowRam { get; set; }

    /// <summary>Whether the banner is shown: the ad-area helpers keep draggable things out of its strip.</summary>
    public static bool hasAd { get; set; }

    /// <summary>The entry scene of the configured module; null while that module is not loaded.</summary>
    public static string? EntryScene => (SubAppSystem.GetSubApp(LMEngineUtility.ConfiguredModule)
        ?? SubAppSystem.GetSubApp(LMEngineUtility.ModuleId))?.entry?.resKey;

    /// <summary>Whether the active scene is the configured module's entry scene.</summary>
    public static bool IsEntryScene =>
        EntryScene is { } entry && (entry == Scenes.Active.Path || entry == Scenes.Active.Name);

    /// <summary>Adds the host's banner, unless this scene or module does without.</summary>
    public void LoadAd()
    {
        if (!IsAddInterstitialAndAd() || !BundleSubAppData.IsSubAppNeedBaner(SubAppInfo.CurrentModuleKey))
        {
            return;
        }
        CustomEventListener.RemoveEventListener("Local", "BANNER_SHOW_STATE");
        if (isIgnoreAd)
        {
            Log.Info("忽略广告");
            return;
        }
        if (IsEntryScene || isAddAd)
        {
            return;
        }
        Preferences.GetPreferences(RunStore).SetString("LM_STRING_HAS_AD", "1");
        isAddAd = hasAd = true;
        Log.Info("添加广告");
        NativeProtocol.AddAd();
        falseBannerHelper?.AddFalseBanner();
    }

    /// <summary>Whether the running module may have a banner at all.</summary>
    public static bool IsAddInterstitialAndAd()
    {
        if (isNeedAdOnLowRam && Info.DeviceRamSize <= 1024)
        {
            Log.Info("设备内存低于1G不加广告");
            return false;
        }
        var excluded = Preferences.GetPreferences(RunStore).GetString("LM_NO_ADD_MODULES", "") ?? "";
        return !excluded.Contains(SubAppInfo.CurrentModuleKey, StringComparison.Ordinal);
    }

    /// <summary>Shows the host's demo entrance outside the entry scene, and reports reaching the entry scene.</summary>
    public void AddWelcomeUI()
    {
        if (!IsEntryScene)
        {
            NativeProtocol.ShowDemoPackageEntrance(0);
            return;
        }
        NativeProtocol.HideDemoPackageEntrance();
        if (isFirstTimeEnter)
        {
            GameUtility.GameStatus(GameStatus.GameStart);
            isFirstTimeEnter = false;
            // The first screen is up: from here on frames keep the display's pace.
            Application.StartPacing();
        }
        else if (isNeedIntoGame)
        {
            GameUtility.GameStatus(GameStatus.GoBackToHomePage);
        }
    }

    /// <summary>In debug mode, makes the frame-rate overlay.</summary>
    public void ShowFps()
    {
        var isDebug = AppConfig.JsonData is { } json ? json.DEBUG_MODULE : Info.IsDebug;
        if (!isDebug || fpsPb is null)
        {
            return;
        }
        var overlay = Instantiate(fpsPb);
        if (overlay.GetComponent<Canvas>() is { } canvas)
        {
            canvas.WorldCamera = Camera.Main;
        }
    }

    /// <summary>Takes the host's banner away, if this run added it.</summary>
    public void RemoveAd()
    {
        if (!isAddAd)
        {
            return;
        }
        isAddAd = hasAd = false;
        Preferences.GetPreferences(RunStore).SetString("LM_STRING_HAS_AD", "0");
        NativeProtocol.RemoveAd();
        falseBannerHelper?.RemoveFalseBanner();
    }

    /// <summary>Decides about the banner.</summary>
    protected override void Awake()
    {
        falseBannerHelper = new FalseBannerAdHelper(Info.IsDebug);
        falseBannerHelper.AddFalseBannerListener();
        LoadAd();
    }

    /// <summary>Reports the entry scene, and shows the overlay.</summary>
    protected override void Start()
    {
        if (Info.GameType != EGameType.World)
        {
            AddWelcomeUI();
        }
        ShowFps();
    }

    /// <summary>Removes the banner, and reports leaving the entry scene for the game.</summary>
    protected override void OnDestroy()
    {
        falseBannerHelper?.RemoveFalseBannerListener();
        falseBannerHelper?.RemoveFalseBanner();
        RemoveAd();
        if (Info.GameType == EGameType.World)
        {
            return;
        }
        if (IsEntryScene && isNeedIntoGame)
        {
            GameUtility.GameStatus(GameStatus.IntoGame);
        }
        showNativeAdSqe?.Kill();
        showNativeAdSqe = null;
        Preferences.GetPreferences(RunStore).SetString("IS_IGNORE_NATIVE_AD", "0");
    }
}
