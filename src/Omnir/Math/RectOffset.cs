namespace Omnir;

/// <summary>A margin on each side of a rectangle.</summary>
public record struct RectOffset
{
    public int Left;
    public int Right;
    public int Top;
    public int Bottom;

    public RectOffset(int left, int right, int top, int bottom) =>
        (Left, Right, Top, Bottom) = (left, right, top, bottom);

    public readonly int Horizontal => Left + Right;

    public readonly int Vertical => Top + Bottom;

    /// <summary>The rectangle grown by the margins.</summary>
    public readonly Rect Add(Rect rect) =>
        new(rect.X - Left, rect.Y - Bottom, rect.Width + Horizontal, rect.Height + Vertical);

    /// <summary>The rectangle shrunk by the margins.</summary>
    public readonly Rect Remove(Rect rect) =>
        new(rect.X + Left, rect.Y + Bottom, rect.Width - Horizontal, rect.Height - Vertical);
}
