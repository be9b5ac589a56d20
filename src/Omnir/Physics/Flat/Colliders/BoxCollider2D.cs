/*
 * Traces a rectangle centred on the object's origin, anticlockwise from its lower left corner;
 * Collider2D adds the offset.
 */
namespace Omnir;

/// <summary>A rectangle.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override IEnumerable<Vector2[]> Trace()
    {
        var (x, y) = (Size.X / 2, Size.Y / 2);
        return [[new(-x, -y), new(x, -y), new(x, y), new(-x, y)]];
    }
}
