using Omnir;

namespace Lumora.Framework.Events.RelayEvents;

/// <summary>Tells its listeners of 2D trigger overlaps, with the other collider.</summary>
public sealed class RelayEventPhysicsTrigger2D : ContactRelay, ITrigger2DHandler
{
    public SimpleEvent1 OnTriggerEnter2DEvent => EventOf(ContactPhase.Enter);

    public SimpleEvent1 OnTriggerStay2DEvent => EventOf(ContactPhase.Stay);

    public SimpleEvent1 OnTriggerExit2DEvent => EventOf(ContactPhase.Exit);

    void ITrigger2DHandler.OnTrigger2D(ContactPhase phase, Collider2D other) =>
        EventOf(phase).Trigger(other);
}
