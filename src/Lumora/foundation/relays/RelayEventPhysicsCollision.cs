using Omnir;

namespace Lumora.Framework.Events.RelayEvents;

/// <summary>Tells its listeners of 3D collisions, with the collision record.</summary>
public sealed class RelayEventPhysicsCollision : ContactRelay, ICollisionHandler
{
    public SimpleEvent1 OnCollisionEnterEvent => EventOf(ContactPhase.Enter);

    public SimpleEvent1 OnCollisionStayEvent => EventOf(ContactPhase.Stay);

    public SimpleEvent1 OnCollisionExitEvent => EventOf(ContactPhase.Exit);

    void ICollisionHandler.OnCollision(ContactPhase phase, Collision collision) =>
        EventOf(phase).Trigger(collision);
}
