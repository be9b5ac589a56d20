/*
 * Bounds are kept as two opposite corners, which hold points, grow, move with a body and
 * intersect. Corner order is not checked, so a box whose Min exceeds its Max is possible, and it
 * contains no point.
 */
namespace Fluvia;

/// <summary>An axis-aligned bounding box.</summary>
internal readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;

    public static Box Around(params ReadOnlySpan<Vector2> points)
    {
        // The corners start inverted, so the first point sets both; no points at all leave the
        // inverted box.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
        {
            min = Vector2.MinNative(min, point);
            max = Vector2.MaxNative(max, point);
        }
        return new(min, max);
    }

    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The box around this one once it is placed at a pose.</summary>
    public Box PlacedAt(Pose pose)
    {
        var (half, axis) = ((Max - Min) / 2, Vector2.Abs(pose.Heading));
        // A 4 by 2 box turned a quarter has axis (0, 1) and half (2, 1), so its extent becomes (1,
        // 2).
        var extent = new Vector2(axis.X * half.X + axis.Y * half.Y, axis.Y * half.X + axis.X * half.Y);
        var centre = pose.ToWorld(Centre);
        return new(centre - extent, centre + extent);
    }

    /// <summary>
    /// Boxes that do not meet give an inverted result rather than an error.
    /// </summary>
    public Box Within(Box other) => new(Vector2.MaxNative(Min, other.Min), Vector2.MinNative(Max, other.Max));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}
