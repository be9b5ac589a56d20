/*
 * Connects one property of a UI component to a tween by a getter and a setter, and marks the
 * component as the target through Of. Colour and fade are handed on to LookTweens, which works on
 * any IAnimatedLook.
 */
namespace Omnir;

/// <summary>Ready-made tweens of the UI. Each has the component as its target.</summary>
public static class UITweens
{
    /// <summary>
    /// LookTweens is named outright because target.TweenColor would pick this very method, the
    /// closer match for a Graphic, and call itself without end. The same holds for TweenFade.
    /// </summary>
    public static Tweener TweenColor(this Graphic target, Color end, float duration) =>
        LookTweens.TweenColor(target, end, duration);

    public static Tweener TweenFade(this Graphic target, float alpha, float duration) =>
        LookTweens.TweenFade(target, alpha, duration);

    public static Tweener TweenFillAmount(this Image target, float end, float duration) =>
        Tweens.To(() => target.FillAmount, value => target.FillAmount = value, end, duration).Of(target);

    /// <summary>Types a text, letter by letter.</summary>
    public static Tweener TweenText(
        this Text target, string end, float duration, ScrambleMode scramble = ScrambleMode.None) =>
        Tweens.ToText(() => target.Content, value => target.Content = value, end, duration, scramble).Of(target);

    public static Tweener TweenValue(this Slider target, float end, float duration) =>
        Tweens.To(() => target.Value, value => target.Value = value, end, duration).Of(target);

    /// <summary>
    /// Tweens both axes together, as one Vector2.
    /// </summary>
    public static Tweener TweenAnchoredPosition(this LayoutRect target, Vector2 end, float duration) =>
        Tweens.To(() => target.AnchoredPosition, value => target.AnchoredPosition = value, end, duration).Of(target);

    public static Tweener TweenSizeDelta(this LayoutRect target, Vector2 end, float duration) =>
        Tweens.To(() => target.SizeDelta, value => target.SizeDelta = value, end, duration).Of(target);
}
