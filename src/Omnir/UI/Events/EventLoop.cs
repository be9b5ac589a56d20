namespace Omnir;

/// <summary>Knows the enabled event systems and raycasters, and gives the current event system its turn.</summary>
internal sealed class EventLoop : EngineSystem
{
    public EventLoop() => Engine.Current.On(FramePhase.Events, () => EventSystem.Current?.Process());

    public static EventLoop Current => Engine.Current.GetSystem<EventLoop>();

    public List<EventSystem> Systems { get; } = [];

    public List<Raycaster> Raycasters { get; } = [];
}
