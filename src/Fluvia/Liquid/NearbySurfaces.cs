using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fluvia;

/// <summary>Finds, for each particle, the surfaces that it touches or could meet within one substep.</summary>
internal sealed class NearbySurfaces(ParticleStore particles, NeighbourGrid grid, ParticleScale scale)
{
    /// <summary>Surfaces whose normals agree this well (a cosine) are one wall to a particle.</summary>
    private const float SameWall = 0.8f;

    private readonly List<Entry> entries = [];
    private readonly List<Entry> unsorted = [];
    private readonly List<BodyContact> contacts = [];
    private readonly List<int> found = [];
    private int[] particleEnds = [];
    private List<RigidBody> askedFor = [];
    private SharedLoop? search;

    /// <summary>Every particle and surface near each other, by particle and then nearest first.</summary>
    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    /// <summary>The entries that touch, with one contact for each wall however many edges it is made of.</summary>
    public ReadOnlySpan<BodyContact> Contacts => CollectionsMarshal.AsSpan(contacts);

    /// <summary>
    /// Offers the search to another thread: the pressure can be weighed meanwhile. Until <see cref="EndFind"/> the
    /// grid, the positions and the bodies must stay as they are.
    /// </summary>
    public void BeginFind(List<RigidBody> bodies)
    {
        askedFor = bodies;
        search ??= new((_, _, _) => Find(askedFor));
        search.Begin(1);
    }

    /// <summary>Does the search begun if no thread has taken it, or waits for the thread that has.</summary>
    public void EndFind() => search!.Finish();

    /// <summary>Searches the grid, which must be up to date.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Find(List<RigidBody> bodies)
    {
        unsorted.Clear();
        foreach (var body in bodies)
        {
            body.TouchingParticles = 0;
            Search(body);
        }
        SortEntries();

        contacts.Clear();
        foreach (ref readonly var entry in Entries)
        {
            if (entry.Distance < scale.Diameter && !IsHidden(entry))
            {
                var weight = MathF.Min(1 - entry.Distance / scale.Diameter, 1);
                contacts.Add(new(entry.Particle, entry.Fixture, entry.Normal, entry.Distance, weight));
                entry.Fixture.Owner.TouchingParticles++;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Search(RigidBody body)
    {
        var pose = Pose.Of(body.Body);

        // A particle moves at most one reach; a moving body is given as much again.
        var range = (body.IsStatic ? 1 : 2) * scale.Reach + scale.Skin;
        foreach (var fixture in body.Fixtures)
        {
            foreach (var surface in fixture.Fixture.IsSensor ? [] : fixture.Surfaces)
            {
                grid.Query(surface.Bounds.PlacedAt(pose).Grown(range), found);
                foreach (var particle in found)
                {
                    var distance = surface.Distance(pose.ToLocal(particles.Positions[particle]), out var normal);
                    if (distance < range)
                    {
                        unsorted.Add(new(particle, distance, pose.Rotate(normal), fixture, surface));
                    }
                }
            }
        }
    }

    /// <summary>A counting sort by particle; the few entries of one particle are inserted by distance.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SortEntries()
    {
        if (particleEnds.Length < particles.Count)
        {
            particleEnds = new int[particles.Positions.Length];
        }
        var ends = particleEnds.AsSpan(0, unsorted.Count > 0 ? particles.Count : 0);
        ends.Clear();
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(unsorted))
        {
            ends[entry.Particle]++;
        }
        NeighbourGrid.Accumulate(ends);
        CollectionsMarshal.SetCount(entries, unsorted.Count);
        var sorted = CollectionsMarshal.AsSpan(entries);
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(unsorted))
        {
            sorted[--ends[entry.Particle]] = entry;
        }
        for (var i = 1; i < sorted.Length; i++)
        {
            for (var j = i; j > 0 && sorted[j].Precedes(sorted[j - 1]); j--)
            {
                (sorted[j], sorted[j - 1]) = (sorted[j - 1], sorted[j]);
            }
        }
    }

    /// <summary>Whether a nearer contact with the same body already stands for this part of the wall.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsHidden(in Entry entry)
    {
        for (var i = contacts.Count - 1; i >= 0 && contacts[i].Particle == entry.Particle; i--)
        {
            var nearer = contacts[i];
            var agreement = nearer.Normal.Dot(entry.Normal);
            var isBehind = entry.Distance * agreement >= nearer.Distance - scale.Skin / 10 && agreement > 0;
            if (nearer.Fixture.Owner == entry.Fixture.Owner && (agreement > SameWall || isBehind))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A particle and a surface near it.</summary>
    internal readonly record struct Entry(
        int Particle, float Distance, Vector2 Normal, BodyFixture Fixture, Surface Surface)
    {
        public bool Precedes(in Entry other) => Particle == other.Particle && Distance < other.Distance;
    }
}
