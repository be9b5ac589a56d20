namespace Omnir;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override RoundedBox Shape
    {
        get
        {
            var half = Vector3.Scale(Size, Transform.WorldScale) / 2;
            return new RoundedBox(Transform.TransformPoint(Center), Transform.Rotation, Vector3.Max(half, -half), 0);
        }
    }

    internal override RaycastHit? Cast(Ray ray)
    {
        var box = Shape;
        var local = new Ray(box.ToLocal(ray.Origin), Quaternion.Inverse(box.Rotation) * ray.Direction);
        if (!new Bounds(Vector3.Zero, box.Extents * 2).IntersectRay(local, out var distance) || distance == 0)
        {
            return null;
        }

        // The face that was met is the one that the point lies least far inside of.
        var point = local.GetPoint(distance);
        var depths = box.Extents - Vector3.Max(point, -point);
        var axis = depths.X <= depths.Y && depths.X <= depths.Z ? 0 : depths.Y <= depths.Z ? 1 : 2;
        return new RaycastHit(
            this, ray.GetPoint(distance), box.Axis(axis) * -Maths.Sign(local.Direction[axis]), distance);
    }
}
