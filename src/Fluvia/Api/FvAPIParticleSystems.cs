using Floats = Fluvia.ResultBuffer<float>;
using Ints = Fluvia.ResultBuffer<int>;

namespace Fluvia;

/// <summary>Creates particle systems and reads their particles.</summary>
/// <remarks>
/// A particle's index holds until the next step, or until new particles displace old ones at the limit.
/// </remarks>
public static class FvAPIParticleSystems
{
    private const float SmallestRadius = 1e-4f;
    private const int MostRecommendedIterations = 8;

    /// <summary>The particle iterations at which liquid forty radii deep gives way by about a tenth.</summary>
    public static int GetParticleIterations(float gravity, float particleRadius, float timeStep)
    {
        // The liquid's speed of sound is a fixed number of radii per substep, and its compression is the depth times
        // gravity over that speed squared.
        var iterations = MathF.Ceiling(12 * timeStep * MathF.Sqrt(MathF.Abs(gravity) / particleRadius));
        return iterations >= 1 ? (int)MathF.Min(iterations, MostRecommendedIterations) : 1;
    }

    /// <summary>Creates a system; <paramref name="damping"/> runs from 0 (lively) to 1 (calm).</summary>
    public static nint CreateParticleSystem(nint world, float radius, float damping, float gravityScale, int index)
    {
        if (Handles.Find<PhysicsWorld>(world) is not { } found || radius < SmallestRadius
            || !Numbers.AreUsable(radius, damping, gravityScale))
        {
            return 0;
        }
        found.Systems.Add(new(found, radius, damping, gravityScale) { Index = index });
        return found.Systems[^1].Handle;
    }

    /// <summary>Chooses whether, at the limit, the oldest particles make room or new ones are refused.</summary>
    public static void SetDestructionByAge(nint system, bool isAllowed) => Find(system)?.DestroysByAge = isAllowed;

    /// <summary>Limits the number of particles; zero or less lifts the limit.</summary>
    public static void SetMaxParticleCount(nint system, int count) =>
        Find(system)?.Limit = count is > 0 and < ParticleSystem.Capacity ? count : ParticleSystem.Capacity;

    /// <summary>Sets the number that names the system in contacts and ray hits.</summary>
    public static void SetParticleSystemIndex(nint system, int index) => Find(system)?.Index = index;

    public static int GetNumberOfParticles(nint system) => Find(system)?.Particles.Count ?? 0;

    /// <summary>Floats: a count, then a block over all particles for each detail asked for.</summary>
    /// <remarks>
    /// In order: position (2), colour (4, from 0 to 255), seconds left to live (0 for ever), weight (0 alone, 1 in
    /// liquid at rest), velocity (2), user data.
    /// </remarks>
    public static nint GetParticlesDetails(
        nint system, bool position, bool color, bool age, bool weight, bool velocity, bool userdata) =>
        Find(system) is { } found
            ? new ParticleReport(found.Particles).Write(position, color, age, weight, velocity, userdata)
            : Floats.Of(0);

    /// <summary>The same for [count, index, ...], in the order given; an unknown index gives zeros.</summary>
    public static nint GetSelectedParticlesDetails(
        nint system, ReadOnlySpan<int> indices, bool position, bool color, bool age, bool weight, bool velocity,
        bool userdata) =>
        Find(system) is { } found
            ? new ParticleReport(found.Particles, IndexArray.Items(indices))
                .Write(position, color, age, weight, velocity, userdata)
            : Floats.Of(0);

    /// <summary>Ints: a count, then the particles inside a shape that is turned and then moved as given.</summary>
    public static nint GetParticlesInShape(nint system, nint shape, float x, float y, float angle)
    {
        var selected = ParticleSelection.InShape(Find(system), shape, x, y, angle);
        Ints.Begin(selected.Length);
        Ints.Append(selected);
        return Ints.Address;
    }

    /// <summary>
    /// Floats: a count, then for each contact with a fixture the particle, its user data, the body, the fixture, the
    /// normal towards the particle (2) and a weight from 0 (barely touching) to 1.
    /// </summary>
    public static nint GetParticleSystemBodyContacts(nint system)
    {
        if (Find(system) is not { } found)
        {
            return Floats.Of(0);
        }
        var contacts = found.FindBodyContacts();
        Floats.Begin(contacts.Length);
        foreach (var (particle, fixture, normal, _, weight) in contacts)
        {
            Floats.Append(particle, found.Particles.UserData[particle], fixture.Owner.UserData, fixture.UserData);
            Floats.Append(normal.X, normal.Y, weight);
        }
        return Floats.Address;
    }

    /// <summary>Ints: a count, then for each two particles that overlap their indices and their user data.</summary>
    public static nint GetParticleSystemContacts(nint system)
    {
        if (Find(system) is not { } found)
        {
            return Ints.Of(0);
        }
        var pairs = found.FindTouchingPairs();
        Ints.Begin(pairs.Length);
        foreach (var pair in pairs)
        {
            Ints.Append(pair.A, pair.B, found.Particles.UserData[pair.A], found.Particles.UserData[pair.B]);
        }
        return Ints.Address;
    }

    private static ParticleSystem? Find(nint system) => Handles.Find<ParticleSystem>(system);
}
