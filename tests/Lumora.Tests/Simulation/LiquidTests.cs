using Lumora.Modules.External.Fluvia;
using Lumora.Testing;
using Omnir;
using static Lumora.Tests.Simulation.PhysicsScenes;

namespace Lumora.Tests.Simulation;

public sealed class LiquidTests : IDisposable
{
    private const string Weightless = "'Gravity': [0, 0],";
    private const string Drawer = "{ 'type': 'Fv.FvDrawParticleSystem', 'DropTexture': 'drop.png' }";

    private readonly TestEngine engine = new();

    private static FvParticleSystem Water => Find<FvParticleSystem>("Water");

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Groups_fill_their_own_system_and_every_detail_comes_back()
    {
        engine.Open(
            $$"""
            {{System("'GetLifeTimes': true, 'GetVelocities': true, 'GetUserData': true, 'GetWeights': true,")}},
            { 'name': 'Box', 'position': [3, 3], 'components': [
              { 'type': 'Fv.FvParticleGroupBox', 'Size': [0.6, 0.3], 'LinearVelocity': [0, 1],
                'LifeTime': 9, 'UserData': 2 },
              { 'type': 'Fv.FvParticleGroupCircle', 'SpawnOnPlay': false },
              { 'type': 'Fv.FvParticleGroupPoly', 'ParticleSystemImIn': 1 } ] }
            """,
            Weightless);

        engine.StepFor(1);

        Assert.Equal(8, Water.Particles.Length);
        Assert.All(Water.Particles, particle =>
        {
            Assert.Equal((new Color32(85, 102, 204, 123), 2), ((Color32)particle._Color, particle.UserData));
            AssertNear(Vector2.Up, particle.Velocity);
            Assert.Equal(8, particle.LifeTime, 0.05f);
            Assert.InRange(particle.Weight, 0.3f, 1);
        });
        AssertNear(new(3, 4), Find<FvParticleGroup>("Box").GetPosition());
        AssertNear(Vector2.Up, Find<FvParticleGroup>("Box").GetVelocity());
        Assert.Equal(10, Water.GetParticleContacts().Count(contact => contact.ParticleBUserData == 2));
    }

    [Theory]
    [InlineData("elastic", true)]
    [InlineData("water", false)]
    public void A_concave_group_is_filled_once_joined_if_elastic_and_deleted_whole(string material, bool isOneGroup)
    {
        engine.Open(
            $$"""
            {{System()}}, { 'name': 'L', 'components': [
              { 'type': 'Fv.FvParticleGroupPoly', 'ParticlesMaterial': { '{{material}}': true },
                'pointsList': [[0,0],[1.2,0],[1.2,0.6],[0.6,0.6],[0.6,1.2],[0,1.2]] } ] }
            """,
            Weightless);
        var group = Find<FvParticleGroup>("L");
        engine.Step();
        Assert.Equal(48, Water.Particles.Length);
        Assert.Equal(isOneGroup, Vector2.Distance(new(0.5f, 0.5f), group.GetPosition()) < 0.01f);

        group.Delete();
        engine.Step();

        Assert.Empty(Water.Particles);
    }

    [Fact]
    public void Particles_on_a_fixture_are_listed_by_the_system_and_the_listener()
    {
        var drop = Drop(0, 0.2f, "'UserData': 5, 'ParticlesMaterial': { 'fixtureContactListener': true }");
        engine.Open($"{Floor}, {System()}, {drop}", "'UseContactListener': true,");

        engine.StepFor(1);

        Assert.Equal(new(0, 5, 0, 0, Vector3.Up, 0), Assert.Single(Water.GetBodyContacts()) with { Weight = 0 });
        var listener = Find<FvManager>("Physics").ContactListener!;
        Assert.Equal(new(0, 0, 0, 0, Vector3.Up), Assert.Single(listener.ParticleFixtureContacts!));
    }

    [Fact]
    public void Drops_are_sized_from_the_picture_hidden_one_a_step_and_reused()
    {
        engine.Open(System(drawers: Drawer), Weightless);
        var drawer = Find<FvDrawParticleSystem>("Water");
        FvParticle[] particles = [.. Enumerable.Range(0, 10).Select(i => new FvParticle { Position = new(i, 1) })];

        drawer.UpdateParticles(particles);
        Assert.Equal(particles.Select(p => p.Position), drawer.activePool.Select(drop => drop.Transform.Position));
        var first = drawer.activePool.Peek();
        Assert.Equal(("WaterDrop", LayerMask.WaterLayer), (first.Name, first.SceneObject.Layer));
        AssertNear(new(0.2f, 0.2f), first.Transform.LocalScale, 1e-5f);

        drawer.UpdateParticles(particles[..4]);
        drawer.UpdateParticles(particles[..4]);
        Assert.Equal(8, drawer.GetComponentsInChildren<SpriteRenderer>().Length);

        drawer.UpdateParticles(particles);
        Assert.Equal((10, 10), (drawer.GetComponentsInChildren<SpriteRenderer>().Length, drawer.Transform.ChildCount));

        EngineObject.Destroy(drawer);
        engine.Step(3);
        Assert.Equal(0, Water.Transform.ChildCount);
        Assert.Empty(engine.Log.Errors);
    }

    [Fact]
    public void Several_drawers_share_the_particles_out_by_user_data()
    {
        var acidDrawer = Drawer.Replace("{", "{ 'DrawParticlesWithThisUserData': 2,");
        var drops = $"{Drop(1, 0, "'UserData': 2")}, {Drop(2, 0, "'UserData': 0")}";
        engine.Open($"{System(drawers: $"{Drawer}, {acidDrawer}")}, {drops}", Weightless);

        engine.Step();

        Assert.Equal([2, 1], Water.Drawers.Select(drawer => Assert.Single(drawer.activePool).Transform.Position.X));
    }

