using System.Collections;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.Interstitial;

/// <summary>Hands the next scene to a short interstitial, which shows the host's ad before loading it.</summary>
[LuaExport]
public static class SceneInfo
{
    /// <summary>The name of the scene that stands between the two.</summary>
    public const string SceneName = "_Interstitial";

    public static string? nextScenekey;
    public static LoadSceneMode loadMode;
    public static bool activateOnLoad;

    /// <summary>Called once the next scene has loaded.</summary>
    public static Action? endCallback;

    /// <summary>Called half a second after the interstitial begins.</summary>
    public static Action? unLoadCallBack;

    /// <summary>A template to show behind the ad; when null, the last picture of the screen is shown.</summary>
    public static string? interstitialBgKey;

    public static Texture2D? screenTexture2D;

    /// <summary>Starts the interstitial; returns at once.</summary>
    public static void LoadSceneAsync(string nextScenekey, LoadSceneMode loadMode, bool activateOnLoad,
        Action? endCallback, Action? unLoadCallBack)
    {
        (SceneInfo.nextScenekey, SceneInfo.loadMode, SceneInfo.activateOnLoad) = (nextScenekey, loadMode, activateOnLoad);
        (SceneInfo.endCallback, SceneInfo.unLoadCallBack) = (endCallback, unLoadCallBack);
        Routine.Start(Enter());
    }

    /// <summary>Captures the screen at the end of this frame.</summary>
    public static IEnumerator GetCapture()
    {
        yield return new WaitForEndOfFrame();
        screenTexture2D = Screen.Capture();
    }

    private static IEnumerator Enter()
    {
        if (interstitialBgKey is null)
        {
            yield return GetCapture();
        }
        yield return Scenes.Load(SceneName);
    }
}
