namespace Fluvia;

/// <summary>Reports what touched in a world's latest step.</summary>
public static class FvAPIContacts
{
    /// <summary>Starts gathering the world's contacts and returns its listener.</summary>
    public static nint SetContactListener(nint world) => Handles.Find<PhysicsWorld>(world)?.Listener.Handle ?? 0;

    /// <summary>Floats: three counts, then that many records of each of three kinds.</summary>
    /// <remarks>
    /// Two fixtures (11 floats): body A, body B, fixture A, fixture B, two points, the normal from A to B, and 1 while
    /// they touch or 0, without points or normal, in the step in which they part. A particle and a fixture (6): system,
    /// particle, body, fixture, the normal towards the particle. Two particles (3): system, particle A, particle B.
    /// Bodies and fixtures are named by their user data; particles appear only if their flags ask for it.
    /// </remarks>
    public static nint UpdateContactListener(nint listener) =>
        Handles.Find<ContactListener>(listener)?.Report() ?? ResultBuffer<float>.Of(0, 0, 0);
}
