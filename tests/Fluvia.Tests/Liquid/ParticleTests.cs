/*
 * Checks the calls that create, read, select, push and remove particles, and the exact layout of
 * the number blocks they return. Since expected results name particles by index, the order in
 * which a test creates them is part of the test. Floats reads a block as one flat list of a stated
 * length, while Records cuts it into rows of a stated width. Removal by age, flag, group, limit or
 * shape is checked through the kinds or places that remain.
 */
using static Fluvia.Tests.Lab;

namespace Fluvia.Tests.Liquid;

public class ParticleTests
{
    [Fact]
    public void Details_come_in_blocks_for_all_particles_or_for_those_selected()
    {
        using var lab = new Lab();
        FvAPIParticles.CreateParticleInSystem(lab.System, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9);
        lab.Pour(FvAPIShape.GetCircleShapeDef(0.001f, -3, -6), velocity: new(-1, -2), kind: 2, red: 10);

        // The block opens with the number of particles and then gives one property for both before
        // the next: two places, two colours, the 9 and 0, the weights, the velocities and the
        // kinds. That makes 1 + 4 + 8 + 2 + 2 + 4 + 2 = 23 numbers.
        Assert.Equal(
            [2, 1, 2, -3, -6, 5, 6, 7, 8, 10, 20, 30, 255, 9, 0, 0, 0, 3, 4, -1, -2, 0, 2],
            Floats(FvAPIParticleSystems.GetParticlesDetails(lab.System, true, true, true, true, true, true), 23));
        // The first number of the selection is its length, so particles 1, 99 and 0 are asked for.
        // The answer keeps that order, and 99, which does not exist, yields zeros instead of being
        // left out.
        var selected = FvAPIParticleSystems.GetSelectedParticlesDetails(
            lab.System, [3, 1, 99, 0], true, false, false, false, false, true);
        Assert.Equal([3, -3, -6, 0, 0, 1, 2, 2, 0, 0], Floats(selected, 10));
    }

    [Fact]
    public void Particles_go_when_they_expire_are_zombies_or_lose_their_group()
    {
        using var lab = new Lab();
        // A circle this small holds a single particle, and its x of three times the kind keeps the
        // drops from touching.
        nint Drop(int kind, float lifetime = 0, ParticleFlags flags = default) =>
            lab.Pour(FvAPIShape.GetCircleShapeDef(0.001f, 3 * kind, 0), flags, kind: kind, lifetime: lifetime);
        var brief = Drop(1, lifetime: 0.5f);
        Drop(2, flags: ParticleFlags.Zombie);
        FvAPIParticleGroups.DeleteParticlesInGroup(Drop(3));
        var lasting = Drop(4);

        lab.Run(0.4f);
        Assert.Equal([1, 4], lab.Kinds());

        lab.Run(0.2f);
        // By now 0.6 seconds have passed and the group's only particle has expired. Deleting from
        // it and joining it to another must still be possible, and must leave the other group with
        // its particle at x = 12.
        FvAPIParticleGroups.DeleteParticlesInGroup(brief);
        FvAPIParticleGroups.JoinParticleGroups(lab.System, brief, lasting);
        lab.Step();
        Assert.Equal([4], lab.Kinds());
        Assert.Equal(12, Centre(lasting).X);
    }

    [Theory]
    [InlineData(true, new[] { 1, 2, 2, 2, 2 })]
    [InlineData(false, new[] { 1, 1, 1, 1, 2 })]
    public void At_the_limit_the_oldest_make_room_or_the_newest_are_refused(bool byAge, int[] kinds)
    {
        using var lab = new Lab();
        FvAPIParticleSystems.SetMaxParticleCount(lab.System, 5);
        FvAPIParticleSystems.SetDestructionByAge(lab.System, byAge);

        // Each square holds four particles, so the second pour finds one place free under the
        // limit of 5. By age, three of kind 1 give way and one is left. Otherwise one of kind 2
        // gets in and three are refused.
        lab.Pour(Rectangle(0, 0, 0.075f, 0.075f), kind: 1);
        lab.Pour(Rectangle(3, 0, 3.075f, 0.075f), kind: 2);

        Assert.Equal(kinds, lab.Kinds());
    }

    [Fact]
    public void A_placed_shape_selects_pushes_and_destroys_the_particles_in_it()
    {
        using var lab = new Lab(gravity: 0);
        foreach (var (x, y) in new[] { (5f, 1f), (6f, 0f), (5f, 1.5f) })
        {
            FvAPIParticles.CreateParticleInSystem(lab.System, 0, x, y, 0, 0, 0, 0, 0, 0, 0);
        }
        // Turned by a quarter at (5, 0), the bar stands from y = 0 to 2 around x = 5 and covers
        // particles 0 and 2. Without the turn it would lie over particle 1 at (6, 0) instead, so a
        // lost angle shows.
        var (bar, upright) = (Rectangle(0, -0.1f, 2, 0.1f), MathF.PI / 2);

        var selected = FvAPIParticleSystems.GetParticlesInShape(lab.System, bar, 5, 0, upright);
        Assert.Equal([[0], [2]], Records<int>(selected, 1));

        // The list again starts with its length, so this pushes particle 1. With a mass of Spacing
        // squared, the force gives it a speed of 1 in one step of a sixtieth, which takes it from
        // 6 to 7 in a second.
        FvAPIParticles.ApplyForceToSelectedParticles(lab.System, [1, 1], 60 * Spacing * Spacing, 0);
        Assert.Equal(2, FvAPIParticles.DestroyParticlesInShape(lab.System, bar, 5, 0, upright, false));
        // The same call finds nothing the second time, even before a step has run: particles
        // already destroyed are not counted again.
        Assert.Equal(0, FvAPIParticles.DestroyParticlesInShape(lab.System, bar, 5, 0, upright, false));
        lab.Run(1);
        Assert.Equal(7, Assert.Single(lab.Particles()).X, 0.02f);
    }

