/*
 * Measures points against a disc and pushes moves that would enter it back out along the normal at
 * their start.
 */
using System.Runtime.CompilerServices;

namespace Fluvia;

/// <summary>A solid disc.</summary>
internal sealed class CircleSurface(Vector2 centre, float radius) : Surface(Box.Around(centre).Grown(radius))
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 point, out Vector2 normal)
    {
        var distance = Vector2.Distance(point, centre);
        // At the exact centre no direction leads outwards, so up is chosen instead of dividing by
        // zero.
        normal = distance > 0 ? (point - centre) / distance : Vector2.UnitY;
        return distance - radius;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override bool Deflect(Vector2 from, ref Vector2 to, float skin)
    {
        var before = Distance(from, out var normal);
        // The whole path is measured, not just its end, so a fast move cannot jump across the
        // disc.
        var after = new Segment(from, to).Distance(centre, out _) - radius;
        if (before < 0 || after >= skin / 2 || (to - from).Dot(normal) >= 0)
        {
            return false;
        }
        // With radius 1 at the origin and skin 0.1, a move from (0, 2) to (0.5, 0.5) ends at (0.5,
        // 1.1).
        to += normal * (radius + skin - (to - centre).Dot(normal));
        return true;
    }
}
