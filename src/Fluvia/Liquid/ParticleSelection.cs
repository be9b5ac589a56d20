using System.Runtime.InteropServices;

namespace Fluvia;

/// <summary>Picks particles by where they are.</summary>
internal static class ParticleSelection
{
    [ThreadStatic]
    private static List<int>? selected;

    /// <summary>
    /// The particles, doomed ones aside, in a shape placed at a pose; valid until the next selection.
    /// </summary>
    public static ReadOnlySpan<int> InShape(ParticleSystem? system, nint shape, float x, float y, float angle)
    {
        if (system is null || Handles.Find<ShapeDefinition>(shape) is not { } region || !Numbers.AreUsable(x, y, angle))
        {
            return [];
        }
        var (particles, pose) = (system.Particles, Pose.At(x, y, angle));
        var bounds = region.Bounds.PlacedAt(pose);
        var found = selected ??= [];
        found.Clear();
        for (var i = 0; i < particles.Count; i++)
        {
            var position = particles.Positions[i];
            if (bounds.Contains(position) && region.Contains(pose.ToLocal(position))
                && !particles.Has(i, ParticleFlags.Zombie))
            {
                found.Add(i);
            }
        }
        return CollectionsMarshal.AsSpan(found);
    }
}
