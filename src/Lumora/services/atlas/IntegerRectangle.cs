namespace Quillo;

/// <summary>A rectangle of a page in whole pixels, from its lower-left corner; pooled by the atlas manager.</summary>
public sealed class IntegerRectangle
{
    public int x { get; set; }

    public int y { get; set; }

    public int width { get; set; }

    public int height { get; set; }

    public int right => x + width;

    public int top => y + height;

    /// <summary>Whether another rectangle lies wholly inside this one.</summary>
    public bool Contains(IntegerRectangle other) =>
        other.x >= x && other.y >= y && other.right <= right && other.top <= top;

    public override string ToString() => $"({x}, {y}, {width}, {height})";
}
