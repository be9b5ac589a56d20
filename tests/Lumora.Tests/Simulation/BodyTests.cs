/*
 * Runs small physics worlds and checks where bodies come to rest, what they report and how they
 * are taken apart. Scenes are written as single-quoted JSON text, with Floor, Body, Find and
 * PositionOf taken from PhysicsScenes; engine.Open builds the objects and stepping the engine
 * moves them. Expected positions are worked out from the settings, so a changed default for size,
 * limit or gravity shows up here as a shifted number. Several tests also read engine.Log.Errors,
 * since refused settings are logged and do not throw.
 */
using Fluvia;
using Lumora.Modules.External.Fluvia;
using Lumora.Testing;
using Omnir;
using static Lumora.Tests.Simulation.PhysicsScenes;

namespace Lumora.Tests.Simulation;

public sealed class BodyTests : IDisposable
{
    /// <summary>
    /// A piece of settings text for the second argument of Open. It ends in a comma so that further
    /// settings can follow it.
    /// </summary>
    private const string Listening = "'UseContactListener': true,";

    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The height is the distance from the body's centre to its lowest point, doubled by the scale,
    /// with the floor's top at 0. The first box is 1 high and raised by 0.25, so 2 × (0.5 - 0.25) =
    /// 0.5. The second lies on its side, so its width of 1 gives 1. The hexagon rests on a flat
    /// side, at 2 × cos 30° = 1.732. The last outline has a notch at (0, 0), so it needs two convex
    /// pieces, and its lowest corners give 2 × 1 = 2.
    /// </summary>
    [Theory]
    [InlineData("'type': 'Fv.FvFixtureBox', 'Size': [2, 1], 'Offset': [0, 0.25]", 1, 0.5f)]
    [InlineData("'type': 'Fv.FvFixtureBox', 'Size': [1, 2], 'Rotation': 90", 1, 1)]
    [InlineData("'type': 'Fv.FvFixtureCircle', 'Radius': 0.5", 1, 1)]
    [InlineData("'type': 'Fv.FvFixturePoly', 'NumberOfSides': 6, 'radius': 1", 1, 1.732f)]
    [InlineData("'type': 'Fv.FvFixturePoly', 'pointsList': [[-1,-1],[-1,1],[1,1],[1,-1],[0,0]]", 2, 2)]
    public void A_scaled_body_rests_on_the_outline_that_its_settings_give(string fixture, int pieces, float height)
    {
        engine.Open($"{Floor}, {Body("Thing", "'position': [0, 2.2, 7], 'scale': [2, 2]", fixture)}");

        engine.StepFor(2);

        var body = Find<FvBody>("Thing");
        AssertNear(new(0, height), body.Transform.Position);
        // The simulation is flat, so the depth given in the scene must survive it.
        Assert.Equal(7, body.Transform.Position.Z);
        Assert.Equal(pieces, FvAPIBody.GetBodyFixturesCount(body.GetPtr()));
        // The list starts with the number of touching bodies, followed by their indices. The
        // notched outline touches with two pieces and still counts once.
        Assert.Equal([1, Find<FvBody>("Floor").myIndex], body.GetContacts());
        Assert.Equal(FvColors.DynamicAsleep, body.GetColor());
        Assert.Empty(engine.Log.Errors);
    }

    /// <summary>
    /// Four points give four edges, not three, because the last is joined to the first. With IsEdge
    /// off, the same points make one fixture. A single point has no edge and makes none, while a
    /// loop without a points list still makes one.
    /// </summary>
    [Theory]
    [InlineData("'pointsList': [[0,0],[1,0],[1,1],[0,1]]", 4)]
    [InlineData("'pointsList': [[0,0],[1,0],[1,1],[0,1]], 'IsEdge': false", 1)]
    [InlineData("'pointsList': [[0,0]]", 0)]
    [InlineData("'IsLoop': true", 1)]
    public void A_chain_becomes_a_ring_of_edges_or_one_fixture_and_is_deleted_whole(string settings, int count)
    {
        engine.Open(Body("Chain", "'position': [0, 0]", $"'type': 'Fv.FvFixtureChainShape', {settings}"));
        var body = Find<FvBody>("Chain");
        Assert.Equal(count, FvAPIBody.GetBodyFixturesCount(body.GetPtr()));

        // One Delete has to remove every edge from the physics world, empty the body's own list
        // and take the component off the object.
        Find<FvFixture>("Chain").Delete();

        Assert.Equal((0, 0), (FvAPIBody.GetBodyFixturesCount(body.GetPtr()), body.myFixtures.Count));
        Assert.Null(body.GetComponent<FvFixture>());
    }

