namespace Omnir;

/// <summary>Ready-made tweens of a sprite renderer. Each has the renderer as its target.</summary>
public static class SpriteTweens
{
    public static Tweener TweenColor(this SpriteRenderer target, Color end, float duration) =>
        LookTweens.TweenColor(target, end, duration);

    public static Tweener TweenFade(this SpriteRenderer target, float alpha, float duration) =>
        LookTweens.TweenFade(target, alpha, duration);
}
