namespace Omnir;

/// <summary>What a <see cref="TweenAnimation"/> changes.</summary>
public enum TweenAnimationType
{
    Move,
    LocalMove,
    Rotate,
    Scale,
    Color,
    Fade,
    PunchScale,
    ShakePosition,
}
