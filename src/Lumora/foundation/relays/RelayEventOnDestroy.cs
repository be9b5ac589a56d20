using Omnir;

namespace Lumora.Framework.Events.RelayEvents;

/// <summary>Tells its listeners of its destruction.</summary>
public sealed class RelayEventOnDestroy : Behaviour
{
    public SimpleEvent OnDestroyEvent { get; } = new();

    protected override void OnDestroy() => OnDestroyEvent.Trigger();

    protected override void ReleaseResources() => OnDestroyEvent.RemoveAllListeners();
}
