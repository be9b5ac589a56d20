using Omnir;

namespace Lumora.Modules.DebugConsole;

/// <summary>Presses the console's long-press button while a touch lasts, and clicks it when the touch ends.</summary>
public sealed class TELongPressButton : TDebugConsoleTouchEvent<LongPressButton>,
    IDebugConsoleTouchBegin, IDebugConsoleTouchEnded
{
    /// <summary>Starts the press.</summary>
    public int OnTouchBegin(Vector2 position, int fingerId)
    {
        target?.OnPointerDown(Pointer(position, fingerId));
        return 0;
    }

    /// <summary>Clicks, then ends the press.</summary>
    public int OnTouchEnded(Vector2 position, int fingerId)
    {
        var pointer = Pointer(position, fingerId);
        target?.OnPointerClick(pointer);
        target?.OnPointerUp(pointer);
        return 0;
    }
}
