/*
 * Lets tests listen to a component's life. Each engine callback passes a fixed word to Greet,
 * which hands it to Heard, so the order of words is the order of calls.
 */
namespace Omnir.Tests;

/// <summary>A behaviour that reports each moment to a callback.</summary>
public sealed class Probe : Behaviour
{
    public Action<string>? Heard { get; set; }

    /// <summary>Adds a probe that already hears its own waking.</summary>
    public static Probe On(SceneObject owner, Action<string> heard)
    {
        var wasActive = owner.ActiveSelf;
        // An inactive object holds back Awake, so Heard is set before the first moment. Restoring
        // the state wakes the probe, or leaves it asleep if the owner was inactive.
        owner.SetActive(false);
        var probe = owner.AddComponent<Probe>();
        probe.Heard = heard;
        owner.SetActive(wasActive);
        return probe;
    }

    public void Greet(string text) => Heard?.Invoke(text);

    protected override void Awake() => Greet("awake");

    protected override void OnEnable() => Greet("enable");

    protected override void Start() => Greet("start");

    protected override void FixedUpdate() => Greet("fixed");

    protected override void Update() => Greet("update");

    protected override void LateUpdate() => Greet("late");

    protected override void OnDisable() => Greet("disable");

    protected override void OnDestroy() => Greet("destroy");

    protected override void OnApplicationPause(bool isPaused) => Greet(isPaused ? "pause" : "resume");
}
