namespace Omnir;

/// <summary>The mouse as it is in this frame.</summary>
internal sealed class MouseState
{
    public ButtonStates Buttons { get; } = new(3);

    public Vector2 Position { get; set; }

    public Vector2 ScrollDelta { get; set; }

    public void BeginFrame()
    {
        Buttons.BeginFrame();
        ScrollDelta = default;
    }
}
