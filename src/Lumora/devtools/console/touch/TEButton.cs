using Omnir;

namespace Lumora.Modules.DebugConsole;

/// <summary>Clicks a button when a touch on its graphic ends; that receiver keeps its own sleep flag.</summary>
public sealed class TEButton : TDebugConsoleTouchEvent<Button>, IDebugConsoleTouchEnded
{
    /// <summary>Clicks the button, unless the input module has clicked it already.</summary>
    public int OnTouchEnded(Vector2 position, int fingerId)
    {
        if (!ModuleClicksControls)
        {
            target?.OnClick.Invoke();
        }
        return 0;
    }

    protected override void Start()
    {
        target = GetComponent<Button>();
        AddTouchEvent(target?.TargetGraphic?.Transform);
    }
}
