using Omnir;

namespace Lumora.Framework.Events.RelayEvents;

/// <summary>Tells its listeners of every frame.</summary>
public sealed class RelayEventUpdate : Behaviour
{
    public SimpleEvent UpdateEvent { get; } = new();

    protected override void Update() => UpdateEvent.Trigger();

    protected override void ReleaseResources() => UpdateEvent.RemoveAllListeners();
}
