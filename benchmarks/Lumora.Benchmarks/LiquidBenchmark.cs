using Fluvia;
using nkast.Aether.Physics2D.Dynamics;

namespace Lumora.Benchmarks;

/// <summary>A dam break against a pile of boxes in Aether alone, and against a dam break four times the size.</summary>
internal sealed class LiquidBenchmark : IBenchmark
{
    private const float TimeStep = 1 / 60f;
    private const int Steps = 300;

    public string Name => "liquid";

    public IEnumerable<Figure> Run()
    {
        Measure.WarmUp(DamBreak(50));
        var pile = Pile();
        Measure.WarmUp(pile);

        var damBreak = DamBreak(100);
        var (liquid, boxes) = Measure.ByTurns(Steps, damBreak, pile);
        yield return Figure.Ratio("step of 10,000 particles, against 1,000 boxes", liquid, boxes, "ms", 1.5);
        yield return Figure.AtMost("allocated by such a step", Measure.AllocatedBytes(60, damBreak), "B", 0);

        // Twice as deep, the liquid is also packed closer and each particle has more neighbours: hence the margin.
        var (large, small) = Measure.ByTurns(Steps, DamBreak(200), DamBreak(100));
        yield return Figure.Ratio("step of 40,000 particles, against four of 10,000", large, 4 * small, "ms", 1.25);
    }

    /// <summary>The step of a square of liquid, so many particles a side, in a tank three times as wide.</summary>
    private static Action DamBreak(int particlesPerSide)
    {
        var side = particlesPerSide * 0.0375f;
        var world = FvAPIWorld.CreateWorld(0, -10);
        var tank = FvAPIBody.CreateBody(world, 0, 0, 0, 0, 0, 0, true, false, false, 1, 0);
        var walls = FvAPIShape.GetChainShapeDef([4, 0, 9 * side, 0, 0, 3 * side, 0, 3 * side, 9 * side], loop: true);
        FvAPIFixture.AddFixture(tank, 3, walls, 0, 0, 0, false, 0);

        var system = FvAPIParticleSystems.CreateParticleSystem(world, 0.025f, 0.6f, 1, 0);
        var square = FvAPIShape.GetPolygonShapeDef([4, 0, 0, side, 0, side, side, 0, side]);
        FvAPIParticleGroups.CreateParticleGroup(system, 0, 0, 0, 1, 0, 0, 0, square, 0, 0, 255, 255, 0, 0, 0);
        return () => FvAPIWorld.StepWithParticleIterations(world, TimeStep, 8, 3, 4);
    }

    /// <summary>The step of a thousand boxes that have settled in a bin and are kept awake.</summary>
    private static Action Pile()
    {
        var world = new World { Gravity = new(0, -10) };
        world.CreateBody().CreateChainShape([new(0, 99), new(0, 0), new(44, 0), new(44, 99)]);
        for (var i = 0; i < 1000; i++)
        {
            var (x, y) = (0.55f + i % 40 * 1.1f, 0.55f + i / 40 * 1.05f);
            world.CreateRectangle(1, 1, 1, new(x, y), 0, BodyType.Dynamic).SleepingAllowed = false;
        }

        // Aether's own step makes 8 velocity and 3 position iterations.
        return () => world.Step(TimeStep);
    }
}
