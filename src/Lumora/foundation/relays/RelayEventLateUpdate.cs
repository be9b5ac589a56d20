using Omnir;

namespace Lumora.Framework.Events.RelayEvents;

/// <summary>Tells its listeners of every frame, after all updates.</summary>
public sealed class RelayEventLateUpdate : Behaviour
{
    public SimpleEvent LateUpdateEvent { get; } = new();

    protected override void LateUpdate() => LateUpdateEvent.Trigger();

    protected override void ReleaseResources() => LateUpdateEvent.RemoveAllListeners();
}
