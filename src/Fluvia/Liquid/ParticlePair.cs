namespace Fluvia;

/// <summary>Two particles near each other.</summary>
/// <param name="Normal">Points from A to B.</param>
/// <param name="Nearness">From 0 a reach apart to 1 in the same place; a half at rest spacing.</param>
internal readonly record struct ParticlePair(int A, int B, Vector2 Normal, float Nearness);
