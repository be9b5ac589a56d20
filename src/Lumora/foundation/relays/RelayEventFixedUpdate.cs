using Omnir;

namespace Lumora.Framework.Events.RelayEvents;

/// <summary>Tells its listeners of every fixed step.</summary>
public sealed class RelayEventFixedUpdate : Behaviour
{
    public SimpleEvent FixedUpdateEvent { get; } = new();

    protected override void FixedUpdate() => FixedUpdateEvent.Trigger();

    protected override void ReleaseResources() => FixedUpdateEvent.RemoveAllListeners();
}
