namespace Omnir;

/// <summary>An overlap with another 3D collider. The normal points away from that one.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal)
{
    /// <summary>The other collider's object, which may have been destroyed if this is an exit.</summary>
    public SceneObject SceneObject => Collider.Owner;
}
