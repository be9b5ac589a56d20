/*
 * Holds the tweens that one engine advances, with the defaults and time scale they share. The
 * constructor hooks Update to three engine phases, each serving its own UpdateType, while
 * Tweens.ManualUpdate calls it directly for manual ones. An update advances the matching tweens
 * first and then drops those that were killed or taken into a sequence, which Find already skips.
 */
namespace Omnir;

/// <summary>One engine's living tweens and their defaults, behind <see cref="Tweens"/>.</summary>
internal sealed class TweenManager : EngineSystem
{
    private readonly List<Tween> tweens = [];
    private bool isUpdating;

    public TweenManager()
    {
        Engine.Current.On(FramePhase.Tweening, () => Update(UpdateType.Normal, Time.DeltaTime, Time.UnscaledDeltaTime));
        Engine.Current.On(FramePhase.Layout, () => Update(UpdateType.Late, Time.DeltaTime, Time.UnscaledDeltaTime));
        // Both times are the same here, so ignoring the time scale makes no difference to a Fixed
        // tween.
        Engine.Current.On(FramePhase.Physics, () => Update(UpdateType.Fixed, Time.DeltaTime, Time.DeltaTime));
    }

    public bool UsesSafeMode { get; set; } = true;
    public bool DefaultAutoKill { get; set; } = true;
    public AutoPlay DefaultAutoPlay { get; set; } = AutoPlay.All;
    public Ease DefaultEase { get; set; } = Ease.Linear;
    public LogBehaviour LogBehaviour { get; set; }
    public float TimeScale { get; set; } = 1;

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>The living tweens outside sequences that have this id or target; all of them for null.</summary>
    public List<Tween> Find(object? idOrTarget) => tweens.FindAll(tween =>
        !IsGone(tween) && (idOrTarget is null || Matches(idOrTarget, tween.Id) || Matches(idOrTarget, tween.Target)));

    public void Update(UpdateType type, float seconds, float unscaledSeconds)
    {
        // A nested update would remove entries from the list while the outer loop still counts
        // through it by index.
        if (isUpdating)
        {
            throw new InvalidOperationException("Tweens cannot be updated from inside a tween's callback.");
        }
        isUpdating = true;

        // Tweens that callbacks make wait for the next frame.
        for (int index = 0, count = tweens.Count; index < count; index++)
        {
            if (tweens[index] is var tween && tween.UpdateType == type && !IsGone(tween))
            {
                // TimeScale also slows tweens that ignore the engine's time scale: at 0.5, a step
                // of 0.02 seconds becomes 0.01.
                tween.Advance((tween.IgnoresTimeScale ? unscaledSeconds : seconds) * TimeScale);
            }
        }
        // Removal waits for the end of the loop, so that a callback may kill a tween without
        // shifting the indexes.
        tweens.RemoveAll(IsGone);
        isUpdating = false;
    }

    public void Report(Exception exception)
    {
        if (!UsesSafeMode)
        {
            EngineLog.Exception(exception);
        }
        else if (LogBehaviour != LogBehaviour.ErrorsOnly)
        {
            EngineLog.Warning($"A tween failed: {exception.Message}\n{exception.StackTrace}");
        }
    }

    private static bool IsGone(Tween tween) => tween.IsKilled || tween.Parent is not null;

    // Scripts hand over whole numbers as long, compiled code as int.
    private static bool Matches(object wanted, object? key) => Equals(Widen(wanted), Widen(key));

    /// <summary>
    /// Equals on a boxed int 5 and a boxed long 5 is false, so both become long before they are
    /// compared.
    /// </summary>
    private static object? Widen(object? key) => key is int number ? (long)number : key;
}
