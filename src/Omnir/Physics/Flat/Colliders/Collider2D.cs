namespace Omnir;

/// <summary>
/// A flat shape in its object's XY plane. It belongs to the nearest rigid body at or above it, or stands still.
/// </summary>
public abstract class Collider2D : ColliderBase
{
    private Vector2[][]? outlines;

    private protected Collider2D()
    {
    }

    /// <summary>Moves the shape within its object.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    public float Friction { get; set; } = 0.4f;

    /// <summary>The share of its speed that a body keeps in a bounce, from 0 to 1.</summary>
    public float Bounciness { get; set; }

    public Rigidbody2D? AttachedRigidbody =>
        GetComponentInParent<Rigidbody2D>() is { IsActiveAndEnabled: true } body ? body : null;

    public override Bounds Bounds
    {
        get
        {
            var corners =
                Outlines.SelectMany(outline => outline).Select(corner => Transform.TransformPoint(corner)).ToList();
            return corners.Count == 0
                ? new Bounds(Transform.Position, Vector3.Zero)
                : Bounds.FromCorners(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        }
    }

    /// <summary>
    /// The shape in its object's space; another array whenever it changes. An outline inside another is a hole.
    /// </summary>
    internal Vector2[][] Outlines =>
        outlines ??= [.. Trace().Select(outline => Array.ConvertAll(outline, corner => corner + Offset))];

    /// <summary>Whether the outlines enclose an area, rather than being lines.</summary>
    internal virtual bool IsClosed => true;

    /// <summary>Whether a point of the world lies inside.</summary>
    public bool OverlapPoint(Vector2 point) =>
        Pick(new Ray(new Vector3(point.X, point.Y, Transform.Position.Z - 1), Vector3.Forward)) is not null;

    /// <summary>Fills the shape with triangles, in world coordinates, with its holes left open.</summary>
    public Mesh CreateMesh()
    {
        var corners = Triangulation.Fill(IsClosed ? Outlines : []).SelectMany(triangle => triangle).ToList();
        var distinct = corners.Distinct().ToList();
        var indices = distinct.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return new Mesh
        {
            Vertices = [.. distinct.Select(corner => Transform.TransformPoint(corner) with { Z = 0 })],
            Triangles = [.. corners.Select(corner => indices[corner])],
        };
    }

    internal override float? Pick(Ray ray)
    {
        var transform = Transform;
        var (origin, direction) =
            (transform.InverseTransformPoint(ray.Origin), transform.InverseTransformVector(ray.Direction));
        var distance = -origin.Z / direction.Z;
        return distance >= 0 && IsClosed && Encloses(origin + direction * distance) ? distance : null;
    }

    internal RaycastHit2D? Cast(Ray2D ray)
    {
        RaycastHit2D? nearest = null;
        foreach (var outline in Outlines)
        {
            for (var index = IsClosed ? 0 : 1; index < outline.Length; index++)
            {
                Vector2 from = Transform.TransformPoint(outline[index == 0 ? ^1 : index - 1]);
                var edge = (Vector2)Transform.TransformPoint(outline[index]) - from;
                var slant = Vector2.Cross(ray.Direction, edge);
                var distance = Vector2.Cross(from - ray.Origin, edge) / slant;
                var share = Vector2.Cross(from - ray.Origin, ray.Direction) / slant;
                if (share is >= 0 and <= 1 && distance >= 0 && !(nearest?.Distance <= distance))
                {
                    var normal = Vector2.Perpendicular(edge).Normalized * Maths.Sign(slant);
                    nearest = new RaycastHit2D(this, ray.GetPoint(distance), normal, distance);
                }
            }
        }
        return nearest;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        World2D.Current.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        World2D.Current.Remove(this);
    }

    /// <summary>The corners of half a turn, or a whole one, anticlockwise from an angle in degrees.</summary>
    private protected static IEnumerable<Vector2> Arc(Vector2 center, float radius, float from, int degrees)
    {
        const int DegreesPerCorner = 10;
        return Enumerable.Range(0, Math.Min(degrees / DegreesPerCorner + 1, 360 / DegreesPerCorner))
            .Select(corner => MathF.SinCos((from + corner * DegreesPerCorner) * Maths.DegreesToRadians))
            .Select(turn => center + new Vector2(turn.Cos, turn.Sin) * radius);
    }

    /// <summary>The outlines, leaving the offset aside.</summary>
    private protected abstract IEnumerable<Vector2[]> Trace();

    private protected void Reshape<T>(ref T setting, T value) => (setting, outlines) = (value, null);

    // Inside is where a line to the right crosses an odd number of edges.
    private bool Encloses(Vector2 point)
    {
        var isInside = false;
        foreach (var outline in Outlines)
        {
            for (var index = 0; index < outline.Length; index++)
            {
                var (from, to) = (outline[index == 0 ? ^1 : index - 1], outline[index]);
                isInside ^= from.Y > point.Y != to.Y > point.Y
                    && point.X < from.X + (to.X - from.X) * (point.Y - from.Y) / (to.Y - from.Y);
            }
        }
        return isInside;
    }
}