    /// <summary>Particles go four at a time, and the rest one by one: the last few count as the others.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(9)]
    public void Whatever_their_number_lone_particles_fly_straight_at_most_at_the_top_speed_and_meet_walls(int count)
    {
        using var lab = new Lab(gravity: 0);
        lab.Tank(9);
        for (var i = 0; i < count; i++)
        {
            // One a metre above the other, each faster, and the last beside the right wall.
            var x = i == count - 1 ? 9 - Radius : 4;
            FvAPIParticles.CreateParticleInSystem(lab.System, 0, x, 1 + i, 5 * (i + 1), 0, 0, 0, 0, 0, 0);
        }

        // Contacts with walls are listed before the first step. The last particle alone touches
        // one, and the first number of a contact is its index.
        Assert.Equal([count - 1], Records<float>(FvAPIParticleSystems.GetParticleSystemBodyContacts(lab.System), 7)
            .Select(contact => (int)contact[0]));
        lab.Step();

        // Three radii in each of the four substeps of a sixtieth of a second.
        const float TopSpeed = 3 * Radius * 4 * 60;
        var moved = lab.Particles().Select((particle, i) => particle.X - (i == count - 1 ? 9 - Radius : 4));
        var expected = Enumerable.Range(0, count).Select(i => MathF.Min(5 * (i + 1), TopSpeed) / 60);
        // The last particle is left out because the wall stops it. For a count of 1 both lists are
        // empty, and the check after this one is what remains.
        Assert.Equal(expected.SkipLast(1), moved.SkipLast(1), (a, b) => MathF.Abs(a - b) < 1e-4f);
        Assert.InRange(lab.Particles()[^1].X, 9 - 2 * Radius, 9);
    }

    [Fact]
    public void The_system_lists_every_contact_and_the_listener_those_of_flagged_particles()
    {
        using var lab = new Lab(gravity: 0);
        lab.Tank(9);
        var listener = FvAPIContacts.SetContactListener(lab.World);
        var flags = (int)(ParticleFlags.FixtureContactListener | ParticleFlags.ParticleContactListener);
        foreach (var (x, y, bits) in new[] { (1f, 0.025f, 0), (1f, 0.07f, 0), (2f, 0.025f, flags), (2f, 0.07f, 0) })
        {
            FvAPIParticles.CreateParticleInSystem(lab.System, bits, x, y, 0, 0, 0, 0, 0, 0, 0);
        }

        lab.Step();

        // Particle 2 alone carries the flags, so the listener hears of its contact with the floor
        // and of its pair with particle 3. Particles 0 and 1 lie the same way but appear only in
        // the system's own lists below.
        Assert.Equal([0, 1, 1, 7, 2, 1, 10, 0, 1, 7, 2, 3], Floats(FvAPIContacts.UpdateContactListener(listener), 12));
        Assert.Equal(
            [[0, 0, 1, 10, 0, 1, 0.5f], [2, 0, 1, 10, 0, 1, 0.5f]],
            Records<float>(FvAPIParticleSystems.GetParticleSystemBodyContacts(lab.System), 7));
        Assert.Equal(2, Records<int>(FvAPIParticleSystems.GetParticleSystemContacts(lab.System), 4).Length);
    }

    [Theory]
    [InlineData(1, true, new float[]
    {
        2, 1, 2, 10, 3, 0, -1, 0, 0.3f, 1, 10, 7, 0, -1, 0, 0.7f, 7, 0, 1, 0, -1, 0, 0.1f,
    })]
    [InlineData(2, true, new float[] { 0, 1, 7, 0, 1, 0, -1, 0, 0.1f })]
    [InlineData(0, false, new float[] { 1, 0, 2, 10, 3, 0, -1, 0, 0.3f })]
    public void A_ray_reports_fixtures_then_particles(int mode, bool withParticles, float[] expected)
    {
        using var lab = new Lab();
        lab.Box(7.5f, 0);
        lab.Box(3.5f, 0);
        // The particle's near side is at x = 1, so a ray of length 10 meets it at a fraction of
        // 0.1. The faces of the boxes are at 3 and 7.
        FvAPIParticles.CreateParticleInSystem(lab.System, 0, 1 + Radius, 0, 0, 0, 0, 0, 0, 0, 0);

        // The result opens with the number of fixture hits and of particle hits, followed by seven
        // numbers for each. In mode 1 both boxes are reported by distance, although the farther
        // one was made first. In mode 2 the nearer particle displaces the boxes.
        var hits = Floats(FvAPIRaycast.RaycastWorld(lab.World, 0, 0, 10, 0, mode, withParticles), expected.Length);

        Assert.Equal(expected, hits, (a, b) => MathF.Abs(a - b) < 1e-4f);
    }
}
