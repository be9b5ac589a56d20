using Omnir;

namespace Lumora.Modules.DebugConsole;

/// <summary>Counts a tap of the console's multi-tap button when a touch on it ends.</summary>
public sealed class TEMultiTapButton : TDebugConsoleTouchEvent<MultiTapButton>, IDebugConsoleTouchEnded
{
    /// <summary>Sends the button a click, unless the input module has sent it one already.</summary>
    public int OnTouchEnded(Vector2 position, int fingerId)
    {
        if (!ModuleClicksControls)
        {
            target?.OnPointerClick(Pointer(position, fingerId));
        }
        return 0;
    }
}
