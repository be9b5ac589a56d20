namespace Omnir;

/// <summary>A component that hears when its object's 3D collider overlaps another, either being a trigger.</summary>
public interface ITriggerHandler
{
    void OnTrigger(ContactPhase phase, Collider other);
}
