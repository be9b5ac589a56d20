/*
 * Keeps an outline as given for testing which points lie inside, and derives its convex hull
 * whenever a collision shape or a surface is asked for. The factory rejects outlines without area
 * and computes the centroid on the way, so an instance has at least three points. In a notch of a
 * concave outline, a point is therefore outside for the containment test but within the hull.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Fluvia;

/// <summary>
/// A polygon. Any outline holds or selects particles; a fixture takes the hull of at most eight points.
/// </summary>
internal sealed class PolygonDefinition : ShapeDefinition
{
    private const float SmallestArea = 1e-6f;

    private readonly Vector2[] points;

    private PolygonDefinition(Vector2[] points, Vector2 centroid)
    {
        this.points = points;
        Centroid = centroid;
        Bounds = Box.Around(points);
    }

    public override Box Bounds { get; }

    public Vector2 Centroid { get; }

    /// <summary>The polygon through the points, or null when they enclose nothing.</summary>
    public static PolygonDefinition? Through(Vector2[] points)
    {
        var (area, moment) = (0f, Vector2.Zero);
        for (var i = 2; i < points.Length; i++)
        {
            // The outline is cut into a fan of triangles from its first point. Their signed areas
            // let the parts outside a concave outline cancel.
            var (a, b) = (points[i - 1] - points[0], points[i] - points[0]);
            var triangle = a.Cross(b) / 2;
            area += triangle;
            moment += triangle * (a + b) / 3;
        }
        // The sign of the area cancels in the division, so either winding gives the same centroid.
        // A unit square from the origin has area 1 and moment (0.5, 0.5). Fewer than three points
        // leave the area at 0 and give null.
        return MathF.Abs(area) < SmallestArea ? null : new(points, points[0] + moment / area);
    }

    public override bool Contains(Vector2 point) => Encloses(points, point);

    /// <summary>
    /// The limit is tested on the outline, not the hull, so an outline with too many points gives
    /// null even if its hull has few.
    /// </summary>
    public override Shape? ToCollisionShape(float density) => points.Length <= Settings.MaxPolygonVertices
        ? new PolygonShape(new Vertices(Hull().Select(Vectors.ToAether)), density)
        : null;

    public override Surface[] ToSurfaces() => [new PolygonSurface(Hull())];

    /// <summary>The convex hull, anticlockwise, by Andrew's monotone chain.</summary>
    private Vector2[] Hull()
    {
        var sorted = points.OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        // The first pass runs left to right along the bottom, the second back along the top.
        return [.. HalfHull(sorted), .. HalfHull(Enumerable.Reverse(sorted))];
    }

    private static List<Vector2> HalfHull(IEnumerable<Vector2> sorted)
    {
        var chain = new List<Vector2>();
        foreach (var point in sorted)
        {
            // A point that makes no left turn is dropped, which also removes points in the middle
            // of a straight side.
            while (chain.Count >= 2 && (chain[^1] - chain[^2]).Cross(point - chain[^2]) <= 0)
            {
                chain.RemoveAt(chain.Count - 1);
            }
            chain.Add(point);
        }
        // The last point begins the other half, so it is left out here to appear only once.
        return chain[..^1];
    }
}
