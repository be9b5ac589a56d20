using Omnir;

namespace Lumora.Modules.Pallex;

/// <summary>The screen's size and its margins beyond the 1068 by 600 design, in world units.</summary>
public static class UIUtil
{
    private const float DesignAspect = 600f / 1068;

    public static float GetScreenHeight() => 2 * (Camera.Main?.OrthographicSize ?? 0);

    public static float getScreenWidth() => GetScreenHeight() * Screen.Width / Math.Max(Screen.Height, 1);

    public static float GetXOffset()
    {
        var r = Aspect();
        return r > 1 ? (r - 1) * 1068 * 0.5f / 100 : 0;
    }

    public static float GetYOffset()
    {
        var r = Aspect();
        return 1 / r > 1 ? (1 / r - 1) * 600 * 0.5f / 100 : 0;
    }

    private static float Aspect() => (float)Screen.Width / Math.Max(Screen.Height, 1) * DesignAspect;
}
