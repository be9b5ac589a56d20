using Omnir;

namespace Lumora.Modules.DebugConsole;

/// <summary>Sets a scroll bar's value from where a touch on it is.</summary>
public sealed class TEScrollBar : TDebugConsoleTouchEvent<ScrollBar>,
    IDebugConsoleTouchBegin, IDebugConsoleTouchMoved, IDebugConsoleTouchEnded
{
    /// <summary>Moves the bar to the touch.</summary>
    public int OnTouchBegin(Vector2 position, int fingerId) => ResetValue(position);

    /// <summary>Moves the bar with the touch.</summary>
    public int OnTouchMoved(Vector2 position, int fingerId) => ResetValue(position);

    /// <summary>Leaves the bar where the touch ends.</summary>
    public int OnTouchEnded(Vector2 position, int fingerId) => ResetValue(position);

    /// <summary>
    /// The touch's share of the bar's width or height, in the bar's own space as the main camera sees it; the
    /// reversed directions are not mirrored.
    /// </summary>
    private int ResetValue(Vector2 position)
    {
        if (target is null || Camera.Main is not { } camera || Transform is not LayoutRect layout)
        {
            return 0;
        }
        var world = camera.ScreenToWorldPoint(new Vector3(position.X, position.Y, -camera.Transform.Position.Z));
        var local = Transform.InverseTransformPoint(world);
        target.Value = target.Direction is TrackDirection.LeftToRight or TrackDirection.RightToLeft
            ? local.X / layout.Rect.Width
            : local.Y / layout.Rect.Height;
        return 0;
    }
}
