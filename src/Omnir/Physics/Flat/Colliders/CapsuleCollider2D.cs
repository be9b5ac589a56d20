/*
 * Traces a capsule as two half-turn arcs, which the outline joins with straight sides.
 */
namespace Omnir;

/// <summary>A rectangle whose two short sides are half circles.</summary>
public sealed class CapsuleCollider2D : Collider2D
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = new(0.5f, 1);

    private protected override IEnumerable<Vector2[]> Trace()
    {
        var radius = MathF.Min(Size.X, Size.Y) / 2;
        // Size (2, 1) gives radius 0.5, end (0.5, 0) and angle -90, so the first arc bulges right.
        var (end, angle) = (Size / 2 - Vector2.One * radius, Size.X > Size.Y ? -90 : 0);
        return [[.. Arc(end, radius, angle, 180), .. Arc(-end, radius, angle + 180, 180)]];
    }
}
