using Omnir;

namespace Lumora.Framework.Events.RelayEvents;

/// <summary>Tells its listeners of the drawing of gizmos in development mode.</summary>
public sealed class RelayEventOnDrawGizmos : Behaviour
{
    public SimpleEvent OnDrawGizmosEvent { get; } = new();

    public SimpleEvent OnDrawGizmosSelectedEvent { get; } = new();

    protected override void OnDrawGizmos() => OnDrawGizmosEvent.Trigger();

    protected override void OnDrawGizmosSelected() => OnDrawGizmosSelectedEvent.Trigger();

    protected override void ReleaseResources()
    {
        OnDrawGizmosEvent.RemoveAllListeners();
        OnDrawGizmosSelectedEvent.RemoveAllListeners();
    }
}