    [Theory]
    [InlineData("FoamWeightDrawer', 'Foam': [1, 1, 1], 'Liquid': [0, 0, 1]", 0.25f, 0.75f, 1)]
    [InlineData("ThreeColorFoamWeightDrawer', 'Low': [0, 0, 0], 'Mid': [1, 0, 0]", 3, 0.5f, 0)]
    [InlineData("ThreeColorFoamWeightDrawer', 'Mid': [1, 0, 0], 'High': [1, 0, 1]", 0.5f, 1, 0.5f)]
    [InlineData("WeightAndColorDrawer', 'SubtractColor': [0.4, 0, 0, 0]", 3, 0.3f, 0.5f)]
    [InlineData("WeightAndColorDrawer', 'AddColor': [0, 0, 0.4, 0]", 0.5f, 0.5f, 0.7f)]
    public void Weight_drawers_colour_drops_by_how_crowded_they_are(string drawer, float weight, float red, float blue)
    {
        engine.Open(System(drawers: $"{{ 'type': 'Fv.{drawer}, 'DropTexture': 'drop.png' }}"));

        Water.Drawers[0].UpdateParticles([new FvParticle { Weight = weight, _Color = new(0.5f, 0.5f, 0.5f) }]);

        var color = Assert.Single(Water.Drawers[0].activePool).Color;
        AssertNear(new(red, blue), new(color.R, color.B), 1e-4f);
    }

    [Fact]
    public void A_turned_destroyer_counts_the_kinds_that_it_removes_and_leaves_the_rest_unharmed()
    {
        engine.Open(
            $$"""
            {{System()}}, { 'name': 'Drain', 'position': [9, 0], 'rotation': 90, 'components': [
              { 'type': 'Fv.FvFixturePoly', 'pointsList': [[0,-1],[7,-1],[7,1],[3,0.5],[0,1]] },
              { 'type': 'Fv.FvParticleDestroyer' } ] },
            {{Drop(12, 0, "'_Color': '#FF0000'")}}, {{Drop(9, 1, "'UserData': 1")}}, {{Drop(9, 2, "'UserData': 2")}},
            {{Drop(9, 3, "'UserData': 7")}}, {{Drop(9, 4, "'_Color': '#3BE0FF'")}},
            {{Drop(9, 5, "'_Color': '#D6A086'")}}, {{Drop(9, 6, "'_Color': '#00FF00'")}},
            {{Drop(9, 6.5f, "'UserData': 2")}}
            """,
            Weightless + "'Enabled': false,");
        var reports = new List<int[]>();
        var drain = Find<FvParticleDestroyer>("Drain");
        drain.SetDestroyListener(reports.Add);
        Find<FvManager>("Physics").Enabled = true;

        engine.Step();
        Assert.Equal(Color.Red, Water.Particles[0]._Color);
        engine.Step(3);

        Assert.Equal([7, 2, 2, 3], Assert.Single(reports));
        Assert.Equal((12, 0), (Assert.Single(Water.Particles).Position.X, drain.acidNum));
    }

    [Theory]
    [InlineData("'SpawnOnlyOneParticle': true")]
    [InlineData("'JoinGroups': true")]
    public void A_spawner_pours_at_its_rate_through_an_accelerator_until_stopped(string settings)
    {
        engine.Open(
            $$"""
            {{System("'GetVelocities': true,")}},
            { 'name': 'Aim', 'position': [5, 0], 'components': [ { 'type': 'Fv.FvTarget' } ] },
            { 'name': 'Tap', 'components': [
              { 'type': 'Fv.FvParticleGroupCircle', 'Radius': 0.01, 'SpawnOnPlay': false },
              { 'type': 'Fv.FvParticleSpawner', 'SpawnsPerSecond': 4, 'target': '@Aim', {{settings}} } ] },
            { 'name': 'Thing', 'position': [4, 0], 'components': [ { 'type': 'Fv.FvFixtureCircle', 'Radius': 0.5 },
              { 'type': 'Fv.FvParticleAccelerator', 'target': '@Aim', 'Strenght': 0.27 } ] },
            { 'name': 'Count', 'components': [ { 'type': 'Omnir.TextMesh' }, { 'type': 'Fv.counter', 'txt': '@.' },
              { 'type': 'Fv.countercolor', '_Color': '#FF0000' } ] }
            """,
            Weightless);

        engine.StepFor(1.1f);
        Find<FvSpawner>("Tap").StopSpawning();
        engine.StepFor(2);

        // A force of 0.27 on a mass of 0.0225 over a way of 1 raises a speed of 5 to 7.
        Assert.Equal(5, Water.Particles.Length);
        Assert.All(Water.Particles, particle => AssertNear(new(7, 0), particle.Velocity, 0.25f));
        Assert.Equal(("5", Color.Red), (Find<TextMesh>("Count").Content, Find<TextMesh>("Count").Color));
        Assert.Empty(engine.Log.Errors);
    }

    private static string System(string settings = "", string? drawers = null) => $$"""
        { 'name': 'Water', 'components': [
          { {{settings}} 'type': 'Fv.FvParticleSystem' }{{(drawers is null ? "" : ", " + drawers)}} ] }
        """;

    /// <summary>A group so small that it is one particle.</summary>
    private static string Drop(float x, float y, string settings) => FormattableString.Invariant($$"""
        { 'name': 'Thing', 'position': [{{x}}, {{y}}], 'components': [
          { 'type': 'Fv.FvParticleGroupCircle', 'Radius': 0.001, {{settings}} } ] }
        """);
}
