namespace Omnir;

/// <summary>Converts between the screen and layout rectangles. A null camera means an overlay canvas.</summary>
public static class LayoutRectUtility
{
    /// <summary>Where a screen point meets the rectangle's plane in the world; false when it does not.</summary>
    public static bool ScreenToWorldPoint(
        LayoutRect layout, Vector2 screenPoint, Camera? camera, out Vector3 worldPoint)
    {
        var isMet = ScreenToLocalPoint(layout, screenPoint, camera, out var localPoint);
        worldPoint = layout.TransformPoint(localPoint);
        return isMet;
    }

    /// <summary>Where a screen point meets the rectangle's plane, in its own space; false when it does not.</summary>
    public static bool ScreenToLocalPoint(
        LayoutRect layout, Vector2 screenPoint, Camera? camera, out Vector2 localPoint) =>
        Intersect(layout, RayThrough(screenPoint, camera), out localPoint);

    public static bool ContainsScreenPoint(LayoutRect layout, Vector2 screenPoint, Camera? camera = null) =>
        ScreenToLocalPoint(layout, screenPoint, camera, out var localPoint) && layout.Rect.Contains(localPoint);

    public static Vector2 WorldToScreenPoint(Camera? camera, Vector3 worldPoint) =>
        camera.IsAlive() ? camera.WorldToScreenPoint(worldPoint) : worldPoint;

    /// <summary>
    /// The rectangle with its corners moved to whole screen pixels where the canvas is pixel perfect, else as it is.
    /// </summary>
    public static Rect PixelAdjustRect(LayoutRect layout, Canvas canvas)
    {
        if (canvas.RootCanvas is not { PixelPerfect: true, RenderMode: not RenderMode.World })
        {
            return layout.Rect;
        }
        var (min, max) = (Snap(layout.Rect.Min), Snap(layout.Rect.Max));
        return new Rect(min, max - min);

        Vector2 Snap(Vector2 corner)
        {
            var onScreen = WorldToScreenPoint(canvas.EventCamera, layout.TransformPoint(corner));
            var whole = new Vector2(MathF.Round(onScreen.X), MathF.Round(onScreen.Y));
            return ScreenToLocalPoint(layout, whole, canvas.EventCamera, out var snapped) ? snapped : corner;
        }
    }

    /// <summary>The box around one rectangle, in the space of another transform.</summary>
    public static Rect GetRelativeRect(LayoutRect layout, Transform space)
    {
        var size = Vector2.Max(layout.Size, -layout.Size);
        var box = new Bounds(layout.Rect.Center, size).Transformed(space.WorldToLocalMatrix * layout.Matrix);
        return new Rect(box.Min, box.Size);
    }

    internal static Ray RayThrough(Vector2 screenPoint, Camera? camera) => camera.IsAlive()
        ? camera.ScreenPointToRay(screenPoint)
        : new Ray(new Vector3(screenPoint.X, screenPoint.Y, -Canvas.OverlayDepth), Vector3.Forward);

    internal static bool Intersect(LayoutRect layout, in Ray ray, out Vector2 localPoint)
    {
        // Solved against the two axes of the plane, since a flat object may well have a depth scale of zero.
        ref readonly var matrix = ref layout.Matrix;
        var (right, up) = (matrix.MultiplyVector(Vector3.Right), matrix.MultiplyVector(Vector3.Up));
        var (normal, offset) = (Vector3.Cross(right, up), ray.Origin - matrix.Translation);
        var slope = Vector3.Dot(normal, ray.Direction);
        var distance = -Vector3.Dot(normal, offset) / slope;
        if (!float.IsFinite(distance) || distance < 0)
        {
            localPoint = default;
            return false;
        }
        var across = Vector3.Cross(offset, ray.Direction);
        localPoint = new Vector2(-Vector3.Dot(across, up), Vector3.Dot(across, right)) / slope;
        return true;
    }
}
