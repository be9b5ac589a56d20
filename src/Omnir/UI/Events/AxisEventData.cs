namespace Omnir;

/// <summary>A press of an arrow key.</summary>
public sealed class AxisEventData(EventSystem? eventSystem) : BaseEventData(eventSystem)
{
    /// <summary>Left, right, up or down, with a length of one.</summary>
    public Vector2 Direction { get; set; }
}
