using Omnir;

namespace Lumora.Framework.Events.RelayEvents;

/// <summary>Tells its listeners of being enabled and disabled.</summary>
public sealed class RelayEventOnEnableDisable : Behaviour
{
    public SimpleEvent OnEnableEvent { get; } = new();

    public SimpleEvent OnDisableEvent { get; } = new();

    protected override void OnEnable() => OnEnableEvent.Trigger();

    protected override void OnDisable() => OnDisableEvent.Trigger();

    protected override void ReleaseResources()
    {
        OnEnableEvent.RemoveAllListeners();
        OnDisableEvent.RemoveAllListeners();
    }
}
