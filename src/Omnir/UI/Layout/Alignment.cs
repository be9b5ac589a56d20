namespace Omnir;

/// <summary>One of the nine places in a rectangle where content can sit.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
