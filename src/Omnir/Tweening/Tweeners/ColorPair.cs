namespace Omnir;

/// <summary>The two ends of a gradient.</summary>
public readonly record struct ColorPair(Color Start, Color End);
