/*
 * Tweens the Color of an IAnimatedLook through a getter and a setter.
 */
namespace Omnir;

/// <summary>The colour tweens that sprites and the UI share.</summary>
internal static class LookTweens
{
    public static Tweener TweenColor(this IAnimatedLook target, Color end, float duration) =>
        Tweens.To(() => target.Color, value => target.Color = value, end, duration).Of(target);

    /// <summary>
    /// The setter reads the colour anew each time, so changes made meanwhile to its other channels
    /// are kept.
    /// </summary>
    public static Tweener TweenFade(this IAnimatedLook target, float alpha, float duration) =>
        Tweens.To(() => target.Color.A, value => target.Color = target.Color.WithAlpha(value), alpha, duration)
            .Of(target);
}
