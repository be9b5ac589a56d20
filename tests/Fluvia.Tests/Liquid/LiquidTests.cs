/*
 * Checks the liquid solver against figures that follow from physics, such as the level of settled
 * water, the run of a dam break, the float of a raft and kept momentum, then its neighbour grid,
 * its repeatability and its allocations. A typical test builds a Lab, adds a tank or bodies, pours
 * shapes into it, runs some simulated seconds and compares the particles' places with a value
 * worked out from areas. For that a particle counts as a square with sides of Spacing. Splash is
 * the scene shared by the two tests that compare runs bit by bit, one of which starts itself again
 * in a child process.
 */
using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using static Fluvia.Tests.Lab;

namespace Fluvia.Tests.Liquid;

public class LiquidTests
{
    [Fact]
    public void A_broken_dam_stays_in_its_tank_and_settles_at_the_depth_its_volume_gives()
    {
        // A side of 71 spacings makes the pour a grid of 71 by 71, which is the 5041 particles
        // asserted below. In a tank three sides wide that volume lies a third of a side deep, so
        // the mean height is a sixth of a side.
        const float Side = 71 * Spacing;
        using var lab = new Lab();
        lab.Tank(3 * Side);
        lab.Pour(Rectangle(0, 0, Side, Side));

        // The waves run to and fro along frictionless walls for some seconds, as they do in water that keeps its volume.
        lab.Run(14);

        var particles = lab.Particles();
        Assert.Equal(5041, particles.Length);
        Assert.All(particles, particle => Assert.True(particle is { X: > 0 and < 3 * Side, Y: > 0 }));
        // Half the depth that the volume gives, and a little more for the waves that still run.
        Assert.InRange(particles.Average(particle => particle.Y), Side / 3 / 2 * 0.95, Side / 3 / 2 * 1.06);
    }

    /// <summary>
    /// A column poured into a tank as wide as itself settles as high as its volume spread over the width, as water that
    /// hardly gives way under its own weight does, and comes to rest however deep.
    /// </summary>
    [Theory]
    [InlineData(1, 0.02f, 6)]
    [InlineData(3.2f, 0.03f, 12)]
    [InlineData(6, 0.05f, 16)]
    [InlineData(10, 0.05f, 30)]
    public void A_settled_column_stands_as_high_as_its_volume_however_deep(float depth, float loss, float seconds)
    {
        const float Width = 1.5f;
        using var lab = new Lab();
        lab.Tank(Width, depth + 1);
        lab.Pour(Rectangle(0, 0, Width, depth));
        // The volume comes from the particles really made and not from the depth asked for, so
        // rounding at the edges of the pour does not count as a loss of height.
        var expected = lab.Count * Spacing * Spacing / Width;

        lab.Run(seconds);
        var before = lab.Particles();
        lab.Step();

        // The highest row, as wide as the tank, and half a spacing more to its top.
        var surface = before.Select(particle => particle.Y).OrderDescending().Take((int)(Width / Spacing)).Average();
        // One step lasts a sixtieth of a second, so the mean distance moved in it times 60 is a
        // speed. Zip pairs the particles by index, which needs both readings to list them in the
        // same order.
        var speed = before.Zip(lab.Particles(), Vector2.Distance).Average() * 60;
        Assert.InRange((surface + Spacing / 2) / expected, 1 - loss, 1 + loss);
        Assert.InRange(speed, 0, 0.05f);
    }

