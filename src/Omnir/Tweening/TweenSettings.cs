namespace Omnir;

/// <summary>Sets a tween up. Each method gives the tween back, so that calls chain.</summary>
public static class TweenSettings
{
    public static Tween SetEase(this Tween tween, Ease ease) => tween.SetEase(Eases.Of(ease));

    /// <summary>Eases along a curve that runs from time 0 to time 1.</summary>
    public static Tween SetEase(this Tween tween, AnimationCurve curve) => tween.SetEase(curve.Evaluate);

    public static Tween SetEase(this Tween tween, EaseFunction ease) => tween.With(() => tween.Ease = ease);

    /// <param name="loops">How often it plays; -1 for ever.</param>
    public static Tween SetLoops(this Tween tween, int loops, LoopType loopType = LoopType.Restart) =>
        tween.With(() => (tween.Loops, tween.LoopType) = (loops == 0 ? 1 : loops, loopType));

    public static Tween SetDelay(this Tween tween, float seconds) =>
        tween.With(() => tween.Delay = MathF.Max(seconds, 0));

    public static Tween SetId(this Tween tween, object? id) => tween.With(() => tween.Id = id);

    public static Tween SetTarget(this Tween tween, object? target) => tween.With(() => tween.Target = target);

    /// <summary>Has the tween killed once an object is destroyed; null undoes that.</summary>
    public static Tween SetLink(this Tween tween, EngineObject? link) => tween.With(() => tween.Link = link);

    /// <summary>
    /// Chooses whether it is killed at its end. One that is not can be restarted or played backwards.
    /// </summary>
    public static Tween SetAutoKill(this Tween tween, bool autoKill = true) =>
        tween.With(() => tween.IsAutoKilled = autoKill);

    public static Tween SetUpdate(this Tween tween, UpdateType updateType, bool ignoreTimeScale = false) =>
        tween.With(() => (tween.UpdateType, tween.IgnoresTimeScale) = (updateType, ignoreTimeScale));

    /// <summary>Takes the end value as a change, to be added to the start value.</summary>
    public static Tween SetRelative(this Tween tween, bool isRelative = true) =>
        tween.With(() => AsTweener(tween).IsRelative = isRelative);

    /// <summary>Runs from the given value to the present one instead, and jumps there at once.</summary>
    public static Tween From(this Tween tween) => tween.With(AsTweener(tween).Reverse);

    /// <summary>Applies a shared set of settings.</summary>
    public static Tween SetAs(this Tween tween, TweenParameters parameters) => parameters.ApplyTo(tween);

    /// <summary>Called once, when the delay is over and the tween first moves.</summary>
    public static Tween OnStart(this Tween tween, TweenCallback? callback) =>
        tween.With(() => tween.Started = callback);

    /// <summary>Called when it starts, and whenever it goes on after a pause.</summary>
    public static Tween OnPlay(this Tween tween, TweenCallback? callback) => tween.With(() => tween.Played = callback);

    public static Tween OnPause(this Tween tween, TweenCallback? callback) => tween.With(() => tween.Paused = callback);

    public static Tween OnUpdate(this Tween tween, TweenCallback? callback) =>
        tween.With(() => tween.Updated = callback);

    public static Tween OnLoopComplete(this Tween tween, TweenCallback? callback) =>
        tween.With(() => tween.LoopCompleted = callback);

    /// <summary>Called when the last loop has ended.</summary>
    public static Tween OnComplete(this Tween tween, TweenCallback? callback) =>
        tween.With(() => tween.Completed = callback);

    /// <summary>Called when it is back at its start.</summary>
    public static Tween OnRewind(this Tween tween, TweenCallback? callback) =>
        tween.With(() => tween.Rewound = callback);

    public static Tween OnKill(this Tween tween, TweenCallback? callback) => tween.With(() => tween.Killed = callback);

    private static Tweener AsTweener(Tween tween) =>
        tween as Tweener ?? throw new ArgumentException("A sequence has no start or end value.", nameof(tween));

    private static Tween With(this Tween tween, Action change)
    {
        if (!tween.IsKilled)
        {
            change();
        }
        return tween;
    }
}
