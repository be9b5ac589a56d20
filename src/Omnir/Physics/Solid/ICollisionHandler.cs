namespace Omnir;

/// <summary>A component that hears when its object's 3D collider overlaps another, neither being a trigger.</summary>
public interface ICollisionHandler
{
    void OnCollision(ContactPhase phase, Collision collision);
}