    [Fact]
    public void A_self_crossing_outline_is_replaced_and_an_empty_one_makes_nothing()
    {
        // In this order the edges (0,0)-(1,1) and (1,0)-(0,1) cross at (0.5, 0.5).
        const string Bow = "'type': 'Fv.FvFixturePoly', 'pointsList': [[0,0],[1,1],[1,0],[0,1]]";
        engine.Open(Body("Bow", "'position': [0, 0]", Bow));
        var body = Find<FvBody>("Bow");
        var empty = body.SceneObject.AddComponent<FvFixturePoly>();
        // The points must be set before Initialise, which builds the fixture from them. An empty
        // list adds neither a fixture nor a second error.
        empty.DefinePoints([]);
        empty.Initialise(body);
        engine.Step();

        Assert.StartsWith("Polygon fixture # 0 on Body # 0 is complex!", Assert.Single(engine.Log.Errors));
        // The replacement outline has its corners at distance 1 from the centre, which the bow's
        // corner at (0, 0) could not satisfy.
        Assert.All(Find<FvFixture>("Bow").PointsCopy, corner => Assert.Equal(1, corner.Magnitude, 0.001f));
        Assert.Equal(1, FvAPIBody.GetBodyFixturesCount(body.GetPtr()));
    }

    [Fact]
    public void The_object_shows_its_first_rotation_plus_the_bodys_and_later_fixtures_match_it()
    {
        // Gravity is off so that the body stays exactly where SetBodyTransform puts it.
        engine.Open(Body("Plank", "'rotation': 30"), "'Gravity': [0, 0],");
        var body = Find<FvBody>("Plank");

        body.SetBodyTransform(new(1, 2), new(0, 0, 60));
        engine.Step();
        var knob = body.SceneObject.AddComponent<FvFixtureCircle>();
        // The offset turns with the object's full 90 degrees, not just the body's 60: (1, 2) plus
        // (3, 0) turned by 90 is (1, 5). The ray comes straight down at x = 1 and meets the
        // circle's top a radius of 0.25 higher, at 5.25. With 60 degrees the circle would be
        // centred near (2.5, 4.6), out of the ray's way.
        knob.Offset = new(3, 0);
        knob.Initialise(body);

        Assert.Equal(90, body.Transform.EulerAngles.Z, 0.01f);
        var ray = body.SceneObject.AddComponent<FvRayCaster>();
        (ray.StartPoint, ray.EndPoint, ray.Mode) = (new SceneObject(), body.SceneObject, FvRaycastModes.FindNearest);
        ray.StartPoint.Transform.Position = new(1, 9);
        var hit = Assert.Single(ray.RaycastWorld());
        // The plank's own fixture has index 0, so the knob added later is 1.
        Assert.Equal((FvRayCastHitType.FvFixture, body.myIndex, 1), (hit.WhatDidIHit, hit.ParentIndex, hit.Index));
        AssertNear(new(1, 5.25f), hit.Position);
    }

