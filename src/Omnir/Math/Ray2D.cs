namespace Omnir;

/// <summary>A half-line in the plane.</summary>
public readonly record struct Ray2D
{
    public Ray2D(Vector2 origin, Vector2 direction) => (Origin, Direction) = (origin, direction.Normalized);

    public Vector2 Origin { get; }

    /// <summary>The direction, at length 1.</summary>
    public Vector2 Direction { get; }

    public Vector2 GetPoint(float distance) => Origin + Direction * distance;
}
