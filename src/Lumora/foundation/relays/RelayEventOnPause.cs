using Omnir;

namespace Lumora.Framework.Events.RelayEvents;

/// <summary>Tells its listeners of the pausing and resuming of the application.</summary>
public sealed class RelayEventOnPause : Behaviour
{
    public SimpleEvent1 OnPauseEvent { get; } = new();

    protected override void OnApplicationPause(bool isPaused) => OnPauseEvent.Trigger(isPaused);

    protected override void ReleaseResources() => OnPauseEvent.RemoveAllListeners();
}
