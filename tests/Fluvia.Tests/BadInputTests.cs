/*
 * Feeds the function table malformed outlines, stale handles and random arguments, and checks that
 * it answers with zero, false or default values and keeps its worlds intact. Lab makes the worlds
 * and reads positions back. The thread test compares runs done one by one with the same runs done
 * at once. The last test finds the calls by reflection and returns the handles they make to the
 * pools that later arguments are drawn from.
 */
using System.Numerics;
using System.Reflection;
using static Fluvia.Tests.Lab;

namespace Fluvia.Tests;

public class BadInputTests
{
    /// <summary>
    /// An outline is a count of points followed by their coordinates. In order: no count, a count
    /// of zero, a negative count, nine points claimed where three follow, three points in one
    /// place, and a coordinate that is not a number.
    /// </summary>
    [Theory]
    [InlineData(new float[0])]
    [InlineData(new float[] { 0 })]
    [InlineData(new float[] { -1, 0, 0 })]
    [InlineData(new float[] { 9, 0, 0, 1, 0, 1, 1 })]
    [InlineData(new float[] { 3, 1, 1, 1, 1, 1, 1 })]
    [InlineData(new float[] { 3, 0, 0, 1, float.NaN, 1, 1 })]
    public void A_malformed_outline_gives_no_shape(float[] outline)
    {
        Assert.Equal(0, FvAPIShape.GetPolygonShapeDef(outline));
        Assert.Equal(0, FvAPIShape.GetChainShapeDef(outline, loop: true));
    }

    [Fact]
    public void The_handles_of_an_ended_world_are_stale()
    {
        var lab = new Lab();
        var (box, group) = (lab.Box(1, 1), lab.Pour(Rectangle(0, 0, 1, 1)));

        Assert.Equal(1, FvAPIWorld.End(lab.World));

        // Ending a world twice is answered with 0, where the first call gave 1.
        Assert.Equal(0, FvAPIWorld.End(lab.World));
        Assert.False(FvAPIBody.GetBodyActive(box));
        Assert.Equal((default, default, 0), (Position(box), Centre(group), lab.Count));
    }

    [Fact]
    public void A_handle_whose_place_was_given_to_a_new_body_is_refused()
    {
        using var lab = new Lab();
        var gone = lab.Box(1, 1);
        FvAPIBody.DeleteBody(lab.World, gone);
        var box = lab.Box(3, 1);

        // Both calls use the old handle, so the new body must neither move to (5, 5) nor be
        // deleted.
        FvAPIBody.SetBodyTransform(gone, 5, 5, 0);
        FvAPIBody.DeleteBody(lab.World, gone);

        Assert.NotEqual(gone, box);
        Assert.Equal((false, new Vector2(3, 1)), (FvAPIBody.GetBodyActive(gone), Position(box)));
    }

    [Fact]
    public void Worlds_on_different_threads_share_nothing()
    {
        // The seed sets the height of the liquid, from 0.5 to 0.8, so each world has a different
        // result and a mix-up between them would show.
        static Vector2[] Splash(int seed)
        {
            using var lab = new Lab();
            lab.Tank(2);
            lab.Pour(Rectangle(0, 0, 1, 0.5f + seed / 10f));
            lab.Box(1.5f, 1, size: 0.3f, density: 0.5f);
            var places = new List<Vector2>();
            for (var step = 0; step < 30; step++)
            {
                lab.Step();
                places.AddRange(lab.Particles());
            }
            return [.. places];
        }

        // ToArray forces these runs to finish, one after another, before the parallel ones start.
        var alone = Enumerable.Range(0, 4).Select(Splash).ToArray();
        var together = new Vector2[4][];
        Parallel.For(0, 4, new ParallelOptions { MaxDegreeOfParallelism = 4 }, seed => together[seed] = Splash(seed));

        Assert.Equal(alone, together);
    }

    [Fact]
    public void No_sequence_of_calls_with_wrong_handles_or_numbers_throws_or_poisons_the_world()
    {
        // End is left out because it would destroy the world in mid-run, and by-ref-like
        // parameters because reflection cannot box them. Sorting by name keeps the choice for a
        // seed from hanging on the order reflection returns.
        var calls = typeof(FvAPIWorld).Assembly.GetExportedTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(call => call.Name is not (nameof(FvAPIWorld.End) or nameof(FvAPIWorld.StepWithParticleIterations))
                && !call.GetParameters().Any(parameter => parameter.ParameterType.IsByRefLike))
            .OrderBy(call => call.Name, StringComparer.Ordinal).ToArray();
        // Repeated entries are drawn twice as often; 2 of the 13 are not finite.
        float[] numbers = [0, 0, 0.05f, 0.1f, 0.1f, 0.3f, 0.3f, -0.2f, -0.2f, 1, 1, float.NaN, float.NegativeInfinity];
        for (var seed = 0; seed < 30; seed++)
        {
            var random = new Random(seed);
            using var lab = new Lab();
            FvAPIParticleSystems.SetMaxParticleCount(lab.System, 300);
            List<nint> bodies = [lab.Tank(2), lab.Box(1, 1), lab.Box(1, 3), lab.Box(0, 0, type: Kinematic)];
            List<nint> others = [0, Rectangle(0, 0, 0.3f, 0.3f), lab.Pour(Rectangle(0, 0, 0.3f, 0.3f))];
            // The boxed default value lets the switch match on type. Order matters: a world or
            // system gets its true handle nine times in ten, and otherwise falls through to the
            // mixed handles, which include 0.
            object Argument(ParameterInfo parameter) => Activator.CreateInstance(parameter.ParameterType) switch
            {
                nint when random.Next(10) > 0 && parameter.Name is "world" => lab.World,
                nint when random.Next(10) > 0 && parameter.Name is "system" => lab.System,
                nint when parameter.Name is ['b', ..] => bodies[random.Next(bodies.Count)],
                nint => others[random.Next(others.Count)],
                float => numbers[random.Next(numbers.Length)],
                int => random.Next(2) == 0 ? random.Next(-1, 3) : random.Next(1 << 16),
                ushort => (ushort)1,
                short => (short)0,
                _ => (object)(random.Next(2) == 0),
            };

            for (var i = 0; i < 600; i++)
            {
                var call = calls[random.Next(calls.Length)];
                var result = call.Invoke(null, [.. call.GetParameters().Select(Argument)]);
                // Addresses of results are kept out of the pools, since only handles are meant to
                // be passed on to later calls.
                if (result is nint handle and not 0 && MakesAHandle(call))
                {
                    (call.Name == nameof(FvAPIBody.CreateBody) ? bodies : others).Add(handle);
                }
                // One step is run at every tenth call, so 60 steps for each seed; zero seconds
                // runs none.
                lab.Run(i % 10 == 0 ? 1 / 60f : 0);
            }

            Vector2[] places = [.. bodies.Select(Position), .. lab.Particles()];
            // The sum is finite only if both coordinates are.
            Assert.All(places, place => Assert.True(float.IsFinite(place.X + place.Y)));
        }
    }

    /// <summary>Whether a call returns a handle rather than the address of a result.</summary>
    private static bool MakesAHandle(MethodInfo call) =>
        call.Name.StartsWith("Create", StringComparison.Ordinal) || call.Name.EndsWith("ShapeDef", StringComparison.Ordinal)
        || call.Name is nameof(FvAPIFixture.AddFixture) or nameof(FvAPIContacts.SetContactListener);
}