    [Fact]
    public void A_material_bounces_and_a_filter_reaches_every_piece()
    {
        // The corner at (0, 0) points inwards, so this outline is cut into several convex pieces.
        const string Dart = "'type': 'Fv.FvFixturePoly', 'pointsList': [[-1,-1],[0,0],[1,-1],[0,1]]";
        engine.Open($"""
            {Floor},
            {Body("Ball", "'position': [0, 2]", "'type': 'Fv.FvFixtureCircle', 'PhysMaterial': { 'Bounciness': 1 }")},
            {Body("Ghost", "'position': [5, 2]", Dart)}
            """);
        // This filter lets Ghost collide with nothing. Any piece left with its old filter could
        // still land on the floor, so falling below -4 shows that the call reached them all.
        Find<FvFixture>("Ghost").SetFixtureFilterData(0, 1, 0);

        engine.StepFor(1.2f);

        // After 1.2 seconds the ball has fallen and rebounded once; with full bounciness it is
        // back near its starting height of 2.
        Assert.InRange(PositionOf("Ball").Y, 1.8f, 2.2f);
        Assert.True(PositionOf("Ghost").Y < -4);
    }

    [Fact]
    public void Handlers_get_each_contact_and_may_fail_or_delete_bodies()
    {
        engine.Open(
            $"{Floor}, {Body("A", "'position': [0, 0.3]")}, {Body("B", "'position': [2, 0.3]")}", Listening);
        var (floor, a, b) = (Find<FvBody>("Floor"), Find<FvBody>("A"), Find<FvBody>("B"));
        var seen = new List<FvContactFixFix>();
        floor.RegisterHandler(contact => seen.Add((FvContactFixFix)contact));
        a.RegisterHandler(_ => throw new InvalidOperationException("ouch"));
        // B deletes itself twice inside its own contact handler; the second call must do nothing,
        // as the single logged error below belongs to A.
        b.RegisterHandler(_ => Array.ForEach([b, b], body => body.Delete()));

        engine.StepUntil(() => seen.Count > 0);

        // The pairs are sorted first, so the test does not depend on which contact is reported
        // first. The floor has the lowest index and is body A in both, and the normal points up
        // from it to the other body.
        Assert.Equal([(0, 1), (0, 2)], seen.Select(contact => (contact.BodyAIndex, contact.BodyBIndex)).Order());
        Assert.All(seen, contact => Assert.Equal((true, Vector3.Up), (contact.IsTouching, contact.Normal)));
        Assert.Contains("ouch", Assert.Single(engine.Log.Errors));
        Assert.True(b.IsDestroyed);

        // Without its handler A throws no more, so the error count stays at one.
        a.UnRegisterHandler();
        engine.Step(3);
        Assert.Single(engine.Log.Errors);
        // New indices count on from the highest given out: 0, 1 and 2 are used, and although B is
        // gone the next body gets 3, not 2.
        Assert.Equal(3, Find<FvManager>("Physics").AddBody(a));
    }

    [Fact]
    public void A_second_manager_is_refused_and_the_world_ends_with_the_first()
    {
        engine.Open($"{Body("Gone", "'position': [0, 0]")}, {Body("Kept", "'position': [5, 0]")}");
        // The second manager logs an error and creates no world, hence its pointer of 0; the first
        // one goes on moving the remaining body.
        var second = new SceneObject().AddComponent<FvManager>();
        EngineObject.DestroyImmediate(SceneObject.Find("Gone"));
        engine.Step(5);
        Assert.StartsWith("There is more than one", Assert.Single(engine.Log.Errors));
        Assert.Equal(0, second.GetPtr());
        Assert.True(PositionOf("Kept").Y < 0);

        EngineObject.DestroyImmediate(SceneObject.Find("Physics"));

        // Destroying the manager ends the world under a body that still exists. Asking for its
        // colour and deleting it must both work without that world.
        Assert.Equal(FvColors.DynamicInActive, Find<FvBody>("Kept").GetColor());
        Find<FvBody>("Kept").Delete();
    }

