/*
 * Checks how bodies move, touch, sleep and collide, comparing the simulation with results worked
 * out by hand. Each test builds its scene in a Lab, runs it in steps of a sixtieth of a second
 * under a gravity of 10, and reads poses or contacts from float buffers. Lab numbers bodies from 1
 * and the fixtures of each from 10, and the contact test relies on those numbers.
 */
using static Fluvia.Tests.Lab;

namespace Fluvia.Tests.Bodies;

public class BodyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Gravity_forces_and_impulses_follow_the_laws_of_motion_with_or_without_liquid(bool withLiquid)
    {
        using var lab = new Lab();
        var (falling, rising) = (lab.Box(0, 0), lab.Box(5, 0, gravityScale: -0.5f));
        var fixedBody = lab.Box(9, 0, type: Kinematic);
        var (pushed, struck) = (lab.Box(20, 0, density: 2, gravityScale: 0), lab.Box(40, 0, gravityScale: 0));
        // The liquid lies at x = -9, clear of the five bodies, so its presence alone must not
        // alter their motion.
        lab.Pour(withLiquid ? Rectangle(-9, 0, -8.9f, 0.1f) : 0);
        // A force lasts one step: 60 on a mass of 2 for 1/60 s adds a speed of 0.5, and two of
        // them carry the body from 20 to 21. The second acts 0.5 above the centre, so its torque
        // of -30 on an inertia of 1/3 gives a spin of -1.5.
        FvAPIBody.ApplyForceToCentreOfBody(pushed, 60, 0);
        FvAPIBody.ApplyForceToBody(pushed, 60, 0, 20, 0.5f, true);
        FvAPIBody.ApplyLinearImpulseToBody(struck, 0, 3, 40, 0, true);
        FvAPIBody.ApplyAngularImpulseToBody(struck, 1 / 6f, true);

        lab.Run(1);

        // Three numbers for each body: x, y and angle. Falling for 1 s covers 10 / 2 = 5; summed
        // over 60 steps it is about 5.08, which the tolerance allows.
        float[] expected = [0, -5, 0, 5, 2.5f, 0, 9, 0, 0, 21, 0, -1.5f, 40, 3, 1];
        var poses = Floats(FvAPIBody.GetAllBodyInfo([falling, rising, fixedBody, pushed, struck], 5), 15);
        Assert.Equal(expected, poses, (a, b) => MathF.Abs(a - b) < 0.1f);
    }

    [Fact]
    public void A_resting_body_is_reported_sleeps_and_falls_when_its_floor_is_deleted()
    {
        using var lab = new Lab();
        var listener = FvAPIContacts.SetContactListener(lab.World);
        var (floor, box) = (lab.Box(0, -2, size: 4, type: Static), lab.Box(0, 0.6f));

        lab.Run(2);

        var report = Floats(FvAPIContacts.UpdateContactListener(listener), 14);
        (report[7], report[9]) = (MathF.Abs(report[7]), MathF.Abs(report[9]));
        // The box touches the floor's top, y = -2 + 4 / 2 = 0, at x = -0.5 and 0.5. The signs were
        // dropped above so that the order of the two points does not matter.
        Assert.Equal([1, 0, 0, 1, 2, 10, 10, 0.5f, 0, 0.5f, 0, 0, 1, 1], report, (a, b) => MathF.Abs(a - b) < 0.02f);
        Assert.Equal([[1]], Records<int>(FvAPIBody.GetBodyContacts(box), 1));
        Assert.False(FvAPIBody.GetBodyAwake(box));

        // Only the fixture goes, not the body, and the sleeping box must wake to fall from 0.5 to
        // about -4.5.
        FvAPIFixture.DeleteFixture(floor, Assert.Single(FvAPIBody.GetBodyFixturesList(floor)));
        lab.Run(1);
        Assert.True(Position(box).Y < -4);
        Assert.Empty(Records<int>(FvAPIBody.GetBodyContacts(box), 1));
    }

    [Fact]
    public void A_bounce_within_one_step_is_still_reported()
    {
        using var lab = new Lab();
        var listener = FvAPIContacts.SetContactListener(lab.World);
        lab.Tank(9);
        lab.Pour(Rectangle(0, 0, 0.1f, 0.1f));
        Attach(lab.Body(Dynamic, 5, 2), FvAPIShape.GetCircleShapeDef(0.2f, 0, 0), bounce: 0.9f);
        var reported = 0f;

        // The listener is read after each step, as the circle lands only once in this second, at
        // about 0.6 s. The first number is the count of contacts.
        lab.Run(1, () => reported += Floats(FvAPIContacts.UpdateContactListener(listener), 1)[0]);

        Assert.InRange(reported, 1, 2);
    }

    /// <summary>
    /// The floor is in category 2, the bit that 0xFFFD lacks. A shared negative group prevents the
    /// collision whatever the masks say, and a positive one forces it even with a mask of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0xFFFF, true)]
    [InlineData(0, 0xFFFD, false)]
    [InlineData(-1, 0xFFFF, false)]
    [InlineData(1, 0, true)]
    public void The_filter_decides_what_collides(short group, ushort mask, bool collides)
    {
        using var lab = new Lab();
        var (floor, box) = (lab.Box(0, -0.5f, type: Static), lab.Box(0, 1));
        FvAPIFixture.SetFixtureFilterData(FvAPIBody.GetBodyFixturesList(floor)[0], group, 2, 0xFFFF);
        FvAPIFixture.SetFixtureFilterData(FvAPIBody.GetBodyFixturesList(box)[0], group, 1, mask);

        lab.Run(1);

        // A stopped box rests at 0.5; one that passes through falls to about -4.
        Assert.Equal(collides, Position(box).Y > 0);
    }

    [Fact]
    public void A_polygon_knows_its_centroid()
    {
        // The corners (0, 0), (0, 3) and (6, 0) average to (2, 1).
        var triangle = FvAPIShape.GetPolygonShapeDef([3, 0, 0, 0, 3, 6, 0]);

        Assert.Equal([2, 1], Floats(FvAPIShape.GetPolyShapeCentroid(triangle), 2));
    }

    /// <summary>
    /// Boxes that tumble into tanks of edges, each of another width, strike their chains many times a step.
    /// </summary>
    [Fact]
    public void Worlds_stepped_at_once_on_several_threads_move_as_each_would_alone()
    {
        static float[] Tumble(int world)
        {
            using var lab = new Lab();
            lab.Tank(3 + world * 0.1f);
            // Six boxes to a row. The query is lazy, so ToArray below is what creates the bodies,
            // and does so just once.
            var bodies = Enumerable.Range(0, 40).Select(i => lab.Box(0.3f + i % 6 * 0.45f, 0.5f + i / 6 * 0.5f, 0.4f));
            var boxes = bodies.ToArray();
            lab.Run(2);
            return Floats(FvAPIBody.GetAllBodyInfo(boxes, boxes.Length), 3 * boxes.Length);
        }

        var worlds = Enumerable.Range(0, 8).ToArray();
        var alone = worlds.Select(Tumble).ToArray();
        var together = new float[worlds.Length][];
        Parallel.ForEach(worlds, new() { MaxDegreeOfParallelism = worlds.Length }, i => together[i] = Tumble(i));

        // Compared without tolerance: a result that differs in the slightest fails.
        Assert.Equal(alone, together);
    }
}
