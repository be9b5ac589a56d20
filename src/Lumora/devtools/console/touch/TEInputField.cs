using Omnir;

namespace Lumora.Modules.DebugConsole;

/// <summary>
/// Presses an input field when a touch on its graphic begins and opens it for typing when the touch ends; the
/// graphic's receiver keeps its own sleep flag.
/// </summary>
public sealed class TEInputField : TDebugConsoleTouchEvent<InputField>,
    IDebugConsoleTouchBegin, IDebugConsoleTouchMoved, IDebugConsoleTouchEnded
{
    /// <summary>Presses the field.</summary>
    public int OnTouchBegin(Vector2 position, int fingerId)
    {
        target?.OnPointerDown(Pointer(position, fingerId));
        return 0;
    }

    /// <summary>A finger that slides over the field changes nothing.</summary>
    public int OnTouchMoved(Vector2 position, int fingerId) => 0;

    /// <summary>Lets go of the field and opens it for typing.</summary>
    public int OnTouchEnded(Vector2 position, int fingerId)
    {
        target?.OnPointerUp(Pointer(position, fingerId));
        target?.Activate();
        return 0;
    }

    protected override void Start()
    {
        target = GetComponent<InputField>();
        AddTouchEvent(target?.TargetGraphic?.Transform);
    }
}
