/*
 * Keeps a box as its centre and half its size, and works out the size and corners from those two
 * on demand. Growing goes through the corners and back by FromCorners. The overlap tests build on
 * each other: Intersects asks Contains, which asks ClosestPoint.
 */
namespace Omnir;

/// <summary>A box whose sides follow the axes.</summary>
public record struct Bounds
{
    public Vector3 Center;

    /// <summary>Half the size.</summary>
    public Vector3 Extents;

    public Bounds(Vector3 center, Vector3 size) => (Center, Extents) = (center, size / 2);

    public Vector3 Size
    {
        readonly get => Extents * 2;
        set => Extents = value / 2;
    }

    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>Grows to enclose a point.</summary>
    public void Encapsulate(Vector3 point) => this = FromCorners(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>Grows to enclose another box.</summary>
    public void Encapsulate(Bounds other) =>
        this = FromCorners(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>
    /// Clamping leaves a point unmoved only when it lies within the box, so points on a face count
    /// as inside.
    /// </summary>
    public readonly bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>
    /// Grows this box by the other's size and treats the other as a point. On one axis, size 2 at 0
    /// and size 4 at 3 combine to a reach of 3, so boxes that only touch do intersect.
    /// </summary>
    public readonly bool Intersects(Bounds other) => new Bounds(Center, Size + other.Size).Contains(other.Center);

    /// <summary>Whether a ray meets the box, and how far along; 0 when it starts inside.</summary>
    public readonly bool IntersectRay(Ray ray, out float distance)
    {
        // Entering at 0 at the earliest rejects boxes behind the origin, since their leave is
        // negative.
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (low, high, step) = (Min[axis] - ray.Origin[axis], Max[axis] - ray.Origin[axis], ray.Direction[axis]);
            // A zero step needs its own case, as 0 / 0 would put NaN into the limits.
            if (step != 0)
            {
                // With a negative step the high side is met first, hence the sorting.
                enter = MathF.Max(enter, MathF.Min(low / step, high / step));
                leave = MathF.Min(leave, MathF.Max(low / step, high / step));
            }
            else if (low > 0 || high < 0)
            {
                leave = -1;
            }
        }
        distance = enter;
        return enter <= leave;
    }

    /// <summary>The smallest such box around this one after a transformation.</summary>
    public readonly Bounds Transformed(in Matrix4x4 matrix) => new()
    {
        Center = matrix.MultiplyPoint(Center),
        Extents = new Vector3(
            Reach(matrix.M00, matrix.M01, matrix.M02),
            Reach(matrix.M10, matrix.M11, matrix.M12),
            Reach(matrix.M20, matrix.M21, matrix.M22)),
    };

    public override readonly string ToString() => $"(centre {Center}, size {Size})";

    /// <summary>
    /// Absolute values pick the corner that reaches farthest along one output axis, whatever the
    /// signs in that matrix row.
    /// </summary>
    private readonly float Reach(float x, float y, float z) =>
        MathF.Abs(x * Extents.X) + MathF.Abs(y * Extents.Y) + MathF.Abs(z * Extents.Z);
}
