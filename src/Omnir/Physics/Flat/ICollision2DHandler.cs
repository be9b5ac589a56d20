namespace Omnir;

/// <summary>A component that hears when a 2D collider of its object, or of its rigid body, touches another.</summary>
public interface ICollision2DHandler
{
    void OnCollision2D(ContactPhase phase, Collision2D collision);
}
