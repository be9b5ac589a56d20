/*
 * Moves a value between two ends, using a Blend for the arithmetic. Begin reads the start and
 * resolves the end once, then Show blends them, lets Finish adjust the result and hands it to the
 * setter. Subclasses change the outcome through ResolveEnd and Finish.
 */
namespace Omnir;

/// <summary>A tween of a value that is read and written through a getter and a setter.</summary>
public class ValueTweener<T> : Tweener
{
    private readonly Blend<T> blend;
    private TweenGetter<T>? getter;
    private TweenSetter<T>? setter;
    private T start;
    private T end;
    private bool hasEnds;
    private bool isReversed;

    internal ValueTweener(TweenGetter<T> getter, TweenSetter<T> setter, T end, float duration, Blend<T> blend)
        : base(duration)
    {
        (this.getter, this.setter, this.blend) = (getter, setter, blend);
        // Until Begin has run, end holds the value as given, which may still be relative.
        start = this.end = end;
    }

    internal override void Reverse()
    {
        // The present value must be read before Show overwrites it with the given one.
        Begin();
        isReversed = true;
        Show(0, 0, withCallbacks: false);
    }

    internal override void End(bool announce)
    {
        // Lets go of whatever the delegates capture; Show then writes nothing.
        base.End(announce);
        (getter, setter) = (null, null);
    }

    private protected override void Begin()
    {
        if (!hasEnds)
        {
            start = getter!();
            end = ResolveEnd(start, end);
            hasEnds = true;
        }
    }

    private protected override void Show(float progress, int loop, bool withCallbacks)
    {
        // Incremental loops carry on past the end: from 0 to 10, loop 2 at progress 0.5 has a
        // share of 2.5 and gives 25.
        var share = LoopType == LoopType.Incremental ? progress + loop : progress;
        setter?.Invoke(Finish(blend.Between(start, end, isReversed ? 1 - share : share), getter!));
    }

    private protected virtual T ResolveEnd(T start, T given) => IsRelative ? blend.Sum(start, given) : given;

    /// <summary>Has the last word on a value before it is written.</summary>
    private protected virtual T Finish(T value, TweenGetter<T> present) => value;
}
