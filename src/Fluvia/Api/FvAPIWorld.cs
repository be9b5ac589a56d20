using nkast.Aether.Physics2D.Dynamics;

namespace Fluvia;

/// <summary>Creates, steps and ends worlds.</summary>
/// <remarks>
/// These hold for every <c>FvAPI</c> class. Calls come from one thread. Angles are in radians. A call with a stale
/// handle or an unusable number does nothing, and returns zero or an empty result. A returned buffer is the library's
/// and stays readable until the next call that returns one.
/// </remarks>
public static class FvAPIWorld
{
    private const int MostIterations = 1000;
    private const float ShortestStep = 1e-6f;
    private const float LongestStep = 10;

    public static nint CreateWorld(float gravityX, float gravityY) =>
        Numbers.AreUsable(gravityX, gravityY) ? new PhysicsWorld(new(gravityX, gravityY)).Handle : 0;

    /// <summary>Advances the world and returns the seconds that it was advanced by.</summary>
    public static float StepWithParticleIterations(
        nint world, float timeStep, int velocityIterations, int positionIterations, int particleIterations)
    {
        if (Handles.Find<PhysicsWorld>(world) is not { } found || timeStep is not (>= ShortestStep and <= LongestStep))
        {
            return 0;
        }
        var iterations = new SolverIterations
        {
            VelocityIterations = Math.Clamp(velocityIterations, 1, MostIterations),
            PositionIterations = Math.Clamp(positionIterations, 0, MostIterations),
            TOIVelocityIterations = nkast.Aether.Physics2D.Settings.TOIVelocityIterations,
            TOIPositionIterations = nkast.Aether.Physics2D.Settings.TOIPositionIterations,
        };
        found.Step(timeStep, iterations, Math.Clamp(particleIterations, 1, MostIterations));
        return timeStep;
    }

    /// <summary>Ends the world with everything in it; returns 1, or 0 when there was no such world.</summary>
    public static int End(nint world)
    {
        var found = Handles.Find<PhysicsWorld>(world);
        found?.End();
        return found is null ? 0 : 1;
    }
}
