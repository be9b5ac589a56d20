/*
 * Treats a convex polygon as the region below all of its edges, whose normals point outwards. The
 * corners must run anticlockwise, or inside and outside would swap.
 */
using System.Runtime.CompilerServices;

namespace Fluvia;

/// <summary>A solid convex polygon, given anticlockwise.</summary>
internal sealed class PolygonSurface(Vector2[] corners) : Surface(Box.Around(corners))
{
    private readonly Segment[] edges =
        [.. corners.Select((corner, i) => new Segment(corner, corners[(i + 1) % corners.Length]))];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 point, out Vector2 normal)
    {
        // Inside, all heights are negative or zero, and the greatest belongs to the nearest edge.
        var (highest, height) = (0, float.MinValue);
        for (var i = 0; i < edges.Length; i++)
        {
            if (edges[i].Height(point) > height)
            {
                (highest, height) = (i, edges[i].Height(point));
            }
        }
        normal = edges[highest].Normal;
        // Outside, the distance is to the edge itself, not its line: from (2, 2) to a unit square
        // at the origin it is √2, not 1.
        return height <= 0 ? height : edges[highest].Distance(point, out normal);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override bool Deflect(Vector2 from, ref Vector2 to, float skin)
    {
        foreach (ref readonly var edge in edges.AsSpan())
        {
            // Only from outside: a particle that was made inside must be able to leave.
            if (edge.Height(from) >= 0 && edge.Deflect(from, ref to, skin))
            {
                return true;
            }
        }
        return false;
    }
}
