namespace Omnir;

/// <summary>The arithmetic that a tween needs of a type. The share may lie outside 0 to 1.</summary>
internal sealed record Blend<T>(Func<T, T, float, T> Between, Func<T, T, T> Sum);
