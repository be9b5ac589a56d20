namespace Omnir;

/// <summary>States of which one plays at a time; the first, to begin with.</summary>
public sealed record AnimatorLayer(string Name, IReadOnlyList<AnimatorState> States, float Weight = 1);
