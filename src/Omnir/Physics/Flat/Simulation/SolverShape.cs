/*
 * Builds solver fixtures for a collider and tells when they have gone stale. The constructor
 * records the outlines and the collider's matrix relative to the body, then makes fixtures from
 * both; Fits compares those records with the present ones. CopyIn refreshes the pose and surface
 * settings without a rebuild, and Remove takes the fixtures out of the solver again.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;
using nkast.Aether.Physics2D.Dynamics;

namespace Omnir;

/// <summary>
/// The solver's fixtures for one collider, made anew when its shape or its place in the body changes.
/// </summary>
internal sealed class SolverShape
{
    // Slivers below this would be rejected by the solver, and nothing could touch them alone.
    private const float SmallestSize = 0.001f;

    /// <summary>
    /// Kept for its identity: Collider2D makes a new array after a reshape, so the reference
    /// comparison in Fits finds the change.
    /// </summary>
    private readonly Vector2[][] outlines;
    private readonly Matrix4x4 toBody;
    private readonly List<Fixture> fixtures;

    public SolverShape(Collider2D collider, SolverBody body)
    {
        (Collider, Body, outlines) = (collider, body, collider.Outlines);
        // Must be set before Shapes runs, which reads it to place the corners.
        toBody = PresentMatrix;
        fixtures = [.. Shapes().Select(body.Body.CreateFixture)];
        fixtures.ForEach(fixture => fixture.Tag = this);
    }

    public Collider2D Collider { get; }

    public SolverBody Body { get; }

    private Matrix4x4 PresentMatrix => Body.WorldToBody * Collider.Transform.Matrix;

    /// <summary>
    /// Whether the fixtures are still right for the collider, given the rigid body it has now, if any.
    /// </summary>
    public bool Fits(SolverBody? attached)
    {
        if ((attached is null ? Body.Rigidbody is not null : attached != Body) || outlines != Collider.Outlines)
        {
            return false;
        }
        var present = PresentMatrix;
        // Three points fix a flat transform, so their summed drift covers moves, turns and
        // scaling. A turn of 1 degree moves Right and Up by about 0.017 each, above the limit of
        // 0.01.
        return Drift(Vector3.Zero) + Drift(Vector3.Right) + Drift(Vector3.Up) < 10 * SmallestSize;

        float Drift(Vector3 point) => Vector2.Distance(present.MultiplyPoint(point), toBody.MultiplyPoint(point));
    }

    public void CopyIn()
    {
        Body.CopyPoseIn();
        foreach (var fixture in fixtures)
        {
            (fixture.IsSensor, fixture.Friction, fixture.Restitution) =
                (Collider.IsTrigger, Collider.Friction, Collider.Bounciness);
        }
    }

    public void Remove()
    {
        if (Body.Rigidbody is null)
        {
            Body.Remove();
        }
        else if (Body.Body.World is not null)
        {
            // Takes out only this collider's fixtures, since other colliders of the rigid body may
            // share the solver body.
            fixtures.ForEach(Body.Body.Remove);
        }
    }

    private static Vertices ToSolver(IEnumerable<Vector2> corners) => [.. corners.Select(SolverBody.ToSolver)];

    private IEnumerable<Shape> Shapes()
    {
        var placed =
            outlines.Select(outline => Array.ConvertAll(outline, corner => (Vector2)toBody.MultiplyPoint(corner)));
        switch (Collider)
        {
            case CircleCollider2D circle:
                Vector2 center = toBody.MultiplyPoint(circle.Offset);
                // The farthest corner sets the radius, so under uneven scale the disc stays round:
                // 0.5 scaled by (2, 1) gives 1.
                var radius = placed.Single().Max(corner => Vector2.Distance(corner, center));
                return radius > SmallestSize
                    ? [new CircleShape(radius, 1) { Position = SolverBody.ToSolver(center) }]
                    : [];
            case EdgeCollider2D:
                // Pairs each point with the next, so three points give two edges and a single
                // point gives none.
                return placed.SelectMany(line => line.Zip(line.Skip(1)))
                    .Where(edge => Vector2.Distance(edge.First, edge.Second) > SmallestSize)
                    .Select(edge => new EdgeShape(SolverBody.ToSolver(edge.First), SolverBody.ToSolver(edge.Second)));
            default:
                // Solver polygons must be convex: a box already is, while other shapes are cut
                // into triangles first.
                return (Collider is BoxCollider2D ? placed : Triangulation.Fill(placed))
                    .Select(ToSolver)
                    .Where(piece => MathF.Abs(piece.GetSignedArea()) > SmallestSize * SmallestSize)
                    .Select(piece => new PolygonShape(piece, 1));
        }
    }
}
