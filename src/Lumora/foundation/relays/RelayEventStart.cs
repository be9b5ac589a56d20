using Omnir;

namespace Lumora.Framework.Events.RelayEvents;

/// <summary>Tells its listeners of its start.</summary>
public sealed class RelayEventStart : Behaviour
{
    public SimpleEvent StartEvent { get; } = new();

    protected override void Start() => StartEvent.Trigger();

    protected override void ReleaseResources() => StartEvent.RemoveAllListeners();
}
