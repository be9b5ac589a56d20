using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.App;

/// <summary>Lets scripts announce their own scene transitions, and say how much of a frame loading may take.</summary>
[LuaExport]
public static class SceneManager
{
    public static event Action? onEnterTransitionFinish;

    /// <summary>The input module ends the touches in progress on this.</summary>
    public static event Action? onExitTransitionStart;

    public static void OnEnterTransitionFinish() => onEnterTransitionFinish?.Invoke();

    public static void OnExitTransitionStart() => onExitTransitionStart?.Invoke();

    /// <summary>Favours loading, as behind a loading picture, or else a steady frame rate.</summary>
    public static void EnableLoadingSettings(bool isEnabled)
    {
        Addressables.BackgroundLoadingPriority = isEnabled ? LoadingPriority.High : LoadingPriority.Low;
    }
}
