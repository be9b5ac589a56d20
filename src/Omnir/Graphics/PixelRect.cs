namespace Omnir;

/// <summary>A rectangle of whole pixels, measured from the lower-left corner of a texture or the screen.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Top => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The pixels whose centres a rectangle covers.</summary>
    public static PixelRect Round(Rect rect)
    {
        var (x, y) = (Nearest(rect.X), Nearest(rect.Y));
        return new(x, y, Nearest(rect.X + rect.Width) - x, Nearest(rect.Y + rect.Height) - y);

        // Bounded, so that the width of an endless rectangle still fits an integer.
        static int Nearest(float edge) => (int)Math.Clamp(MathF.Floor(edge + 0.5f), -1e9f, 1e9f);
    }

    public bool Contains(Vector2 point) => new Rect(X, Y, Width, Height).Contains(point);

    public bool Contains(PixelRect other) =>
        other is { Width: >= 0, Height: >= 0 } && other.X >= X && other.Y >= Y
        && (long)other.X + other.Width <= Right && (long)other.Y + other.Height <= Top;

    public PixelRect Intersect(PixelRect other)
    {
        var (x, y) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        return new(x, y, Math.Max(0, Math.Min(Right, other.Right) - x), Math.Max(0, Math.Min(Top, other.Top) - y));
    }

    /// <summary>The smallest rectangle that holds both. An empty one adds nothing.</summary>
    public PixelRect Union(PixelRect other)
    {
        if (IsEmpty || other.IsEmpty)
        {
            return IsEmpty ? other : this;
        }
        var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        return new(x, y, Math.Max(Right, other.Right) - x, Math.Max(Top, other.Top) - y);
    }

    public override string ToString() => FormattableString.Invariant($"{Width} x {Height} at ({X}, {Y})");
}
