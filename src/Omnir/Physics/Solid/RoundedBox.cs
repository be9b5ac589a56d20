namespace Omnir;

/// <summary>A 3D collider's shape in the world: a box without a radius, or a ball without extents.</summary>
internal readonly record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius)
{
    public Bounds Bounds => new Bounds(Vector3.Zero, (Extents + Vector3.One * Radius) * 2)
        .Transformed(Matrix4x4.Compose(Center, Rotation, Vector3.One));

    /// <summary>How far along a ray a ball is met from outside; null when it is not.</summary>
    public static float? CastAtBall(Ray ray, Vector3 center, float radius)
    {
        var toCenter = center - ray.Origin;
        var along = Vector3.Dot(toCenter, ray.Direction);

        // Not a number when the ray passes by, which fails the comparison.
        var distance = along - MathF.Sqrt(radius * radius - (toCenter - ray.Direction * along).SqrMagnitude);
        return distance > 0 ? distance : null;
    }

    public Vector3 Axis(int axis) => Rotation * (axis == 0 ? Vector3.Right : axis == 1 ? Vector3.Up : Vector3.Forward);

    public Vector3 ToLocal(Vector3 point) => Quaternion.Inverse(Rotation) * (point - Center);

    /// <summary>The point of the box, leaving the radius aside, that is nearest to a point.</summary>
    public Vector3 Nearest(Vector3 point) =>
        Center + Rotation * new Bounds(Vector3.Zero, Extents * 2).ClosestPoint(ToLocal(point));

    public bool Overlaps(in RoundedBox other) =>
        Radius > 0 ? Vector3.Distance(other.Nearest(Center), Center) <= Radius + other.Radius
        : other.Radius > 0 ? other.Overlaps(this)
        : !HasSeparatingAxis(other);

    // Two boxes are apart exactly when their shadows are apart along a face normal or across a pair of edges.
    private bool HasSeparatingAxis(in RoundedBox other)
    {
        for (var own = 0; own < 3; own++)
        {
            for (var theirs = 0; theirs < 3; theirs++)
            {
                if (IsApartAlong(Axis(own), other) || IsApartAlong(other.Axis(theirs), other)
                    || IsApartAlong(Vector3.Cross(Axis(own), other.Axis(theirs)).Normalized, other))
                {
                    return true;
                }
            }
        }
        return false;
    }

    private bool IsApartAlong(Vector3 direction, in RoundedBox other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, direction)) > Reach(direction) + other.Reach(direction);

    private float Reach(Vector3 direction)
    {
        var local = Quaternion.Inverse(Rotation) * direction;
        return Vector3.Dot(Vector3.Max(local, -local), Extents);
    }
}
