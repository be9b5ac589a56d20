/*
 * Checks that the particle and group flags give each material its own behaviour: how far a block
 * slumps, what slope a heap keeps, whether a group stays rigid, draws together, blends, blocks,
 * hangs or expels. Most tests pour the same shape with different flags and bound one measured
 * number, often with plain water as the control that must behave otherwise. Centre gives the
 * middle of a group from the handle that Pour returned, and Particles picks by the kind given when
 * pouring. Slope turns a heap into an angle for the two powder tests.
 */
using System.Numerics;
using static Fluvia.Tests.Lab;

namespace Fluvia.Tests.Liquid;

public class MaterialTests
{
    [Theory]
    [InlineData(ParticleFlags.Water, ParticleGroupFlags.None, 0.5f, 0, 0.09f)]
    [InlineData(ParticleFlags.Viscous, ParticleGroupFlags.None, 0.5f, 0.1f, 0.2f)]
    [InlineData(ParticleFlags.Water, ParticleGroupFlags.None, 3, 0, 0.04f)]
    [InlineData(ParticleFlags.Powder, ParticleGroupFlags.None, 3, 0.06f, 0.2f)]
    [InlineData(ParticleFlags.Spring, ParticleGroupFlags.None, 3, 0.17f, 0.21f)]
    [InlineData(ParticleFlags.Elastic, ParticleGroupFlags.None, 3, 0.21f, 0.23f)]
    [InlineData(ParticleFlags.Water, ParticleGroupFlags.Rigid, 3, 0.215f, 0.23f)]
    [InlineData(ParticleFlags.Wall, ParticleGroupFlags.None, 3, 0.2249f, 0.2251f)]
    public void A_block_slumps_as_its_material_allows(
        ParticleFlags flags, ParticleGroupFlags groupFlags, float seconds, float lowest, float highest)
    {
        using var lab = new Lab();
        lab.Tank(6);
        // The block is 0.45 high, so its centre starts at 0.225, and the bounds say how much of
        // that is left. A wall must not move at all, while water spread over the whole tank would
        // have its centre at about 0.017.
        var block = lab.Pour(Rectangle(3, 0, 3.45f, 0.45f), flags, groupFlags);

        lab.Run(seconds);

        Assert.InRange(Centre(block).Y, lowest, highest);
    }

    [Fact]
    public void Powder_poured_as_a_column_settles_into_a_heap()
    {
        using var lab = new Lab();
        lab.Tank(6);
        // The column is four times as high as wide and stands around x = 3, the middle from which
        // Slope measures.
        lab.Pour(Rectangle(2.85f, 0, 3.15f, 1.2f), ParticleFlags.Powder);

        lab.Run(5);

        // A flat mound stood at under ten degrees.
        Assert.InRange(Slope(lab.Particles(), 3), 12, 45);
    }

    /// <summary>
    /// Grains trickled onto a floor from a point, as sand from a funnel, build a cone at their angle of repose: about
    /// thirty degrees for dry sand. Once the trickle stops, the cone keeps its slope.
    /// </summary>
    [Theory]
    [InlineData(ParticleFlags.Powder, 25, 35)]
    [InlineData(ParticleFlags.Water, 0, 5)]
    public void A_trickle_of_powder_builds_a_cone_that_keeps_its_slope(ParticleFlags flags, float least, float most)
    {
        using var lab = new Lab();
        lab.Tank(6);
        lab.Run(6, () => lab.Sprinkle(flags, new(3, 0.8f), 2));
        lab.Run(4);
        // The slope is taken four seconds after the last grain and again ten seconds later. A heap
        // that creeps would pass the first check but lose more than the one degree allowed by the
        // second.
        var settled = Slope(lab.Particles(), 3);

        lab.Run(10);

        Assert.InRange(settled, least, most);
        Assert.InRange(Slope(lab.Particles(), 3), settled - 1, settled + 1);
    }

    [Theory]
    [InlineData(ParticleFlags.Powder, 0.9f, 1)]
    [InlineData(ParticleFlags.Wall, 0, 0)]
    public void Powder_runs_out_of_a_hopper(ParticleFlags flags, float least, float most)
    {
        using var lab = new Lab();
        lab.Tank(2);
        var hopper = lab.Body(Static);
        // The two edges slant towards each other and leave an opening 0.3 wide at a height of 1.
        // The block just fits between them: at its lower side, 1.45, they are at about 0.56 and
        // 1.44.
        Attach(hopper, FvAPIShape.GetEdgeShapeDef(0.2f, 2, 0.85f, 1));
        Attach(hopper, FvAPIShape.GetEdgeShapeDef(1.8f, 2, 1.15f, 1));
        lab.Pour(Rectangle(0.6f, 1.45f, 1.4f, 1.9f), flags);

        lab.Run(5);

        var grains = lab.Particles();
        // Grains below 1 have passed the opening. The cast keeps the share from being a division
        // of whole numbers, which would give 0 until the last grain is through. Wall particles
        // show that nothing is counted that did not fall.
        Assert.InRange(grains.Count(grain => grain.Y < 1) / (float)grains.Length, least, most);
    }

