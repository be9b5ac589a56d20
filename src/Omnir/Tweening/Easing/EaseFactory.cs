namespace Omnir;

/// <summary>Makes eases out of other eases.</summary>
public static class EaseFactory
{
    /// <summary>An ease that moves in a number of visible jumps, like a stop-motion film.</summary>
    public static EaseFunction Stepped(int steps, Ease ease = Ease.Linear) => Stepped(steps, Eases.Of(ease));

    /// <inheritdoc cref="Stepped(int, Ease)"/>
    public static EaseFunction Stepped(int steps, EaseFunction ease)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(steps);
        return share => ease(MathF.Floor(share * steps) / steps);
    }
}
