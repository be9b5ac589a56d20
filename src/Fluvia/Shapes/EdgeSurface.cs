/*
 * Hands both queries to its segment, whose distance is not signed and whose direction leads from
 * the edge towards the point, so either side counts as outside.
 */
using System.Runtime.CompilerServices;

namespace Fluvia;

/// <summary>An edge without thickness, solid from both sides.</summary>
internal sealed class EdgeSurface(Segment edge) : Surface(Box.Around(edge.Start, edge.End))
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 point, out Vector2 normal) => edge.Distance(point, out normal);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override bool Deflect(Vector2 from, ref Vector2 to, float skin) => edge.Deflect(from, ref to, skin);
}
