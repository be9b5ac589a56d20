/*
 * Turns a run of points into a collision shape, into surfaces for the liquid, or into places for
 * particles. Construction goes through the factory, which settles whether the chain closes, and
 * the other methods take their edges from the same points and flag. The edge from point i goes to
 * point i + 1, wrapping to the first point only in a loop.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Fluvia;

/// <summary>A line of edges without thickness: a single edge, an open chain or a loop.</summary>
internal sealed class ChainDefinition : ShapeDefinition
{
    private readonly Vector2[] points;
    private readonly bool isLoop;

    private ChainDefinition(Vector2[] points, bool isLoop)
    {
        this.points = points;
        this.isLoop = isLoop;
        Bounds = Box.Around(points);
    }

    public override Box Bounds { get; }

    /// <summary>
    /// Four points make four edges as a loop but three as an open chain, so the modulo in the
    /// callers wraps only for a loop.
    /// </summary>
    private int EdgeCount => isLoop ? points.Length : points.Length - 1;

    /// <summary>The chain through the points, or null when they make no edge.</summary>
    public static ChainDefinition? Through(Vector2[] points, bool isLoop) =>
        points.Length < 2 ? null : new(points, isLoop && points.Length > 2);

    public override bool Contains(Vector2 point) => isLoop && Encloses(points, point);

    /// <summary>
    /// Two points are never a loop here, and become a single edge. The density goes unused in both
    /// cases.
    /// </summary>
    public override Shape ToCollisionShape(float density) => points is [var start, var end]
        ? new EdgeShape(start.ToAether(), end.ToAether())
        : new ChainShape(new Vertices(points.Select(Vectors.ToAether)), isLoop);

    public override Surface[] ToSurfaces()
    {
        var surfaces = new Surface[EdgeCount];
        for (var i = 0; i < surfaces.Length; i++)
        {
            surfaces[i] = new EdgeSurface(new(points[i], points[(i + 1) % points.Length]));
        }
        return surfaces;
    }

    /// <summary>Strings the particles along the line.</summary>
    public override void Fill(float stride, List<Vector2> places)
    {
        // Carried from edge to edge, so that the spacing does not restart at corners. With stride
        // 0.4 and an edge of length 1, places fall at 0, 0.4 and 0.8, and the next edge starts at
        // 0.2.
        var along = 0f;
        for (var i = 0; i < EdgeCount; i++)
        {
            var edge = new Segment(points[i], points[(i + 1) % points.Length]);
            for (; along < edge.Length && places.Count < ParticleSystem.Capacity; along += stride)
            {
                places.Add(edge.Start + edge.Direction * along);
            }
            along -= edge.Length;
        }
    }
}
