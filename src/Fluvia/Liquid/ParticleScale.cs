namespace Fluvia;

/// <summary>The lengths and the mass that follow from a system's particle radius.</summary>
internal readonly record struct ParticleScale(float Radius)
{
    /// <summary>The distance between neighbours in liquid at rest.</summary>
    public float Spacing => 1.5f * Radius;

    public float Diameter => 2 * Radius;

    /// <summary>How far a particle feels others, and the furthest it may move in one substep.</summary>
    public float Reach => 3 * Radius;

    /// <summary>The gap that is always kept between a particle's centre and a fixture.</summary>
    public float Skin => 0.1f * Radius;

    /// <summary>Liquid at rest has a density of 1: lighter fixtures float and heavier ones sink.</summary>
    public float Mass => Spacing * Spacing;
}