    /// <summary>
    /// The joint object is turned by 90 degrees, so the prismatic axis (1, 0) points up: the load
    /// slides down to -1, or up to 1 with a motor. The revolute cases keep the load 2 from the
    /// pivot, stopping about 32 degrees below level, or just past the upper limit of 90. The rope
    /// is tied at (2, 0) and lets the load hang 3 lower. The wheel's spring of 1 Hz sags by gravity
    /// over (2π)², about 9.8 / 39.5 = 0.248.
    /// </summary>
    [Theory]
    [InlineData("Distance", "'FrequencyInHertz': 0", 0, -3, 0, -3)]
    [InlineData("Friction", "'MaximumForce': 100", 2, 0, 2, 0)]
    [InlineData("Mouse", "'Frequency': 20", 2, 1, 2, 1)]
    [InlineData("Prismatic", "'Translation': [1, 0], 'HasLimits': true", 2, 0, 2, -1)]
    [InlineData("Prismatic", "'Translation': [1, 0], 'HasLimits': true, 'HasMotor': true", 2, 0, 2, 1)]
    [InlineData("Pulley", "'BodyBGroundOffset': [2, 1]", 2, 0, 2, 0)]
    [InlineData("Revolute", "'HasLimits': true", 2, 0, 1.7f, -1.05f)]
    [InlineData("Revolute", "'HasLimits': true, 'UpperLimit': 90, 'HasMotor': true", 2, 0, -0.05f, 2)]
    [InlineData("Rope", "'MaximumLenght': 3, 'BodyAAnchorOffset': [2, 0]", 2, 0, 2, -3)]
    [InlineData("Weld", "'CollideConnected': true", 0.2f, 0, 0.2f, 0)]
    [InlineData("Wheel", "'SpringFrequency': 1", 0, 0, 0, -0.248f)]
    public void A_joint_holds_a_body_where_its_settings_say(
        string kind, string settings, float x, float y, float restX, float restY)
    {
        // Invariant formatting keeps the decimal point; in a culture with decimal commas, 0.2
        // would become "0,2" and turn one coordinate into two.
        engine.Open(FormattableString.Invariant($$"""
            { 'name': 'Ground', 'components': [ { 'type': 'Fv.FvBody' } ] }, {{Body("Load", Place(x, y))}},
            { 'name': 'Joint', 'rotation': 90, 'components': [
              { 'type': 'Fv.FvJoint{{kind}}', 'BodyA': '@Ground', 'BodyB': '@Load', {{settings}} } ] }
            """));

        engine.StepFor(3);
        AssertNear(new(restX, restY), PositionOf("Load"), 0.05f);

        Find<FvJoint>("Joint").Delete();
        engine.StepFor(1);
        // In one second of free fall the load drops nearly 5, so passing 4 shows that the deleted
        // joint holds it no longer.
        Assert.True(PositionOf("Load").Y < restY - 4);
        Assert.Empty(engine.Log.Errors);

        static string Place(float x, float y) => FormattableString.Invariant($"'position': [{x}, {y}]");
    }

    [Fact]
    public void Gears_are_created_after_their_joints_and_unsuitable_joints_are_refused()
    {
        // The gear stands before the joints and bodies it names, so it can be created only after
        // the rest of the scene is there. The second gear names another gear as its JointB, which
        // is refused. The weld names an object that has no body.
        engine.Open($$"""
            { 'name': 'Gear', 'components': [
              { 'type': 'Fv.FvJointGear', 'BodyA': '@A', 'BodyB': '@B', 'JointA': '@PinA', 'JointB': '@PinB',
                'Ratio': 2 },
              { 'type': 'Fv.FvJointGear', 'BodyA': '@A', 'BodyB': '@B', 'JointA': '@PinA', 'JointB': '@Gear' },
              { 'type': 'Fv.FvJointWeld', 'BodyA': '@A', 'BodyB': '@Gear' } ] },
            {{Floor}}, {{Body("A", "'position': [0, 2]")}}, {{Body("B", "'position': [3, 2]")}},
            { 'name': 'PinA', 'position': [0, 2], 'components': [
              { 'type': 'Fv.FvJointRevolute', 'BodyA': '@Floor', 'BodyB': '@A', 'HasMotor': true } ] },
            { 'name': 'PinB', 'position': [3, 2], 'components': [
              { 'type': 'Fv.FvJointRevolute', 'BodyA': '@Floor', 'BodyB': '@B' } ] }
            """);

        engine.StepFor(1);

        Assert.InRange(Find<FvBody>("A").GetDiff(), 80, 90);
        // With a ratio of 2, B turns half as far as A and the other way: about -42 when A has
        // reached 85.
        Assert.Equal(-Find<FvBody>("A").GetDiff() / 2, Find<FvBody>("B").GetDiff(), 1f);
        // The weld's error comes first although the faulty gear is written before it, which shows
        // that gears are handled after the other joints.
        Assert.Equal(["This Joint must", "This Gear Joint"], engine.Log.Errors.Select(error => error[..15]));
    }

