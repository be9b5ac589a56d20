using System.Runtime.InteropServices;

namespace Fluvia;

/// <summary>Lists pairs of neighbours, for the materials and reports that need them one by one.</summary>
internal sealed class PairFinder(ParticleStore particles, NeighbourGrid grid)
{
    private readonly List<ParticlePair> pairs = [];

    /// <summary>
    /// The pairs closer than <paramref name="range"/> reaches in which a particle has one of the flags, or all of them
    /// without flags. The grid must be up to date; the result lasts until the next search.
    /// </summary>
    public ReadOnlySpan<ParticlePair> Find(ParticleFlags? flags, float range = 1)
    {
        pairs.Clear();
        for (var slot = 0; slot < particles.Count; slot++)
        {
            if (IsWanted(grid.Order[slot], flags))
            {
                AddPairsOf(slot, flags, range);
            }
        }
        return CollectionsMarshal.AsSpan(pairs);
    }

    private bool IsWanted(int particle, ParticleFlags? flags) => flags is not { } some || particles.Has(particle, some);

    private void AddPairsOf(int slot, ParticleFlags? flags, float range)
    {
        var (order, xs, ys) = (grid.Order, grid.X, grid.Y);
        var a = order[slot];
        for (var row = -1; row <= 1; row++)
        {
            var (from, to) = grid.Run(grid.CellOf(slot), row);
            for (var other = from; other < to; other++)
            {
                var b = order[other];
                var offset = new Vector2(xs[other] - xs[slot], ys[other] - ys[slot]);

                // A pair of two wanted particles is met twice and taken once.
                if (offset.Dot(offset) < range * range && (b > a || !IsWanted(b, flags)))
                {
                    var distance = offset.Length();
                    pairs.Add(new(a, b, distance > 0 ? offset / distance : Vector2.UnitX, 1 - distance));
                }
            }
        }
    }
}