    [Fact]
    public void Steps_of_a_heap_allocate_nothing()
    {
        using var lab = new Lab();
        lab.Tank(1);
        lab.Pour(Rectangle(0.3f, 0, 0.7f, 0.4f), ParticleFlags.Powder);
        // Two seconds let the column of powder slump and buffers grow, so that the steps counted
        // afterwards are those of a heap.
        lab.Run(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        lab.Run(0.2f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>The angle from the top of a heap to where nearly all of it lies on either side.</summary>
    private static float Slope(Vector2[] grains, float middle)
    {
        // The spread is the distance within which 98 of 100 grains lie, so a few that rolled away
        // do not flatten the angle. A height of 0.3 over a spread of 0.52 gives 30 degrees. There
        // must be at least one grain, and the floor must be at height 0.
        var spread = grains.Select(grain => MathF.Abs(grain.X - middle)).Order().ElementAt(grains.Length * 49 / 50);
        return MathF.Atan2(grains.Max(grain => grain.Y), spread) * 180 / MathF.PI;
    }

    [Fact]
    public void A_rigid_group_flies_and_spins_without_changing_shape()
    {
        using var lab = new Lab(gravity: 0);
        var plank = lab.Pour(
            Rectangle(0, 0, 0.6f, 0.15f), default, ParticleGroupFlags.Rigid, velocity: new(1, 0), spin: MathF.PI / 2);
        var before = lab.Particles();

        lab.Run(1);

        // The first and last particle mark a line across the plank. A spin of half pi for one
        // second is a quarter turn, which takes (x, y) to (-y, x), so both a wrong angle and a
        // change of length show as a distance.
        var span = before[^1] - before[0];
        var expected = new Vector2(-span.Y, span.X);
        Assert.InRange(Vector2.Distance(expected, lab.Particles()[^1] - lab.Particles()[0]), 0, 0.02f);
        // The centre starts at (0.3, 0.075) and moves 1 to the right in the second, unaffected by
        // the spin.
        Assert.InRange(Vector2.Distance(new(1.3f, 0.075f), Centre(plank)), 0, 0.01f);
        Assert.Equal(1, Floats(FvAPIParticleGroups.GetParticleGroupVelocity(plank), 2)[0], 0.01f);
    }

    [Theory]
    [InlineData(ParticleFlags.Water, 0.29f, 9)]
    [InlineData(ParticleFlags.Tensile, 0.15f, 0.25f)]
    public void Surface_tension_draws_a_strip_into_a_round_drop(ParticleFlags flags, float least, float most)
    {
        using var lab = new Lab(gravity: 0);
        var strip = lab.Pour(Rectangle(0, 0, 0.6f, 0.19f), flags, spin: 0.3f);

        lab.Run(6);

        // The farthest particle tells the shape. The strip reaches about 0.31 from its centre,
        // while a disc of the same area, 0.114, has a radius of 0.19. Water must stay long, and
        // its upper bound of 9 is as good as none.
        Assert.InRange(lab.Particles().Max(particle => Vector2.Distance(particle, Centre(strip))), least, most);
    }

    [Fact]
    public void Static_pressure_keeps_a_deep_column_from_being_squeezed()
    {
        static float Squeeze(ParticleFlags flags)
        {
            using var lab = new Lab();
            lab.Tank(0.45f);
            var column = lab.Pour(Rectangle(0, 0, 0.45f, 3), flags);
            lab.Run(6);
            // A column 3 high that is not squeezed has its centre at 1.5, so the result is how far
            // the centre has sunk.
            return 1.5f - Centre(column).Y;
        }

        // The lower bound of 0 also forbids a column that swells above its height. Static pressure
        // must take away at least a fifth of the sinking that water shows.
        Assert.InRange(Squeeze(ParticleFlags.StaticPressure), 0, 0.8f * Squeeze(ParticleFlags.Water));
    }

    [Theory]
    [InlineData(ParticleFlags.ColorMixing, 80, 120)]
    [InlineData(ParticleFlags.Water, 200, 200)]
    public void Colours_blend_only_when_both_liquids_mix(ParticleFlags flags, float least, float most)
    {
        using var lab = new Lab();
        lab.Tank(0.15f);
        // The two layers are equally thick, and this lower one is poured first, so the first
        // particle read back below belongs to it.
        lab.Pour(Rectangle(0, 0, 0.15f, 0.075f), ParticleFlags.ColorMixing, red: 200);
        lab.Pour(Rectangle(0, 0.075f, 0.15f, 0.15f), flags);

        lab.Run(5);

        var colours = FvAPIParticleSystems.GetParticlesDetails(lab.System, false, true, false, false, false, false);
        var reds = Records<float>(colours, 4).Select(colour => colour[0]).ToList();
        Assert.InRange(reds[0], least, most);
        // Blending moves colour between particles but may not create or lose any: equal numbers at
        // 200 and at 0 have a mean of 100, mixed or not.
        Assert.Equal(100, reds.Average(), 0.1f);
    }

    [Theory]
    [InlineData(ParticleFlags.Wall, true)]
    [InlineData(ParticleFlags.Wall | ParticleFlags.Barrier, false)]
    public void A_barrier_closes_the_gaps_between_its_particles(ParticleFlags flags, bool leaks)
    {
        using var lab = new Lab();
        lab.Tank(0.9f);
        // The line reaches past both walls of the tank, so water cannot get round its ends and has
        // to go through it.
        var line = FvAPIShape.GetEdgeShapeDef(-0.05f, 1, 1.1f, 1);
        FvAPIParticleGroups.CreateParticleGroup(
            lab.System, (int)flags, 0, 0, 1, 0, 0, 0, line, 0, 0, 0, 0, 0.12f, 0, 1);
        lab.Pour(Rectangle(0, 1.5f, 0.9f, 2));

        lab.Run(2);

        // The water starts at 1.5, above the line at 1, so a particle of kind 0 found below 1 has
        // slipped through.
        Assert.Equal(leaks, lab.Particles(0).Any(particle => particle.Y < 1));
    }

    [Fact]
    public void Wall_particles_carry_a_body()
    {
        using var lab = new Lab();
        lab.Pour(Rectangle(-1, -0.075f, 1, 0), ParticleFlags.Wall);
        // There is no tank, so the layer of particles with its top at 0 is what can stop the box.
        // Resting on it, a box of 0.5 has its centre at 0.25.
        var box = lab.Box(0, 1, size: 0.5f, density: 5);

        lab.Run(2);

        Assert.Equal(0.25f, Position(box).Y, 0.03f);
    }

    [Theory]
    [InlineData(ParticleFlags.Spring, false, false)]
    [InlineData(ParticleFlags.Spring, true, true)]
    [InlineData(ParticleFlags.Spring | ParticleFlags.Reactive, false, true)]
    public void Groups_hang_together_once_joined_or_reactive(ParticleFlags flags, bool join, bool hangs)
    {
        using var lab = new Lab();
        // These particles come first in the system and expire during the run. The groups poured
        // after them must keep together while particles before them are removed.
        lab.Pour(Rectangle(5, 0, 5.3f, 0.3f), lifetime: 0.2f);
        var ceiling = lab.Pour(Rectangle(0, 0, 0.3f, 0.075f), ParticleFlags.Wall | ParticleFlags.Spring);
        var weight = lab.Pour(Rectangle(0, -0.15f, 0.3f, 0), flags, kind: 1);
        if (join)
        {
            FvAPIParticleGroups.JoinParticleGroups(lab.System, ceiling, weight);
            // After the join both handles answer for the one group, so they give the same centre.
            Assert.Equal(Centre(ceiling), Centre(weight));
        }

        lab.Run(1);

        // The weight starts no lower than -0.15. Falling freely for a second it would be about 5
        // further down, so -0.2 separates hanging from falling with room for some stretch.
        Assert.Equal(hangs, lab.Particles(1).All(particle => particle.Y > -0.2f));
    }

    [Theory]
    [InlineData(ParticleFlags.Water, 0, 0.05f)]
    [InlineData(ParticleFlags.Repulsive, 0.06f, 0.08f)]
    public void Repulsive_particles_keep_other_groups_at_a_distance(ParticleFlags flags, float least, float most)
    {
        using var lab = new Lab();
        lab.Tank(0.6f);
        lab.Pour(Rectangle(0, 0, 0.6f, 0.15f), flags, kind: 1);
        // The upper layer starts 0.04 above the lower one, closer than the 0.06 that a repulsive
        // layer must keep, so the distance has to be made by pushing and is not left from the
        // pour.
        lab.Pour(Rectangle(0, 0.19f, 0.6f, 0.3f), kind: 2);

        lab.Run(2);

        var others = lab.Particles(2);
        Assert.InRange(lab.Particles(1).Min(a => others.Min(b => Vector2.Distance(a, b))), least, most);
    }

    [Theory]
    [InlineData(ParticleGroupFlags.None, true)]
    [InlineData(ParticleGroupFlags.Solid, false)]
    public void A_solid_group_expels_what_is_inside_it(ParticleGroupFlags groupFlags, bool staysInside)
    {
        using var lab = new Lab(gravity: 0);
        lab.Pour(Rectangle(-0.3f, -0.3f, 0.3f, 0.3f), ParticleFlags.Wall, groupFlags);
        FvAPIParticles.CreateParticleInSystem(lab.System, 0, 0.12f, 0.03f, 0, 0, 0, 0, 0, 0, 0);

        lab.Run(2);

        // The single particle was created last and is therefore the last in the list. The block
        // around it is made of wall particles and stays in place, so its bounds of 0.3 to each
        // side still hold after the run.
        Assert.Equal(staysInside, Vector2.Abs(lab.Particles()[^1]) is { X: < 0.3f, Y: < 0.3f });
    }
}
