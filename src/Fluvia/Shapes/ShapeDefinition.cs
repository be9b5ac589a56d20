using nkast.Aether.Physics2D.Collision.Shapes;

namespace Fluvia;

/// <summary>An outline that can become a fixture, be filled with particles, or select them.</summary>
internal abstract class ShapeDefinition
{
    /// <summary>Points closer than this are one point: the edge between them would have no direction.</summary>
    private const float WeldDistance = 1e-4f;

    public abstract Box Bounds { get; }

    public abstract bool Contains(Vector2 point);

    /// <summary>The collision shape, or null when a fixture cannot have this outline.</summary>
    public abstract Shape? ToCollisionShape(float density);

    /// <summary>The parts of the outline as the liquid meets them.</summary>
    public abstract Surface[] ToSurfaces();

    /// <summary>Adds the places of the particles that fill the shape, <paramref name="stride"/> apart.</summary>
    public virtual void Fill(float stride, List<Vector2> places)
    {
        // The lattice is the world's, not the shape's, so that shapes which share an edge fill without a seam.
        var first = Vector2.Round(Bounds.Min / stride, MidpointRounding.ToNegativeInfinity);
        var size = Vector2.Round(Bounds.Max / stride, MidpointRounding.ToPositiveInfinity) - first;
        if ((size.X + 1) * (size.Y + 1) > 4f * ParticleSystem.Capacity)
        {
            return;
        }
        for (var row = 0; row < size.Y; row++)
        {
            for (var column = 0; column < size.X; column++)
            {
                var place = (first + new Vector2(column + 0.5f, row + 0.5f)) * stride;
                if (Contains(place))
                {
                    places.Add(place);
                }
            }
        }
        if (places.Count == 0 && Contains(Bounds.Centre))
        {
            places.Add(Bounds.Centre);
        }
    }

    /// <summary>Reads [n, x0, y0, x1, y1, ...] without repeated points; malformed input gives no points.</summary>
    public static Vector2[] ReadPoints(ReadOnlySpan<float> values, bool isLoop)
    {
        if (values.IsEmpty || !Numbers.AreUsable(values) || values[0] > (values.Length - 1) / 2)
        {
            return [];
        }
        var points = new List<Vector2>(values.Length / 2);
        for (var i = 0; i < (int)values[0]; i++)
        {
            var point = new Vector2(values[2 * i + 1], values[2 * i + 2]);
            if (points.Count == 0 || Vector2.Distance(point, points[^1]) > WeldDistance)
            {
                points.Add(point);
            }
        }
        while (isLoop && points.Count > 1 && Vector2.Distance(points[0], points[^1]) <= WeldDistance)
        {
            points.RemoveAt(points.Count - 1);
        }
        return [.. points];
    }

    /// <summary>The even-odd test; a point on an edge shared by two outlines belongs to one of them.</summary>
    protected static bool Encloses(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var inside = false;
        var previous = outline[^1];
        foreach (var next in outline)
        {
            var (low, high) = previous.Y < next.Y ? (previous, next) : (next, previous);
            inside ^= low.Y <= point.Y && point.Y < high.Y && (high - low).Cross(point - low) > 0;
            previous = next;
        }
        return inside;
    }
}
