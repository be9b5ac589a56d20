namespace Fluvia;

/// <summary>A straight edge. Its normal points to its right, which is out of an anticlockwise polygon.</summary>
internal readonly struct Segment
{
    public Segment(Vector2 start, Vector2 end)
    {
        Start = start;
        Length = Vector2.Distance(start, end);
        Direction = Length > 0 ? (end - start) / Length : Vector2.UnitX;
    }

    public Vector2 Start { get; }

    public Vector2 Direction { get; }

    public float Length { get; }

    public Vector2 End => Start + Direction * Length;

    public Vector2 Normal => -Direction.Left();

    /// <summary>The signed distance of a point from the edge's line, positive on the normal's side.</summary>
    public float Height(Vector2 point) => (point - Start).Cross(Direction);

    /// <summary>How far along the edge's line a point lies.</summary>
    public float Along(Vector2 point) => Direction.Dot(point - Start);

    /// <summary>The distance to a point, and the direction from the edge to it.</summary>
    public float Distance(Vector2 point, out Vector2 direction)
    {
        var offset = point - Start - Direction * float.ClampNative(Along(point), 0, Length);
        var distance = MathF.Sqrt(offset.Dot(offset));
        direction = distance > 0 ? offset / distance : Normal;
        return distance;
    }

    /// <summary>
    /// If a move would cross the edge or end too close to it, lifts its end to <paramref name="skin"/> above the side
    /// it began on.
    /// </summary>
    public bool Deflect(Vector2 from, ref Vector2 to, float skin)
    {
        var side = Height(from) < 0 ? -1 : 1;
        var (before, after) = (side * Height(from), side * Height(to));

        // Half the skin, so that a point which was just lifted is not caught again by rounding.
        if (after >= skin / 2 || after >= before)
        {
            return false;
        }

        // The stretch of the edge's line over which the move is within the skin. It may overhang either end a little,
        // which seals the joint between two edges.
        var enter = Along(Vector2.Lerp(from, to, MathF.Max((before - skin) / (before - after), 0)));
        var leave = Along(Vector2.Lerp(from, to, MathF.Min((before + skin) / (before - after), 1)));
        if (MathF.Max(enter, leave) < -skin / 4 || MathF.Min(enter, leave) > Length + skin / 4)
        {
            return false;
        }
        to += Normal * (side * (skin - after));
        return true;
    }
}
