using Omnir;

namespace Lumora.Modules.DebugConsole;

/// <summary>Clicks a button when a touch on its graphic ends; that receiver keeps its own sleep flag.</summary>
public sealed class TEButton : TDebugConsoleTouchEvent<Button>, IDebugConsoleTouchEnded
{
    /// <summary>Clicks the button.</summary>
    public int OnTouchEnded(Vector2 position, int fingerId)
    {
        target?.OnClick.Invoke();
        return 0;
    }

    protected override void Start()
    {
        target = GetComponent<Button>();
        AddTouchEvent(target?.TargetGraphic?.Transform);
    }
}
