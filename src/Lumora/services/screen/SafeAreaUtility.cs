using Lumora.App;
using Omnir;

/// <summary>The free part of the screen in pixels, and the scale of a canvas that matches width or height.</summary>
public static class SafeAreaUtility
{
    private const float DesignWidth = 1068;
    private const float DesignHeight = 600;

    /// <summary>The framework's inset, or else the area that the device reports.</summary>
    public static Rect GetSafeArea(float distanceToEdge, bool isDefaultMode) =>
        isDefaultMode ? GetSafeAreaCustom(distanceToEdge) : Screen.SafeArea;

    /// <summary>The whole screen from 1:1 to 2:1; beyond, an inset of the distance at the left and right.</summary>
    public static Rect GetSafeAreaCustom(float distanceToEdge)
    {
        var (width, height) = (Info.ScreenSize.X, Info.ScreenSize.Y);
        var aspect = width / height;
        if (aspect is >= 1 and <= 2)
        {
            return new Rect(0, 0, width, height);
        }
        var scale = aspect < 1 ? width / DesignWidth : height / DesignHeight;
        return new Rect(scale * distanceToEdge, 0, width - 2 * distanceToEdge * scale, height);
    }

    public static Rect ScaleSafeArea(Rect safeArea, CanvasScaler canvasScaler)
    {
        var scale = CalculateSale(canvasScaler);
        return new Rect(safeArea.X / scale, safeArea.Y / scale, safeArea.Width / scale, safeArea.Height / scale);
    }

    /// <summary>The scale factor of a canvas that matches width or height, for the application's screen size.</summary>
    public static float CalculateSale(CanvasScaler canvasScaler)
    {
        var reference = canvasScaler.ReferenceResolution;
        var a = MathF.Log2(Info.ScreenSize.X / reference.X);
        var b = MathF.Log2(Info.ScreenSize.Y / reference.Y);
        var match = Math.Clamp(canvasScaler.MatchWidthOrHeight, 0, 1);
        return MathF.Pow(2, a + (b - a) * match);
    }
}
