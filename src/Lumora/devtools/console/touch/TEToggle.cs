using Omnir;

namespace Lumora.Modules.DebugConsole;

/// <summary>Flips a toggle when a touch on it ends.</summary>
public sealed class TEToggle : TDebugConsoleTouchEvent<Toggle>, IDebugConsoleTouchEnded
{
    /// <summary>Flips the toggle, unless the input module has flipped it already.</summary>
    public int OnTouchEnded(Vector2 position, int fingerId)
    {
        if (target is not null && !ModuleClicksControls)
        {
            target.IsOn = !target.IsOn;
        }
        return 0;
    }
}
