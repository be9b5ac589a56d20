namespace Omnir;

/// <summary>A tween of one value.</summary>
public abstract class Tweener : Tween
{
    private protected Tweener(float duration) : base(duration, AutoPlay.Tweeners) =>
        Ease = Eases.Of(Manager.DefaultEase);

    public override TweenType Type => TweenType.Tweener;

    internal bool IsRelative { get; set; }

    /// <summary>Swaps the present value and the end value, and shows the new start.</summary>
    internal abstract void Reverse();
}