    /// <summary>
    /// The front of a square column that collapses, in column widths, at 2.8 units of time of the square root of
    /// width over twice gravity: Martin and Moyce measured about 3.4 (1952).
    /// </summary>
    [Fact]
    public void A_dam_break_front_runs_as_far_as_measured_however_damped()
    {
        static float Front(float damping)
        {
            // The tank is eight widths long while the front is expected at about 3.4, so the far
            // wall does not hold it up.
            const float Width = 40 * Spacing;
            using var lab = new Lab(damping: damping);
            lab.Tank(8 * Width);
            lab.Pour(Rectangle(0, 0, Width, Width));
            // Dividing by the root of 2 * 10 / Width is the same as multiplying by the root of
            // Width over twice gravity, with gravity at 10.
            lab.Run(2.8f / MathF.Sqrt(2 * 10 / Width));
            // The third farthest particle stands for the front, so one or two drops thrown ahead
            // of the rest do not decide the result.
            return lab.Particles().Select(particle => particle.X).OrderDescending().ElementAt(2) / Width;
        }

        // The undamped run must come within a tenth of the measurement, 3.06 to 3.74 widths. It is
        // then the yardstick for the damped runs, which may lose a tenth of it but not outrun it.
        var undamped = Front(0);
        Assert.InRange(undamped, 3.4f * 0.9f, 3.4f * 1.1f);
        Assert.All([0.4f, 0.6f], damping => Assert.InRange(Front(damping), 0.9f * undamped, undamped));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.4f)]
    [InlineData(0.6f)]
    public void Water_slides_off_a_ramp_of_one_in_two_however_damped(float damping)
    {
        // Without friction it would take 1.1 s down the ramp's 2.2 m at a half of gravity's 0.45.
        using var lab = new Lab(damping: damping);
        // The edge falls from (0, 1) to (2, 0), so its surface is y = 1 - x / 2. The lower side of
        // the poured polygon runs parallel to it, 0.025 above: at x = 0.35 the ramp is at 0.825
        // and the corner at 0.85.
        Attach(lab.Body(Static), FvAPIShape.GetEdgeShapeDef(0, 1, 2, 0));
        lab.Pour(FvAPIShape.GetPolygonShapeDef([4, 0.05f, 1, 0.35f, 0.85f, 0.35f, 1.15f, 0.05f, 1.15f]));
        var count = lab.Count;

        lab.Run(2);

        // A particle is left behind if it is short of the ramp's end and not below its surface,
        // with 0.01 of slack. Water that ran off has passed x = 2 or dropped under the line. The
        // division by 50 is of whole numbers and allows two in a hundred, rounded down.
        var left = lab.Particles().Count(particle => particle.X < 2 && particle.Y > 0.99f - particle.X / 2);
        Assert.InRange(left, 0, count / 50);
    }

    [Fact]
    public void Water_comes_to_rest_at_the_same_level_in_joined_vessels()
    {
        using var lab = new Lab();
        // The wall splits the tank in halves and stops 0.2 above the floor, which leaves a gap for
        // the water to pass. Poured 1.2 deep into one half, it should come to about 0.6 in both.
        Attach(lab.Tank(1.2f), FvAPIShape.GetEdgeShapeDef(0.6f, 0.2f, 0.6f, 3));
        lab.Pour(Rectangle(0, 0, 0.6f, 1.2f));

        lab.Run(12);
        var before = lab.Particles();
        lab.Step();

        Assert.Equal(before.Where(p => p.X < 0.6f).Max(p => p.Y), before.Where(p => p.X > 0.6f).Max(p => p.Y), 0.06f);
        Assert.InRange(before.Zip(lab.Particles(), Vector2.Distance).Average() * 60, 0, 0.05f);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    [InlineData(2f)]
    public void A_raft_displaces_its_own_weight_of_water_or_sinks(float density)
    {
        using var lab = new Lab();
        lab.Tank(1.8f);
        lab.Pour(Rectangle(0, 0, 1.8f, 0.75f));
        var raft = lab.Body(Dynamic, 0.9f, 0.95f);
        Attach(raft, Rectangle(-0.4f, -0.15f, 0.4f, 0.15f), density);

        lab.Run(8);

        // The level is read more than 0.5 from the raft's centre. The raft reaches 0.4 to either
        // side, so water heaped against it or lying on it is not taken for the surface.
        var level = lab.Particles().Where(p => MathF.Abs(p.X - Position(raft).X) > 0.5f).Max(p => p.Y);
        // A raft 0.3 high sinks in by 0.3 times its density, and its centre is 0.15 above its
        // underside. At a density of 0.6 the draught is 0.18 and the centre lies 0.03 below the
        // level. One that is denser than water rests on the floor, with its centre at half its
        // height.
        var expected = density < 1 ? level + 0.15f - 0.3f * density : 0.15f;
        Assert.Equal(expected, Position(raft).Y, 0.06f);
    }

    [Fact]
    public void A_jet_pushes_a_body_and_momentum_is_kept()
    {
        using var lab = new Lab(gravity: 0);
        var box = lab.Box(1, 0.15f, size: 0.5f);
        var jet = lab.Pour(Rectangle(0, 0, 0.6f, 0.3f), velocity: new(3, 0));
        // Water has a density of 1 here, so its mass is its area. The box, 0.5 by 0.5, likewise
        // enters the balance below with 0.25.
        var waterMass = lab.Count * Spacing * Spacing;

        lab.Run(1);
        // The first second is for the collision. Places are noted after it, so that the way
        // covered in the next second is a speed, which holds as there is no gravity to change it.
        var (boxBefore, jetBefore) = (Position(box), Centre(jet));
        lab.Run(1);

        var (boxSpeed, jetSpeed) = (Position(box).X - boxBefore.X, Centre(jet).X - jetBefore.X);
        Assert.True(boxSpeed > 0.5f);
        Assert.Equal(3 * waterMass, 0.25f * boxSpeed + waterMass * jetSpeed, 0.02f);
    }

    [Theory]
    [InlineData(Static, 3, 0)]
    [InlineData(Static, 40, 0)]
    [InlineData(Dynamic, 4, 6)]
    [InlineData(Dynamic, 3, -12)]
    public void Nothing_leaks_from_a_vessel_of_thin_edges_at_any_speed_or_spin(int type, int sides, float spin)
    {
        using var lab = new Lab();
        var vessel = lab.Body(type);
        var corners = Enumerable.Range(0, sides).Select(i => Vector2.Transform(
            new Vector2(0, -0.8f), Matrix3x2.CreateRotation(i * MathF.Tau / sides))).ToArray();
        // Each corner is paired with the next and the last with the first, which closes the ring
        // of edges.
        foreach (var (a, b) in corners.Zip([.. corners[1..], corners[0]]))
        {
            Attach(vessel, FvAPIShape.GetEdgeShapeDef(a.X, a.Y, b.X, b.Y));
        }
        // Edges have no area from which a mass could come, but the circle has. As a sensor it does
        // not get in the way of the water.
        Attach(vessel, FvAPIShape.GetCircleShapeDef(1, 0, 0), isSensor: true);
        var axle = FvAPIJoint.CreateRevoluteJoint(lab.World, lab.Body(Static), vessel, 0, 0, 0, 0, false);
        FvAPIJoint.EnableRevoluteJointMotor(axle, true);
        FvAPIJoint.SetRevoluteJointMaxMotorTorque(axle, 100);
        FvAPIJoint.SetRevoluteJointMotorSpeed(axle, spin);
        // At 500 a second the water would cover over 8 units in one step, some ten times the
        // vessel's radius, so a test of end positions alone would miss the wall.
        lab.Pour(FvAPIShape.GetCircleShapeDef(0.35f, 0, 0), velocity: new(30, -500));

        lab.Run(3);

        // The motor has to have turned the vessel, or the spin would not be tested: 6 radians a
        // second for 3 seconds make 18. Full turns are counted in the angle, not wrapped away.
        Assert.Equal(3 * spin, Angle(vessel), 2f);
        // The corners lie 0.8 from the centre, so a particle farther out than that has certainly
        // left the vessel, whatever way it is turned.
        Assert.All(lab.Particles(), particle => Assert.InRange(particle.Length(), 0, 0.8f));
    }

    [Fact]
    public void A_heavy_body_does_not_press_water_through_the_floor()
    {
        using var lab = new Lab();
        lab.Tank(1);
        lab.Pour(Rectangle(0, 0, 1, 0.3f));
        // The box leaves a gap of 0.02 on either side, so the water has hardly any way round it.
        // It weighs about 184 against the water's 0.3.
        lab.Box(0.5f, 3, size: 0.96f, density: 200);

        lab.Run(2);

        Assert.All(lab.Particles(), particle => Assert.True(particle is { X: > 0 and < 1, Y: > 0 }));
    }

    [Fact]
    public void Liquid_poured_many_times_into_one_place_swells_to_its_volume()
    {
        using var lab = new Lab();
        lab.Tank(1.5f);
        for (var i = 0; i < 12; i++)
        {
            // Each pour fills the same square, so twelve layers of particles start on top of one
            // another and have to push themselves apart.
            lab.Pour(Rectangle(0.6f, 0, 0.9f, 0.3f));
        }

        lab.Run(10);

        // Twelve squares of 0.09 make 1.08, which is 0.72 deep over a width of 1.5. The mean
        // height is half of that, 0.36.
        Assert.Equal(12 * 0.09f / 1.5f / 2, lab.Particles().Average(particle => particle.Y), 0.05f);
    }

    /// <summary>
    /// The arrays are compared item by item without a tolerance, so a sum taken in another order by
    /// the threads would show as soon as it rounds differently.
    /// </summary>
    [Fact]
    public void Every_run_gives_the_same_bits_also_on_several_threads() => Assert.Equal(Splash(), Splash());

    /// <summary>
    /// The same splash in a process that sees a single processor, which runs the test again with the bits to expect.
    /// </summary>
    [Fact]
    public void One_processor_gives_the_same_bits_as_many()
    {
        const string Expected = "FLUVIA_EXPECTED_BITS";
        var places = Splash();
        // The digest is taken over the raw bytes of the floats, so the smallest difference in a
        // single place changes it, and the result is short enough for an environment variable.
        var digest = Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(places.AsSpan())));
        var bits = $"{places.Length} particles, {digest}";
        // The variable is set for the child only, which checks that it really sees one processor,
        // compares and returns. Without the return it would start a child of its own, and so on
        // without end.
        if (Environment.GetEnvironmentVariable(Expected) is { } expected)
        {
            Assert.Equal(1, Environment.ProcessorCount);
            Assert.Equal(expected, bits);
            return;
        }

        var host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true };
        // When the tests run under the dotnet host, that program needs the path of the test
        // assembly as its first argument. A test executable of its own goes straight to the
        // options.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
        {
            start.ArgumentList.Add(typeof(LiquidTests).Assembly.Location);
        }
        start.ArgumentList.Add("-method");
        start.ArgumentList.Add($"*.{nameof(One_processor_gives_the_same_bits_as_many)}");
        (start.Environment["DOTNET_PROCESSOR_COUNT"], start.Environment[Expected]) = ("1", bits);
        using var child = Process.Start(start)!;
        // The output is read to its end before the wait. The other way round, a child that fills
        // the pipe would block while this process waits for it to exit.
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();

        Assert.True(child.ExitCode == 0, output);
    }

    [Fact]
    public void Steps_allocate_nothing_once_the_liquid_has_settled()
    {
        using var lab = new Lab();
        lab.Tank(1);
        lab.Pour(Rectangle(0, 0, 1, 0.3f), ParticleFlags.Viscous);
        lab.Pour(Rectangle(0.3f, 0.3f, 0.6f, 0.6f), ParticleFlags.Elastic, ParticleGroupFlags.Solid);
        // Three seconds of running let buffers grow to the size the scene needs before the count
        // is taken.
        lab.Run(3);

        // The counter covers the current thread alone, so allocations made on other threads do not
        // show in this test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        lab.Run(0.2f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void The_grid_finds_the_same_neighbours_as_comparing_everything_with_everything()
    {
        // A fixed seed makes a failure repeatable. In round 0 the clumps lie on top of one
        // another, and with each round they move farther apart, up to 281 across in the last.
        var random = new Random(1);
        for (var round = 0; round < 20; round++)
        {
            using var lab = new Lab();
            for (var i = 0; i < 500; i++)
            {
                // Clumps far apart, so that they share cells of the table and straddle its end.
                var x = i % 5 * 3.7f * round + random.NextSingle() / 2 - 1;
                var y = random.NextSingle() / 2 - i % 3 * round;
                FvAPIParticles.CreateParticleInSystem(lab.System, 0, x, y, 0, 0, 0, 0, 0, 0, 0);
            }
            var places = lab.Particles();

            var found = Records<int>(FvAPIParticleSystems.GetParticleSystemContacts(lab.System), 4)
                .Select(pair => (A: pair[0], B: pair[1])).ToList();

            // Particles touch at a distance of two radii, where rounding may decide either way.
            // Pairs closer than 1.99 must therefore be found exactly, and nothing beyond 2.01 may
            // be, while those between are left open.
            bool Within((int A, int B) pair, float radii) =>
                Vector2.Distance(places[pair.A], places[pair.B]) < radii * Radius;
            // The pairs have the lower index first, 124,750 of them for 500 particles. The
            // contacts must come in that form too, or the lists would differ.
            var all = Enumerable.Range(0, 500).SelectMany(b => Enumerable.Range(0, b).Select(a => (a, b)));
            var expected = all.Where(pair => Within(pair, 1.99f)).Order();
            Assert.Equal(expected, found.Where(pair => Within(pair, 1.99f)).Order());
            Assert.All(found, pair => Assert.True(Within(pair, 2.01f)));
        }
    }

    /// <summary>Enough particles for one part of the sort and for two, three and four.</summary>
    [Theory]
    [InlineData(500)]
    [InlineData(5_000)]
    [InlineData(7_777)]
    [InlineData(10_001)]
    public void The_grid_holds_each_particle_once_by_cell_and_in_its_order_within_a_cell(int count)
    {
        var random = new Random(count);
        var particles = new ParticleStore();
        for (var i = 0; i < count; i++)
        {
            // Clumps far apart, so that the cells of a clump lie in the ranges of different parts of the table.
            var clump = new Vector2(i % 7 * 31.3f, i % 3 * -17.9f);
            particles.Add(default, clump + new Vector2(random.NextSingle(), random.NextSingle()) * 2, default, null);
        }
        const float Reach = 0.05f;
        var grid = new NeighbourGrid(particles, Reach);
        grid.Build();

        var slots = Enumerable.Range(0, count).ToArray();
        // Order maps a slot of the grid to a particle. Sorting the slots by cell, then by particle
        // index, must give back the order they already have. The line after it checks that no
        // particle is lost or doubled.
        var expected = slots.OrderBy(grid.CellOf).ThenBy(slot => grid.Order[slot]).Select(slot => grid.Order[slot]);
        Assert.Equal(slots, grid.Order.Take(count).Order());
        Assert.Equal(expected, grid.Order.Take(count));
        // X and Y hold the places in units of a cell, in slot order. The test multiplies by 1 /
        // Reach rather than dividing by Reach, because the two can round differently and the
        // comparison is exact.
        Assert.All(slots, slot => Assert.Equal(particles.Positions[grid.Order[slot]] * (1 / Reach),
            new Vector2(grid.X[slot], grid.Y[slot])));
    }

    /// <summary>
    /// Water, an elastic and viscous strip and a floating box: enough particles for the loops to be shared out.
    /// </summary>
    private static Vector2[] Splash()
    {
        using var lab = new Lab();
        lab.Tank(8);
        lab.Pour(Rectangle(0, 0, 6, 2));
        lab.Pour(Rectangle(6.2f, 0, 6.5f, 0.3f), ParticleFlags.Elastic | ParticleFlags.Viscous);
        lab.Box(7, 1, size: 0.3f, density: 0.4f);
        // After one second the water is still running, so a difference in an early step has had
        // time to spread to many particles.
        lab.Run(1);
        return lab.Particles();
    }
}
