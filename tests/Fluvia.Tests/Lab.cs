using System.Numerics;

namespace Fluvia.Tests;

/// <summary>A world with one particle system, driven only through the function table.</summary>
internal sealed unsafe class Lab : IDisposable
{
    public const int Static = 0;
    public const int Dynamic = 1;
    public const int Kinematic = 2;
    public const float Radius = 0.025f;
    public const float Spacing = 0.0375f;

    private int bodies;
    private int sprinkled;

    public Lab(float gravity = 10, float damping = 0.6f)
    {
        World = FvAPIWorld.CreateWorld(0, -gravity);
        System = FvAPIParticleSystems.CreateParticleSystem(World, Radius, damping, 1, 7);
    }

    public nint World { get; }

    public nint System { get; }

    public int Count => FvAPIParticleSystems.GetNumberOfParticles(System);

    public static float[] Floats(nint buffer, int length) => new Span<float>((void*)buffer, length).ToArray();

    /// <summary>The records of a buffer that begins with their count.</summary>
    public static T[][] Records<T>(nint buffer, int width) where T : unmanaged, INumber<T> =>
        [.. new Span<T>((T*)buffer + 1, int.CreateChecked(*(T*)buffer) * width).ToArray().Chunk(width)];

    public static float[] Outline(float left, float bottom, float right, float top) =>
        [4, left, top, left, bottom, right, bottom, right, top];

    public static nint Rectangle(float left, float bottom, float right, float top) =>
        FvAPIShape.GetPolygonShapeDef(Outline(left, bottom, right, top));

    public static Vector2 Position(nint body) => new(Floats(FvAPIBody.GetAllBodyInfo([body], 1), 2));

    public static float Angle(nint body) => Floats(FvAPIBody.GetAllBodyInfo([body], 1), 3)[2];

    public static Vector2 Centre(nint group) => new(Floats(FvAPIParticleGroups.GetParticleGroupPosition(group), 2));

    public static nint Attach(nint body, nint shape, float density = 1, bool isSensor = false, float bounce = 0) =>
        FvAPIFixture.AddFixture(
            body, 0, shape, density, 0.3f, bounce, isSensor, 10 + FvAPIBody.GetBodyFixturesCount(body));

    /// <summary>
    /// A body without fixtures; bodies get the user data 1, 2, 3 and fixtures 10, 11, 12 within each.
    /// </summary>
    public nint Body(int type, float x = 0, float y = 0, float gravityScale = 1) =>
        FvAPIBody.CreateBody(World, type, x, y, 0, 0, 0, true, false, false, gravityScale, ++bodies);

    public nint Box(float x, float y, float size = 1, float density = 1, int type = Dynamic, float gravityScale = 1)
    {
        var body = Body(type, x, y, gravityScale);
        Attach(body, Rectangle(-size / 2, -size / 2, size / 2, size / 2), density);
        return body;
    }

    /// <summary>Two walls and a floor of thin edges, with the origin in the lower left corner.</summary>
    public nint Tank(float width, float height = 20)
    {
        var body = Body(Static);
        Attach(body, FvAPIShape.GetChainShapeDef(Outline(0, 0, width, height), loop: false));
        return body;
    }

    public nint Pour(
        nint shape, ParticleFlags flags = default, ParticleGroupFlags groupFlags = default, Vector2 velocity = default,
        int kind = 0, float lifetime = 0, int red = 0, float spin = 0) =>
        FvAPIParticleGroups.CreateParticleGroup(
            System, (int)flags, (int)groupFlags, 0, 1, spin, velocity.X, velocity.Y, shape, red, 20, 30, 255, 0,
            lifetime, kind);

    /// <summary>Drops a few particles, one above another, near a point; once a step, they make a stream.</summary>
    public void Sprinkle(ParticleFlags flags, Vector2 from, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Spread over a few radii so that the stream does not stand as one column.
            var x = from.X + (sprinkled++ * 0.618034f % 1 - 0.5f) * 2.4f * Radius;
            FvAPIParticles.CreateParticleInSystem(
                System, (int)flags, x, from.Y + 2 * Radius * i, 0, -0.5f, 0, 0, 0, 255, 0);
        }
    }

    public void Step() => FvAPIWorld.StepWithParticleIterations(World, 1 / 60f, 8, 3, 4);

    public void Run(float seconds, Action? afterEachStep = null)
    {
        for (var step = 0; step < MathF.Round(seconds * 60); step++)
        {
            Step();
            afterEachStep?.Invoke();
        }
    }

    /// <summary>The positions of all particles, or of those with one user data.</summary>
    public Vector2[] Particles(int? kind = null)
    {
        var kinds = Kinds();
        var buffer = FvAPIParticleSystems.GetParticlesDetails(System, true, false, false, false, false, false);
        var all = Records<float>(buffer, 2).Select(xy => new Vector2(xy));
        return [.. all.Where((_, i) => (kind ?? kinds[i]) == kinds[i])];
    }

    public int[] Kinds() =>
    [
        .. Records<float>(FvAPIParticleSystems.GetParticlesDetails(System, false, false, false, false, false, true), 1)
            .Select(record => (int)record[0]),
    ];

    public void Dispose() => FvAPIWorld.End(World);
}