    [Fact]
    public void A_mouse_joint_follows_its_target_object()
    {
        engine.Open($$"""
            {{Floor}}, {{Body("Load", "'position': [0, 1]")}},
            { 'name': 'Joint', 'components': [ { 'type': 'Fv.FvJointMouse', 'BodyA': '@Floor', 'BodyB': '@Load' } ] },
            { 'name': 'Thing', 'position': [3, 4], 'components': [
              { 'type': 'Fv.MouseJointTarget', 'mousejoint': '@Joint' } ] }
            """);

        engine.StepFor(2);

        // The load has left its start at (0, 1) and is held at the target object's place, although
        // the joint itself names no target.
        AssertNear(new(3, 4), PositionOf("Load"));
    }

    [Fact]
    public void Spawned_bodies_are_thrown_blown_onwards_and_deleted_on_contact()
    {
        // With no gravity, a crate can reach Bin only by the full route: Gun throws it to the
        // right, and Fan's sensor, 2 wide around x = 3, pushes it up towards its own Aim until it
        // hits the long box at y = 5 and is deleted. The template itself has SpawnOnPlay off and
        // so is not in the world. Both launchers have a child called Aim, which "./" looks up from
        // the object itself.
        engine.Open(
            """
            { 'name': 'Crate', 'position': [99, 99], 'components': [
              { 'type': 'Fv.FvBody', 'BodyType': 'Dynamic', 'SpawnOnPlay': false }, { 'type': 'Fv.FvFixtureBox' } ] },
            { 'name': 'Gun', 'components': [
                { 'type': 'Fv.FvTemplateSpawner', 'Template': '@Crate', 'target': '@./Aim', 'IsLoop': false } ],
              'children': [ { 'name': 'Aim', 'position': [1, 0], 'components': [ { 'type': 'Fv.FvTarget' } ] } ] },
            { 'name': 'Fan', 'position': [3, 0], 'components': [ { 'type': 'Fv.FvBody' },
                { 'type': 'Fv.FvFixtureBox', 'Size': [2, 9], 'IsSensor': true },
                { 'type': 'Fv.FvBodyAccelerator', 'target': '@./Aim' } ],
              'children': [ { 'name': 'Aim', 'position': [0, 2], 'components': [ { 'type': 'Fv.FvTarget' } ] } ] },
            { 'name': 'Bin', 'position': [0, 5], 'components': [ { 'type': 'Fv.FvBody' },
                { 'type': 'Fv.FvFixtureBox', 'Size': [40, 1] }, { 'type': 'Fv.DeleteBodyOnContact' } ] }
            """,
            Listening + "'Gravity': [0, 0],");
        var bodies = Find<FvManager>("Physics").allBodies;

        Find<FvSpawner>("Gun").StartSpawning(2);
        // Two crates join Fan and Bin at once, before any frame has run, and nothing is left to
        // launch.
        Assert.Equal((4, false), (bodies.Count, Find<FvSpawner>("Gun").HasLaunch));
        engine.StepFor(4);

        // Both crates are gone, and the bodies that threw, blew and deleted them remain.
        Assert.Equal(["Fan", "Bin"], bodies.Values.Select(body => body.Name));
        Assert.Empty(engine.Log.Errors);
    }
}
