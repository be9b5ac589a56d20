namespace Omnir;

/// <summary>Ready-made tweens of a sprite renderer. Each has the renderer as its target.</summary>
public static class SpriteTweens
{
    public static Tweener TweenColor(this SpriteRenderer target, Color end, float duration) =>
        Tweens.To(() => target.Color, value => target.Color = value, end, duration).Of(target);

    public static Tweener TweenFade(this SpriteRenderer target, float alpha, float duration) =>
        Tweens.To(() => target.Color.A, value => target.Color = target.Color.WithAlpha(value), alpha, duration).Of(target);
}
