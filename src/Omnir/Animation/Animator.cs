namespace Omnir;

/// <summary>
/// Plays the states of a controller on its object and those below it, unless a playable graph has taken over.
/// </summary>
public sealed class Animator : Behaviour
{
    private LayerPlayback[] layers = [];

    public Animator() => Pose = new Pose(this);

    /// <summary>Setting it puts every layer in its first state.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            layers = [.. (value?.Layers ?? []).Select(layer => new LayerPlayback(layer))];
        }
    }

    /// <summary>How fast the states play; 1 is normal, and 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    public int LayerCount => layers.Length;

    internal Pose Pose { get; }

    /// <summary>How many playing graphs drive it; its own states wait while any does.</summary>
    internal int GraphCount { get; set; }

    /// <summary>Jumps to a state, at a share of its length. Layer -1 is the first that has such a state.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0) =>
        Enter(stateName, layer, normalizedTime, fadeSeconds: 0);

    /// <summary>Fades into a state. Layer -1 is the first that has such a state.</summary>
    public void CrossFade(string stateName, float seconds, int layer = -1) => Enter(stateName, layer, 0, seconds);

    public bool HasState(string stateName) => layers.Any(layer => layer.Find(stateName) is not null);

    public AnimatorStateInfo GetCurrentStateInfo(int layer = 0) => Layer(layer).StateInfo;

    /// <summary>The clips that a layer is playing, the newest first; none for a layer that does not exist.</summary>
    public AnimatorClipInfo[] GetCurrentClipInfo(int layer = 0) => layers.ElementAtOrDefault(layer)?.ClipInfos() ?? [];

    public float GetLayerWeight(int layer) => Layer(layer).Weight;

    public void SetLayerWeight(int layer, float weight) => Layer(layer).Weight = Maths.Clamp01(weight);

    protected override void OnEnable() => AnimationSystem.Add(Step);

    protected override void OnDisable() => AnimationSystem.Remove(Step);

    private LayerPlayback Layer(int layer) => layers.ElementAtOrDefault(layer)
        ?? throw new ArgumentOutOfRangeException(
            nameof(layer), $"The animator of \"{Name}\" has {layers.Length} layers.");

    private void Enter(string stateName, int layer, float normalizedTime, float fadeSeconds)
    {
        var playback = layer >= 0 ? Layer(layer) : Array.Find(layers, each => each.Find(stateName) is not null);
        if (playback?.Find(stateName) is { } state)
        {
            playback.Enter(state, normalizedTime, fadeSeconds);
        }
        else
        {
            EngineLog.Warning($"The animator of \"{Name}\" has no state \"{stateName}\".");
        }
    }

    private void Step()
    {
        if (!IsActiveAndEnabled || GraphCount > 0 || layers.Length == 0)
        {
            return;
        }
        foreach (var layer in layers)
        {
            layer.Advance(Time.DeltaTime * Speed, Pose);
        }
        Pose.Show();
    }
}
