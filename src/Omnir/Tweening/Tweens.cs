namespace Omnir;

/// <summary>Makes tweens, and controls those that share an id or a target.</summary>
public static class Tweens
{
    public static Ease DefaultEase
    {
        get => Manager.DefaultEase;
        set => Manager.DefaultEase = value;
    }

    /// <summary>Whether new tweens are killed once they have played to their end.</summary>
    public static bool DefaultAutoKill
    {
        get => Manager.DefaultAutoKill;
        set => Manager.DefaultAutoKill = value;
    }

    public static AutoPlay DefaultAutoPlay
    {
        get => Manager.DefaultAutoPlay;
        set => Manager.DefaultAutoPlay = value;
    }

    /// <summary>How fast all tweens run; 1 is normal.</summary>
    public static float TimeScale
    {
        get => Manager.TimeScale;
        set => Manager.TimeScale = value;
    }

    /// <summary>How many tweens are alive, not counting those inside sequences.</summary>
    public static int ActiveCount => Manager.Find(null).Count;

    private static TweenManager Manager => Engine.Current.GetSystem<TweenManager>();

    /// <param name="useSafeMode">Makes a failure inside a tween a warning instead of a logged exception.</param>
    public static void Init(bool useSafeMode = true, LogBehaviour logBehaviour = LogBehaviour.Default)
    {
        (Manager.UsesSafeMode, Manager.LogBehaviour) = (useSafeMode, logBehaviour);
        if (logBehaviour == LogBehaviour.Verbose)
        {
            EngineLog.Info($"Tweens are ready, with safe mode {(useSafeMode ? "on" : "off")}.");
        }
    }

    public static Sequence Sequence() => new();

    /// <summary>Takes a value from whatever the getter gives when the tween starts to an end value.</summary>
    public static Tweener To(TweenGetter<float> getter, TweenSetter<float> setter, float end, float duration) =>
        new ValueTweener<float>(getter, setter, end, duration, Blends.Float);

    public static Tweener ToDouble(
        TweenGetter<double> getter, TweenSetter<double> setter, double end, float duration) =>
        new ValueTweener<double>(getter, setter, end, duration, Blends.Double);

    public static Tweener ToInt(TweenGetter<int> getter, TweenSetter<int> setter, int end, float duration) =>
        new ValueTweener<int>(getter, setter, end, duration, Blends.Int);

    public static Tweener To(TweenGetter<Vector2> getter, TweenSetter<Vector2> setter, Vector2 end, float duration) =>
        new ValueTweener<Vector2>(getter, setter, end, duration, Blends.Vector2);

    public static VectorTweener To(
        TweenGetter<Vector3> getter, TweenSetter<Vector3> setter, Vector3 end, float duration) =>
        new(getter, setter, end, duration);

    public static Tweener To(TweenGetter<Vector4> getter, TweenSetter<Vector4> setter, Vector4 end, float duration) =>
        new ValueTweener<Vector4>(getter, setter, end, duration, Blends.Vector4);

    public static Tweener To(TweenGetter<Color> getter, TweenSetter<Color> setter, Color end, float duration) =>
        new ValueTweener<Color>(getter, setter, end, duration, Blends.Color);

    public static Tweener To(
        TweenGetter<ColorPair> getter, TweenSetter<ColorPair> setter, ColorPair end, float duration) =>
        new ValueTweener<ColorPair>(getter, setter, end, duration, Blends.ColorPair);

    public static Tweener To(TweenGetter<Rect> getter, TweenSetter<Rect> setter, Rect end, float duration) =>
        new ValueTweener<Rect>(getter, setter, end, duration, Blends.Rect);

    public static Tweener To(
        TweenGetter<RectOffset> getter, TweenSetter<RectOffset> setter, RectOffset end, float duration) =>
        new ValueTweener<RectOffset>(getter, setter, end, duration, Blends.RectOffset);

    /// <summary>Turns a rotation to the given angles.</summary>
    public static RotationTweener ToRotation(
        TweenGetter<Quaternion> getter, TweenSetter<Quaternion> setter, Vector3 angles, float duration) =>
        new(getter, setter, angles, duration);

    /// <summary>Types a text over the old one, letter by letter.</summary>
    public static Tweener ToText(
        TweenGetter<string> getter,
        TweenSetter<string> setter,
        string end,
        float duration,
        ScrambleMode scramble = ScrambleMode.None) =>
        new ValueTweener<string>(getter, setter, end, duration, Blends.Text(scramble));

    /// <summary>Kills the tweens with an id or target, and gives their number.</summary>
    public static int Kill(object? idOrTarget, bool complete = false) =>
        With(idOrTarget, tween => tween.Kill(complete));

    public static int Play(object? idOrTarget) => With(idOrTarget, tween => tween.Play());

    public static int Pause(object? idOrTarget) => With(idOrTarget, tween => tween.Pause());

    public static int Complete(object? idOrTarget) => With(idOrTarget, tween => tween.Complete());

    public static int Restart(object? idOrTarget) => With(idOrTarget, tween => tween.Restart());

    public static int Rewind(object? idOrTarget) => With(idOrTarget, tween => tween.Rewind());

    public static bool IsTweening(object? idOrTarget) =>
        idOrTarget is not null && Manager.Find(idOrTarget).Exists(tween => tween.IsRunning);

    public static int KillAll(bool complete = false) => WithAll(tween => tween.Kill(complete));

    public static int PlayAll() => WithAll(tween => tween.Play());

    public static int PauseAll() => WithAll(tween => tween.Pause());

    /// <summary>Drops every tween without calling any callback, as when the scripts that made them go away.</summary>
    public static void Clear() => WithAll(tween => tween.End(announce: false));

    /// <summary>Moves the tweens whose update type is <see cref="UpdateType.Manual"/>.</summary>
    public static void ManualUpdate(float seconds) => Manager.Update(UpdateType.Manual, seconds, seconds);

    private static int With(object? idOrTarget, Action<Tween> action) =>
        idOrTarget is null ? 0 : Apply(Manager.Find(idOrTarget), action);

    private static int WithAll(Action<Tween> action) => Apply(Manager.Find(null), action);

    private static int Apply(List<Tween> tweens, Action<Tween> action)
    {
        tweens.ForEach(action);
        return tweens.Count;
    }
}
