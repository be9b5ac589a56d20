namespace Fluvia;

/// <summary>What neighbours do to each other beyond pressure, according to their flags and groups.</summary>
internal sealed class MaterialSolver(ParticleStore particles, ParticleScale scale)
{
    /// <summary>The flags that this solver acts on.</summary>
    public const ParticleFlags Flags = ParticleFlags.Viscous | ParticleFlags.Powder | ParticleFlags.Tensile
        | ParticleFlags.ColorMixing | ParticleFlags.Repulsive;

    private const float Viscosity = 0.5f;
    private const float MixingPerSecond = 3f;

    // In reaches per substep, like pressure.
    private const float Cohesion = 0.05f;
    private const float Repulsion = 0.1f;
    private const float Expulsion = 0.1f;

    /// <summary>Depths beyond this many reaches expel no harder.</summary>
    private const float GreatestDepth = 8;

    private readonly GrainSolver grains = new(particles, scale);

    /// <summary>
    /// Treats the pairs one after another, which keeps the drag between them from overshooting; powder also rests on
    /// the fixtures of <paramref name="contacts"/>.
    /// </summary>
    public void Apply(ReadOnlySpan<ParticlePair> pairs, ReadOnlySpan<BodyContact> contacts, float seconds)
    {
        var unit = scale.Reach / seconds;
        foreach (ref readonly var pair in pairs)
        {
            var either = particles.Flags[pair.A] | particles.Flags[pair.B];
            var both = particles.Flags[pair.A] & particles.Flags[pair.B];
            if ((either & ParticleFlags.Viscous) != 0)
            {
                Exchange(pair, RelativeVelocity(pair) * (-Viscosity * pair.Nearness));
            }
            if ((both & ParticleFlags.Tensile) != 0)
            {
                Attract(pair, unit);
            }
            if ((both & ParticleFlags.ColorMixing) != 0)
            {
                Mix(pair, seconds);
            }
            if (particles.Groups[pair.A] != particles.Groups[pair.B])
            {
                var repulsion = (either & ParticleFlags.Repulsive) != 0 ? Repulsion : 0;
                Exchange(pair, pair.Normal * ((repulsion + Expel(pair.A) + Expel(pair.B)) * pair.Nearness * unit));
            }
        }
        if (particles.Any(ParticleFlags.Powder))
        {
            grains.Solve(pairs, contacts, seconds);
        }
    }

    /// <summary>Deeper particles push harder, so an intruder is handed on towards the rim.</summary>
    private float Expel(int particle) => particles.Groups[particle] is { IsSolid: true }
        ? Expulsion * (1 + MathF.Min(particles.Depths[particle], GreatestDepth))
        : 0;

    /// <summary>
    /// Particles at the surface lack neighbours, and draw in those they have that are beyond rest spacing.
    /// </summary>
    private void Attract(in ParticlePair pair, float unit)
    {
        var lack = Math.Clamp(2.2f - particles.Weights[pair.A] - particles.Weights[pair.B], 0, 1);
        Exchange(pair, pair.Normal * (-Cohesion * lack * MathF.Min(pair.Nearness, 0.6f - pair.Nearness) * unit));
    }

    private void Mix(in ParticlePair pair, float seconds)
    {
        var colours = particles.Colours;
        var flow = (colours[pair.B] - colours[pair.A]) * MathF.Min(MixingPerSecond * seconds * pair.Nearness, 0.5f);
        colours[pair.A] += flow;
        colours[pair.B] -= flow;
    }

    private Vector2 RelativeVelocity(in ParticlePair pair) =>
        particles.Velocities[pair.B] - particles.Velocities[pair.A];

    /// <summary>Adds a velocity to B and takes it from A.</summary>
    private void Exchange(in ParticlePair pair, Vector2 change)
    {
        particles.Velocities[pair.A] -= change * particles.Mobility(pair.A);
        particles.Velocities[pair.B] += change * particles.Mobility(pair.B);
    }
}
