using Omnir;

namespace Lumora.Modules.DebugConsole;

/// <summary>Lights the console's flash graphic while a touch on it lasts.</summary>
public sealed class TEFlashGraphic : TDebugConsoleTouchEvent<FlashGraphic>,
    IDebugConsoleTouchBegin, IDebugConsoleTouchEnded
{
    /// <summary>Lights the graphic.</summary>
    public int OnTouchBegin(Vector2 position, int fingerId)
    {
        target?.OnPointerDown(Pointer(position, fingerId));
        return 0;
    }

    /// <summary>Lets the light fade.</summary>
    public int OnTouchEnded(Vector2 position, int fingerId)
    {
        target?.OnPointerUp(Pointer(position, fingerId));
        return 0;
    }
}
