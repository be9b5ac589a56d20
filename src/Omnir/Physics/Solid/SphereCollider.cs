/*
 * Computes a ball's world shape from its object's transform on every read, and casts rays against
 * it.
 */
namespace Omnir;

/// <summary>A ball. Under an uneven scale it stays round and follows the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override RoundedBox Shape
    {
        get
        {
            // Taking absolute values lets mirrored scales work: radius 0.5 under scale (1, -3, 2)
            // becomes 1.5.
            var scale = Vector3.Max(Transform.WorldScale, -Transform.WorldScale);
            var radius = MathF.Abs(Radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
            return new RoundedBox(Transform.TransformPoint(Center), Quaternion.Identity, Vector3.Zero, radius);
        }
    }

    internal override RaycastHit? Cast(Ray ray)
    {
        var ball = Shape;
        // A ray starting inside the ball gives no hit.
        return RoundedBox.CastAtBall(ray, ball.Center, ball.Radius) is { } distance
            ? new RaycastHit(this, ray.GetPoint(distance), (ray.GetPoint(distance) - ball.Center).Normalized, distance)
            : null;
    }
}
