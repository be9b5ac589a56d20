/*
 * Carries points between a body's frame and the world, with the heading's cosine and sine standing
 * in for an angle. The two conversions undo each other only while the heading has unit length.
 */
using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Dynamics;

namespace Fluvia;

/// <summary>A position and a rotation; <paramref name="Heading"/> is the unit vector of the local x axis.</summary>
internal readonly record struct Pose(Vector2 Position, Vector2 Heading)
{
    public static Pose At(float x, float y, float angle) => new(new(x, y), new(MathF.Cos(angle), MathF.Sin(angle)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Pose Of(Body body)
    {
        body.GetTransform(out var transform);
        return new(transform.p.ToVector(), new(transform.q.R, transform.q.i));
    }

    public Vector2 Rotate(Vector2 vector) => Heading * vector.X + Heading.Left() * vector.Y;

    public Vector2 ToWorld(Vector2 point) => Position + Rotate(point);

    /// <summary>
    /// With position (1, 0) and heading (0, 1), world (1, 2) becomes local (2, 0), the reverse of
    /// ToWorld.
    /// </summary>
    public Vector2 ToLocal(Vector2 point) => new(Heading.Dot(point - Position), Heading.Cross(point - Position));
}
