namespace Fluvia;

/// <summary>Makes, pushes and destroys particles outside groups.</summary>
public static class FvAPIParticles
{
    /// <summary>
    /// Adds one particle with the bits of <see cref="ParticleFlags"/>; a lifetime of zero is for ever.
    /// </summary>
    public static void CreateParticleInSystem(
        nint system, int flags, float positionX, float positionY, float velocityX, float velocityY,
        int r, int g, int b, int a, float lifetime)
    {
        if (Numbers.AreUsable(positionX, positionY, velocityX, velocityY, lifetime))
        {
            var seed = new ParticleSeed((ParticleFlags)flags, new(r, g, b, a), lifetime, 0);
            Handles.Find<ParticleSystem>(system)
                ?.AddParticle(seed, new(positionX, positionY), new(velocityX, velocityY));
        }
    }

    /// <summary>Pushes each particle of [count, index, ...] with the whole force throughout the next step.</summary>
    public static void ApplyForceToSelectedParticles(nint system, ReadOnlySpan<int> indices, float forceX, float forceY)
    {
        if (Handles.Find<ParticleSystem>(system)?.Particles is not { } particles || !Numbers.AreUsable(forceX, forceY))
        {
            return;
        }
        foreach (var particle in IndexArray.Items(indices))
        {
            if ((uint)particle < particles.Count)
            {
                particles.Forces[particle] += new Vector2(forceX, forceY);
            }
        }
    }

    /// <summary>
    /// Has the particles in a shape, turned and then moved as given, removed at the start of the next step, and
    /// returns their number. The library keeps no destruction listener, so the last argument changes nothing.
    /// </summary>
    public static int DestroyParticlesInShape(
        nint system, nint shape, float x, float y, float angle, bool callDestructionListener)
    {
        var found = Handles.Find<ParticleSystem>(system);
        var selected = ParticleSelection.InShape(found, shape, x, y, angle);
        foreach (var particle in selected)
        {
            found!.Particles.Doom(particle);
        }
        return selected.Length;
    }
}
