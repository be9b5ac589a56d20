namespace Lumora.Modules.External.Slice2D;

/// <summary>A point of a clipping: a corner, or a place where the two polygons meet.</summary>
/// <param name="crossA">Rises from 0 to 1 along the subject's edge that the point lies on.</param>
/// <param name="crossB">The same along the clip polygon's edge.</param>
public record struct Vector2D(float x, float y, float crossA, float crossB, string name, IntersectionType type)
{
    public readonly float sqrMagnitude => x * x + y * y;

    public static Vector2D operator +(Vector2D a, Vector2D b) => At(a.x + b.x, a.y + b.y);

    public static Vector2D operator -(Vector2D a, Vector2D b) => At(a.x - b.x, a.y - b.y);

    public static float Cross(Vector2D a, Vector2D b) => a.x * b.y - a.y * b.x;

    /// <summary>A point that is no proper crossing.</summary>
    internal static Vector2D At(float x, float y, float crossA = 0, float crossB = 0) =>
        new(x, y, crossA, crossB, "", IntersectionType.NONE);
}
