using Omnir;

namespace Lumora.Modules.DebugConsole;

/// <summary>Counts a tap of the console's multi-tap button when a touch on it ends.</summary>
public sealed class TEMultiTapButton : TDebugConsoleTouchEvent<MultiTapButton>, IDebugConsoleTouchEnded
{
    /// <summary>Sends the button a click.</summary>
    public int OnTouchEnded(Vector2 position, int fingerId)
    {
        target?.OnPointerClick(Pointer(position, fingerId));
        return 0;
    }
}
