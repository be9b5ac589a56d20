/*
 * Traces a disc as a polygon of 36 corners, one every 10 degrees.
 */
namespace Omnir;

/// <summary>A disc.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override IEnumerable<Vector2[]> Trace() => [[.. Arc(Vector2.Zero, Radius, 0, 360)]];
}
