namespace Omnir;

/// <summary>
/// Plays animations on a skeleton whose bones are the objects below it, several at once on numbered tracks.
/// </summary>
public sealed class SkeletonAnimation : Behaviour
{
    public SkeletonAnimation() => State = new SkeletonState(this);

    /// <summary>The animations that can be asked for by name.</summary>
    public AnimationClip[] Animations { get; set; } = [];

    /// <summary>The animation that loops on track 0 from the start, unless a script has set another.</summary>
    public string? StartingAnimation { get; set; }

    /// <summary>How fast all tracks play; 1 is normal.</summary>
    public float TimeScale { get; set; } = 1;

    public SkeletonState State { get; }

    protected override void OnEnable() => AnimationSystem.Add(Step);

    protected override void OnDisable() => AnimationSystem.Remove(Step);

    protected override void Start()
    {
        if (StartingAnimation is not null && State.GetCurrent(0) is null)
        {
            State.SetAnimation(0, StartingAnimation, loop: true);
        }
    }

    protected override void OnDestroy() => State.DropListeners();

    private void Step()
    {
        if (IsActiveAndEnabled)
        {
            State.Advance(Time.DeltaTime * TimeScale);
        }
    }
}
