using System.Globalization;
using Lumora.Log;
using Omnir.Lua;
using static Lumora.Modules.Native.OpenProtocol;

namespace Lumora.Modules.Native;

/// <summary>The host's services as typed calls; each gives a default when the host does not answer.</summary>
[LuaExport]
public static class NativeProtocol
{
    private const long BytesPerMebibyte = 1024 * 1024;
    private const float ReferenceScreenHeight = 1080;
    private const float DesignHeight = 600;

    private static readonly ILog Log = LogManager.GetLogger(typeof(NativeProtocol));

    private static bool isShowDemoPackageEntrance;

    /// <summary>Sends a whole protocol URL exactly as given and returns the host's raw reply.</summary>
    public static string? OpenProtocol(string url)
    {
        Log.Debug(url);
        return NativeAndroid.OpenProtocol(url);
    }

    public static string? SendMessage(string key, string value) => NativeAndroid.SendMessage(key, value);

    /// <summary>Reports a status code to the host.</summary>
    public static string? GameStatus<T>(T status) where T : struct, Enum =>
        SendMessage("gameStatus", status.ToString("D"));

    public static void EmbedGameStatus<T>(T status) where T : struct, Enum =>
        Invoke("game/embedGameStatus", new { value = status });

    /// <summary>The host's app facts as JSON text, asked for once; null when the host gives none.</summary>
    public static string? GetAppConfig() => AppConfigData.appConfig ??= Invoke("base/getAppConfig").data?.ToString();

    /// <summary>The host's debug flag, asked for once.</summary>
    public static bool GetDebug()
    {
        if (!string.IsNullOrEmpty(AppConfigData.isDebug))
        {
            return bool.Parse(AppConfigData.isDebug);
        }

        var answer = Invoke("base/getDebug").data;
        AppConfigData.isDebug = answer?.To<string>();
        return answer?.To<bool>() ?? false;
    }

    /// <summary>The base URL of a kind of server as JSON text, so between double quotes; empty on failure.</summary>
    public static string GetBaseUrl(int type)
    {
        if (Invoke("base/getBaseUrl", new { type = type.ToString(CultureInfo.InvariantCulture) }).data is { } url)
        {
            return url.ToString();
        }

        Log.Info("url get fail!");
        return "";
    }

    public static string GetLanguage() => Invoke("base/getLanguage").data?.AsString() ?? "";

    public static bool IsInternationalApp() => Invoke("base/isInternationalApp").data?.To<bool>() ?? false;

    public static bool IsLMPackage() => true;

    public static bool IsCompatibilityMode() => true;

    public static void SetSharedPreferences(string key, string? value) =>
        Invoke("base/setSharedPreferences", new { key, value });

    /// <summary>The text that the host keeps under a key, or the default when it keeps none or an empty one.</summary>
    public static string GetSharedPreferences(string key, string defaultValue = "") =>
        Invoke("base/getSharedPreferences", new { key }).data?.AsString() is { Length: > 0 } text ? text : defaultValue;

    /// <summary>The free storage in whole MiB, or -1 when the host does not answer.</summary>
    public static int GetSDCardAvailableSizeMB()
    {
        if (Invoke("util/getSDAvailableSizeByte").data?.To<long>() is not { } bytes)
        {
            return -1;
        }

        Log.Info("obj.to<long>" + bytes.ToString(CultureInfo.InvariantCulture));
        return int.CreateSaturating(bytes / BytesPerMebibyte);
    }

    /// <summary>The height of the screen's notch in design units.</summary>
    public static float getNotchSize() =>
        (Invoke("util/getNotchSize").data?.To<float>() ?? 0) / ReferenceScreenHeight * DesignHeight;

    public static bool GetIsSupportBundle() => Invoke("util/supportBundle").data?.AsBool() ?? false;

    public static bool IsLowPerformanceDevice() => Invoke("util/needLimitMemoryUsage").data?.AsBool() ?? false;

    public static void ShowToast(string value) => Invoke("util/showToast", new { toastStr = value, isForce = "true" });

    public static void SetCrashTag(string key, string? value) => Invoke("util/setCrashTag", new { key, value });

    public static void SetGameState(string state, string? customInfo) =>
        Invoke("util/setGameState", new { state, customInfo });

    /// <summary>Has the host show its parental check; the verdict arrives as the event "VERIFY_CALLBACK".</summary>
    public static void ShowVerify(string? jsonData) =>
        Invoke("business/showVerify", LMJson.DeserializeWithoutWrapperSafeMode(jsonData));

    public static bool GameBgMusicEnable() => Invoke("business/gameBgMusicEnable").data?.AsBool() ?? true;

    public static string? GameSoundingSetting() => Invoke("business/gameSoundSetting").data?.AsString();

    /// <summary>Grants a positive number of coins, or spends a negative one.</summary>
    public static void changeTibloCoin(int num, string? des) => Invoke(
        "business/setVantoUserInfo",
        new { isUse = num <= 0 ? 1 : 0, type = "coin", coins = Math.Abs((long)num), coinDes = des });

    /// <summary>The child's coin account, or null when the host does not answer.</summary>
    public static LMJsonObject? getTibloRewardCoin() => Invoke("business/getVantoUserInfo", new { type = "coin" }).data;

    public static void AddAd() => Invoke("ad/showBanner");

    public static void RemoveAd() => Invoke("ad/removeBanner");

    public static void ShowNativeAd() => ShowNativeAd(isLoading: false);

    public static void ShowNativeAd(bool isLoading) => Invoke("ad/showInterstitial", new { isLoading });

    /// <summary>Asks after the interstitial ad and drops the answer; the name is not sent.</summary>
    public static void ShowNativeParams(string? packageName) => Invoke("ad/isInterstitialLoad");

    public static bool IsInterstitialLoad(string? packageName) =>
        Invoke("ad/isInterstitialLoad", packageName is null ? null : new { from = packageName }).data?.To<bool>()
        ?? false;

    /// <summary>Shows the entrance to the demo packages, unless it is showing already.</summary>
    public static void ShowDemoPackageEntrance(int position)
    {
        if (!isShowDemoPackageEntrance)
        {
            isShowDemoPackageEntrance = true;
            Invoke("wemedia/showDemoPackageEntrance", new { positionData = new { position } });
        }
    }

    public static void HideDemoPackageEntrance()
    {
        isShowDemoPackageEntrance = false;
        Invoke("wemedia/hideDemoPackageEntrance");
    }
}
