namespace Omnir;

/// <summary>A clip that a layer is playing, and how much of the layer it is.</summary>
public readonly record struct AnimatorClipInfo(AnimationClip Clip, float Weight);
