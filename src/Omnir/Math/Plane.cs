namespace Omnir;

/// <summary>An endless flat surface in space.</summary>
public readonly record struct Plane
{
    public Plane(Vector3 normal, float distance) => (Normal, Distance) = (normal.Normalized, distance);

    public Plane(Vector3 normal, Vector3 point) : this(normal, -Vector3.Dot(normal.Normalized, point))
    {
    }

    public Plane(Vector3 a, Vector3 b, Vector3 c) : this(Vector3.Cross(b - a, c - a), a)
    {
    }

    public Vector3 Normal { get; }

    /// <summary>How far the origin lies in front of the plane.</summary>
    public float Distance { get; }

    /// <summary>How far a point lies in front of the plane; negative behind it.</summary>
    public float GetDistanceToPoint(Vector3 point) => Vector3.Dot(Normal, point) + Distance;

    public Vector3 ClosestPoint(Vector3 point) => point - Normal * GetDistanceToPoint(point);

    /// <summary>
    /// Whether a ray meets the plane, and how far along; the distance is negative when it points away.
    /// </summary>
    public bool Raycast(Ray ray, out float distance)
    {
        var approach = -Vector3.Dot(Normal, ray.Direction);
        var isParallel = MathF.Abs(approach) < Maths.Epsilon;
        distance = isParallel ? 0 : GetDistanceToPoint(ray.Origin) / approach;
        return !isParallel && distance >= 0;
    }
}
