namespace Omnir;

/// <summary>A clip under a name. A state without a clip lets the layers below show.</summary>
/// <param name="Next">The state that follows when the clip has played once.</param>
/// <param name="Fade">The seconds over which this state fades into the next.</param>
public sealed record AnimatorState(
    string Name, AnimationClip? Clip, float Speed = 1, string? Next = null, float Fade = 0);
