namespace Omnir;

/// <summary>A finger on the screen, as it is in this frame.</summary>
public record struct Touch
{
    /// <summary>The lowest number that was free when the finger came down.</summary>
    public int FingerId { get; set; }

    /// <summary>In pixels from the screen's lower-left corner.</summary>
    public Vector2 Position { get; set; }

    /// <summary>How far it has moved since the last frame.</summary>
    public Vector2 DeltaPosition { get; set; }

    public TouchPhase Phase { get; set; }

    public TouchType Type { get; set; }
}
