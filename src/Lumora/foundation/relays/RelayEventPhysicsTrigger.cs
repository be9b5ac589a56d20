using Omnir;

namespace Lumora.Framework.Events.RelayEvents;

/// <summary>Tells its listeners of 3D trigger overlaps, with the other collider.</summary>
public sealed class RelayEventPhysicsTrigger : ContactRelay, ITriggerHandler
{
    public SimpleEvent1 OnTriggerEnterEvent => EventOf(ContactPhase.Enter);

    public SimpleEvent1 OnTriggerStayEvent => EventOf(ContactPhase.Stay);

    public SimpleEvent1 OnTriggerExitEvent => EventOf(ContactPhase.Exit);

    void ITriggerHandler.OnTrigger(ContactPhase phase, Collider other) =>
        EventOf(phase).Trigger(other);
}
