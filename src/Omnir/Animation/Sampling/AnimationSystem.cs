namespace Omnir;

/// <summary>Steps every animator, graph and skeleton that is running, in the order they began.</summary>
internal sealed class AnimationSystem : EngineSystem
{
    private readonly List<Action> running = [];
    private readonly List<Action> thisFrame = [];

    public AnimationSystem() => Engine.Current.On(FramePhase.Animation, Update);

    public static void Add(Action step) => Engine.Current.GetSystem<AnimationSystem>().running.Add(step);

    /// <summary>A step that is removed during a frame may still get that frame's turn.</summary>
    public static void Remove(Action step) => Engine.Current.GetSystem<AnimationSystem>().running.Remove(step);

    private void Update()
    {
        // A copy, because an event's receiver may start and stop others.
        thisFrame.AddRange(running);
        thisFrame.ForEach(EngineLog.Guard);
        thisFrame.Clear();
    }
}
