namespace Fluvia;

/// <summary>Casts rays at fixtures and particles.</summary>
public static class FvAPIRaycast
{
    private const int HitEverything = 1;

    /// <summary>Floats: the number of fixture hits, the number of particle hits, then 7 for each hit.</summary>
    /// <remarks>
    /// A hit is: body or system, fixture or particle, position, normal, fraction of the ray. Fixtures come before
    /// particles, each nearest first. Mode 1 gives every hit; modes 0 (anything) and 2 (nearest) give the nearest.
    /// </remarks>
    public static nint RaycastWorld(nint world, float x1, float y1, float x2, float y2, int mode, bool queryParticles)
    {
        var hits = new List<Hit>();
        var ray = new Segment(new(x1, y1), new(x2, y2));
        if (Handles.Find<PhysicsWorld>(world) is { } found && Numbers.AreUsable(x1, y1, x2, y2) && ray.Length > 0)
        {
            lock (PhysicsWorld.AetherGate)
            {
                HitFixtures(found, ray, hits);
            }
            hits.AddRange(queryParticles ? found.Systems.SelectMany(system => HitParticles(system, ray)) : []);
        }
        hits = [.. hits.OrderBy(hit => hit.Fraction).Take(mode == HitEverything ? hits.Count : 1)];

        ResultBuffer<float>.Begin(hits.Count(hit => !hit.IsParticle), hits.Count(hit => hit.IsParticle));
        foreach (var (_, parent, index, normal, fraction) in hits.OrderBy(hit => hit.IsParticle))
        {
            var point = ray.Start + ray.Direction * (ray.Length * fraction);
            ResultBuffer<float>.Append(parent, index, point.X, point.Y, normal.X, normal.Y, fraction);
        }
        return ResultBuffer<float>.Address;
    }

    private static void HitFixtures(PhysicsWorld world, Segment ray, List<Hit> hits) => world.Rigid.RayCast(
        (fixture, _, normal, fraction) =>
        {
            var hit = BodyFixture.Of(fixture);
            hits.Add(new(false, hit.Owner.UserData, hit.UserData, normal.ToVector(), fraction));
            return 1;
        },
        ray.Start.ToAether(),
        ray.End.ToAether());

    private static IEnumerable<Hit> HitParticles(ParticleSystem system, Segment ray)
    {
        var (particles, radius) = (system.Particles, system.Scale.Radius);
        for (var i = 0; i < particles.Count; i++)
        {
            var centre = particles.Positions[i];
            var miss = ray.Height(centre);
            if (MathF.Abs(miss) > radius || particles.Has(i, ParticleFlags.Zombie))
            {
                continue;
            }
            var along = ray.Along(centre) - MathF.Sqrt(radius * radius - miss * miss);
            if (along >= 0 && along <= ray.Length)
            {
                var normal = (ray.Start + ray.Direction * along - centre) / radius;
                yield return new(true, system.Index, i, normal, along / ray.Length);
            }
        }
    }

    private readonly record struct Hit(bool IsParticle, int Parent, int Index, Vector2 Normal, float Fraction);
}
