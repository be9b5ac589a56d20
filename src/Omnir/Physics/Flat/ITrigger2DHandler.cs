namespace Omnir;

/// <summary>
/// A component that hears when a 2D collider of its object, or of its rigid body, and a trigger overlap.
/// </summary>
public interface ITrigger2DHandler
{
    void OnTrigger2D(ContactPhase phase, Collider2D other);
}
