using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.ExtensionMethods;

/// <summary>
/// Sets one edge, coordinate or side of a layout rectangle. Edges are measured inwards from the anchors.
/// </summary>
[LuaExport]
public static class LayoutRectExtension
{
    public static void SetLeft(this LayoutRect target, float left) =>
        target.OffsetMin = target.OffsetMin with { X = left };

    public static void SetRight(this LayoutRect target, float right) =>
        target.OffsetMax = target.OffsetMax with { X = -right };

    public static void SetTop(this LayoutRect target, float top) =>
        target.OffsetMax = target.OffsetMax with { Y = -top };

    public static void SetBottom(this LayoutRect target, float bottom) =>
        target.OffsetMin = target.OffsetMin with { Y = bottom };

    public static void SetAnchoredX(this LayoutRect target, float x) =>
        target.AnchoredPosition = target.AnchoredPosition with { X = x };

    public static void SetAnchoredY(this LayoutRect target, float y) =>
        target.AnchoredPosition = target.AnchoredPosition with { Y = y };

    /// <summary>Sets the size delta, which is the drawn width only while the anchors are together.</summary>
    public static void SetWidth(this LayoutRect target, float x) => target.SizeDelta = target.SizeDelta with { X = x };

    /// <summary>Sets the size delta, which is the drawn height only while the anchors are together.</summary>
    public static void SetHeight(this LayoutRect target, float y) => target.SizeDelta = target.SizeDelta with { Y = y };

    /// <summary>Takes another rectangle's anchors, pivot, position, size and scale.</summary>
    public static void CopyFrom(this LayoutRect target, LayoutRect other)
    {
        // The offsets follow from these. Set before the pivot, they would shift a rectangle whose pivot differs.
        target.AnchoredPosition3D = other.AnchoredPosition3D;
        (target.AnchorMax, target.AnchorMin, target.Pivot) = (other.AnchorMax, other.AnchorMin, other.Pivot);
        (target.LocalScale, target.SizeDelta) = (other.LocalScale, other.SizeDelta);
    }

    /// <summary>
    /// Its place on the screen, for a centred pivot on an unscaled overlay canvas at the hierarchy's root.
    /// </summary>
    public static Rect GetScreenRect(this LayoutRect target)
    {
        var canvas = target.Root.GetComponent<Canvas>()
            ?? throw new InvalidOperationException($"The root above \"{target.Name}\" has no canvas.");
        var size = LayoutRectUtility.PixelAdjustRect(target, canvas).Size;
        LayoutRectUtility.ScreenToLocalPoint(canvas.LayoutRect, target.Position, null, out var point);
        return new Rect(point + new Vector2(Screen.Width / 2, Screen.Height / 2) - size / 2, size);
    }
}
