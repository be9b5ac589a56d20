namespace Fluvia;

/// <summary>A convex part of a fixture as the liquid meets it, in the frame of the fixture's body.</summary>
internal abstract class Surface(Box bounds)
{
    public Box Bounds { get; } = bounds;

    /// <summary>The distance to a point, negative inside, and the direction that leads away from the surface.</summary>
    public abstract float Distance(Vector2 point, out Vector2 normal);

    /// <summary>Keeps the end of a move <paramref name="skin"/> clear of the surface; true if it had to.</summary>
    public abstract bool Deflect(Vector2 from, ref Vector2 to, float skin);
}
