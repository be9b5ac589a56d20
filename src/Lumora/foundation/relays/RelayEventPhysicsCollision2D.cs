using Omnir;

namespace Lumora.Framework.Events.RelayEvents;

/// <summary>Tells its listeners of 2D collisions, with the collision record.</summary>
public sealed class RelayEventPhysicsCollision2D : ContactRelay, ICollision2DHandler
{
    public SimpleEvent1 OnCollisionEnter2DEvent => EventOf(ContactPhase.Enter);

    public SimpleEvent1 OnCollisionStay2DEvent => EventOf(ContactPhase.Stay);

    public SimpleEvent1 OnCollisionExit2DEvent => EventOf(ContactPhase.Exit);

    void ICollision2DHandler.OnCollision2D(ContactPhase phase, Collision2D collision) =>
        EventOf(phase).Trigger(collision);
}
