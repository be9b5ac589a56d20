namespace Omnir;

/// <summary>An open line through points, such as the ground. It has no inside.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    public Vector2[] Points { get => [.. field]; set => Reshape(ref field, [.. value]); } =
        [new(-0.5f, 0), new(0.5f, 0)];

    internal override bool IsClosed => false;

    private protected override IEnumerable<Vector2[]> Trace() => [Points];
}
