using System.Runtime.InteropServices;

namespace Fluvia;

/// <summary>The lasting ties between spring, elastic and barrier particles.</summary>
internal sealed class BondSolver(ParticleStore particles, NeighbourGrid grid, ParticleScale scale)
{
    /// <summary>The flags of the particles that take bonds.</summary>
    public const ParticleFlags Flags = Springy | ParticleFlags.Barrier;

    private const ParticleFlags Springy = ParticleFlags.Spring | ParticleFlags.Elastic;

    // In strides: the eight lattice neighbours, and for elastic particles the next four as well.
    private const float NearRange = 1.5f;
    private const float BracingRange = 2.1f;

    // The parts of a bond's stretch and of its rate of stretch that one substep undoes, at a strength of 1.
    private const float SpringStiffness = 0.1f;
    private const float ElasticStiffness = 0.25f;
    private const float Damping = 0.2f;

    private readonly List<Bond> bonds = [];
    private readonly HashSet<(int, int)> bonded = [];
    private readonly List<int> found = [];

    /// <summary>Ties a particle to the neighbours in one group, or in any; the grid must be up to date.</summary>
    public void Tie(int a, ParticleGroup? within)
    {
        if (!particles.Has(a, Flags))
        {
            return;
        }
        var stride = particles.Groups[a]?.Stride ?? scale.Spacing;
        grid.Query(Box.Around(particles.Positions[a]).Grown(BracingRange * stride), found);
        foreach (var b in found)
        {
            if (b != a && (within is null || particles.Groups[b] == within))
            {
                TieIfNear(a, b, stride);
            }
        }
    }

    /// <summary>Follows a sweep of the particles, dropping the bonds that lost an end.</summary>
    public void Renumber(ReadOnlySpan<int> newIndices)
    {
        var kept = 0;
        bonded.Clear();
        foreach (var bond in CollectionsMarshal.AsSpan(bonds))
        {
            var (a, b) = (newIndices[bond.A], newIndices[bond.B]);
            if (a >= 0 && b >= 0)
            {
                bonds[kept++] = bond with { A = a, B = b };
                bonded.Add((a, b));
            }
        }
        CollectionsMarshal.SetCount(bonds, kept);
    }

    /// <summary>Draws each bond towards its rest length, as a damped spring.</summary>
    public void Pull(float seconds)
    {
        var (positions, velocities) = (particles.Positions, particles.Velocities);
        foreach (var (a, b, length, stiffness, _) in CollectionsMarshal.AsSpan(bonds))
        {
            if (stiffness > 0)
            {
                var span = new Segment(positions[a], positions[b]);
                var parting = (velocities[b] - velocities[a]).Dot(span.Direction);
                var pull = stiffness * (span.Length - length) / seconds + MathF.Min(stiffness, Damping) * parting;
                velocities[a] += span.Direction * (pull / 2 * particles.Mobility(a));
                velocities[b] -= span.Direction * (pull / 2 * particles.Mobility(b));
            }
        }
    }

    /// <summary>Stops the particles that are about to slip between two barrier particles.</summary>
    public void Block(float seconds)
    {
        foreach (ref readonly var bond in CollectionsMarshal.AsSpan(bonds))
        {
            if (bond.IsBarrier)
            {
                var fence = new Segment(particles.Positions[bond.A], particles.Positions[bond.B]);
                grid.Query(Box.Around(fence.Start, fence.End).Grown(scale.Reach), found);
                foreach (var particle in found)
                {
                    BlockParticle(particle, bond, fence, seconds);
                }
            }
        }
    }

    private void BlockParticle(int particle, in Bond bond, in Segment fence, float seconds)
    {
        if (particles.Has(particle, ParticleFlags.Barrier | ParticleFlags.Wall))
        {
            return;
        }
        var (from, velocities) = (particles.Positions[particle], particles.Velocities);
        var along = fence.Length > 0 ? Math.Clamp(fence.Along(from) / fence.Length, 0, 1) : 0;
        var fenceVelocity = Vector2.Lerp(velocities[bond.A], velocities[bond.B], along);
        var aim = from + (velocities[particle] - fenceVelocity) * seconds;
        var to = aim;
        if (fence.Deflect(from, ref to, scale.Radius))
        {
            var (partA, partB) = ((1 - along) * particles.Mobility(bond.A), along * particles.Mobility(bond.B));
            var change = (to - aim) / (seconds * (1 + partA * partA + partB * partB));
            velocities[particle] += change;
            velocities[bond.A] -= change * partA;
            velocities[bond.B] -= change * partB;
        }
    }

    private void TieIfNear(int a, int b, float stride)
    {
        var length = Vector2.Distance(particles.Positions[a], particles.Positions[b]);
        var both = particles.Flags[a] & particles.Flags[b];
        var isElastic = (both & ParticleFlags.Elastic) != 0;
        var isNear = length < NearRange * stride;
        var isSpringy = particles.Has(a, Springy) && particles.Has(b, Springy | ParticleFlags.Wall)
            && (isNear || (isElastic && length < BracingRange * stride));
        var isBarrier = isNear && (both & ParticleFlags.Barrier) != 0;
        var (first, second) = (Math.Min(a, b), Math.Max(a, b));
        if ((isSpringy || isBarrier) && bonded.Add((first, second)))
        {
            var strength = MathF.Min(particles.Groups[a]?.Strength ?? 1, particles.Groups[b]?.Strength ?? 1);
            var stiffness = Math.Clamp(strength, 0, 1) * (isElastic ? ElasticStiffness : SpringStiffness);
            bonds.Add(new(first, second, length, isSpringy ? stiffness : 0, isBarrier));
        }
    }

    private readonly record struct Bond(int A, int B, float Length, float Stiffness, bool IsBarrier);
}
