namespace Omnir;

/// <summary>What a <see cref="TweenVisualManager"/> does to its object's tweens.</summary>
public enum TweenReaction
{
    None,
    Play,
    Restart,
    Pause,
    Rewind,
    Complete,
    Kill,
}
