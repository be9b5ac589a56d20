namespace Omnir;

/// <summary>A touch with another 2D collider. The normal points away from that one.</summary>
/// <param name="RelativeVelocity">How the other moved, seen from this one, just before the step.</param>
public readonly record struct Collision2D(Collider2D Collider, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    /// <summary>The other collider's object, which may have been destroyed if this is an exit.</summary>
    public SceneObject SceneObject => Collider.Owner;
}
