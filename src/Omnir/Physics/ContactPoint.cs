namespace Omnir;

/// <summary>Where two colliders touch, as one of them sees it: the normal points towards that one.</summary>
internal readonly record struct ContactPoint(Vector3 Position, Vector3 Normal, Vector3 RelativeVelocity = default)
{
    public ContactPoint Reversed => new(Position, -Normal, -RelativeVelocity);
}
