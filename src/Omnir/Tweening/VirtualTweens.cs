namespace Omnir;

/// <summary>Tweens that change nothing themselves and only call back.</summary>
public static class VirtualTweens
{
    /// <summary>Reports a number on its way from one value to another.</summary>
    public static Tweener Float(float from, float to, float duration, TweenSetter<float> onUpdate) =>
        Tweens.To(() => from, onUpdate, to, duration);

    public static Tweener Vector(Vector3 from, Vector3 to, float duration, TweenSetter<Vector3> onUpdate) =>
        Tweens.To(() => from, onUpdate, to, duration);

    public static Tweener Color(Color from, Color to, float duration, TweenSetter<Color> onUpdate) =>
        Tweens.To(() => from, onUpdate, to, duration);

    /// <summary>Calls back after a delay, unless the tween is killed first.</summary>
    public static Tween DelayedCall(float delay, TweenCallback callback, bool ignoreTimeScale = false) =>
        Tweens.Sequence()
            .AppendInterval(delay)
            .OnComplete(callback)
            .SetUpdate(UpdateType.Normal, ignoreTimeScale)
            .Play();

    /// <summary>The value that an ease gives at a share of the way, without any tween.</summary>
    public static float EasedValue(float from, float to, float share, Ease ease) =>
        Maths.LerpUnclamped(from, to, Eases.Of(ease)(Maths.Clamp01(share)));
}
