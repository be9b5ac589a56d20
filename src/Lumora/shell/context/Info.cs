using GameEngine.Framework;
using Lumora.Modules.Native;
using Lumora.Union;
using Omnir;

namespace Lumora.App;

/// <summary>The facts about the app, the device and this launch that every subsystem reads.</summary>
public static class Info
{
    /// <summary>The language of the content: it chooses language archives and voice clips.</summary>
    public static string Lang = "en";

    /// <summary>The language of the host, which the content may not offer.</summary>
    public static string Language = "en";

    /// <summary>The host's debug flag.</summary>
    public static bool IsDebug;

    /// <summary>The device's memory in MiB.</summary>
    public static int DeviceRamSize;

    /// <summary>The network type that the host last announced; empty until it has.</summary>
    public static string NetState = "";

    public static string LuaHotFixPath = "";
    public static GameStatus GameStatus;
    public static bool IsSubModule;
    public static string GameBaseRoot = "";
    public static EGamePackageType GamePackageType;
    public static LoadGameData? LoadGameData;

    /// <summary>The folder of the sub-package that the host named.</summary>
    public static string? GamePath;

    /// <summary>The folder of that sub-package's preference stores.</summary>
    public static string GameRecordDataPath = "";

    public static string GameProductInfo = "";

    /// <summary>When cleared, the audio service plays its default clip in place of any music.</summary>
    public static bool MusicEnable = true;

    public static bool IsModuleSwich = true;
    public static bool IsAllowExit = true;
    public static bool IsMix;
    public static string OnDemandPath = "";

    private static bool isInitialize;

    /// <summary>The size in pixels that layout works with: the screen's at first, then the last one written.</summary>
    public static Vector2 ScreenSize
    {
        get => field.X == 0 || field.Y == 0 ? field = new Vector2(Screen.Width, Screen.Height) : field;
        set;
    }

    /// <summary>The product's project code, from the configuration unless one was written.</summary>
    public static string? PackageCode
    {
        get => string.IsNullOrEmpty(field) ? field = AppConfig.App.GetString("project_name") : field;
        set;
    }

    /// <summary>Never <see cref="EGameType.None"/>, which reads as <see cref="EGameType.Single"/>.</summary>
    public static EGameType GameType
    {
        get => field == EGameType.None ? EGameType.Single : field;
        set;
    }

    public static bool IsRecommendApp => true;

    public static bool IsLMPackage => true;

    /// <summary>Takes over the host's facts, once in a process.</summary>
    public static void Initialize()
    {
        if (isInitialize)
        {
            return;
        }

        isInitialize = true;
        var facts = InitAppConfig();
        DeviceRamSize = facts.RAM;
        IsDebug = facts.IsDebug;
        Language = facts.Language;
    }

    /// <summary>Fills <see cref="UnionUtils.AppConfig"/> from the host, with defaults when it gives nothing.</summary>
    public static Union.AppConfig InitAppConfig()
    {
        // Set first, so that the defaults stand even when the host's reply makes the call throw.
        UnionUtils.AppConfig = new Union.AppConfig();
        return UnionUtils.AppConfig = Union.AppConfig.Read(NativeProtocol.GetAppConfig()) ?? UnionUtils.AppConfig;
    }
}
