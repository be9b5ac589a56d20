namespace Omnir;

/// <summary>A direction on the screen; its number is the index into a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
