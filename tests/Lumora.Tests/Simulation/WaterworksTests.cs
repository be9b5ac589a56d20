using Lumora.Framework.Scripting;
using Lumora.Modules.External.Fluvia;
using Lumora.Modules.External.MathLib;
using Lumora.Modules.External.Slice2D;
using Lumora.Testing;
using Lumora.Tests.Scripting;
using Omnir;

namespace Lumora.Tests.Simulation;

/// <summary>Plays the sample game with a finger, as a child would.</summary>
public sealed class WaterworksTests : IDisposable
{
    private readonly ScriptRig rig = new();

    // A test may play in a window of its own shape; the next one plays in the usual one.
    private readonly (int Width, int Height) screen = (Screen.Width, Screen.Height);

    public WaterworksTests()
    {
        LoaderChain.SourceFolders.Add(Waterworks.Scripts);

        // The game puts the shared home button in its corner, as every game does.
        LoaderChain.SourceFolders.Add(Path.Combine(ContentScene.Content, "Common", "Assets"));
        rig.Write("GameEngine.Modules.Public.Init", "Navigation = require('MainGame.Common.LuaScripts.Navigation')");
    }

    public void Dispose()
    {
        Screen.SetResolution(screen.Width, screen.Height);
        rig.Dispose();
    }

    /// <summary>Each path is a finger's stroke through the world, from the water's floor onwards.</summary>
    [Theory]
    [InlineData(1, true, new float[] { -4.3f, -1.2f, 0, -1.6f, 3.6f, -1.9f })]
    [InlineData(2, true, new float[] { 4.2f, -1.2f, 2.3f, -1, -0.4f, -1.9f, -3.6f, -2 })]
    [InlineData(3, true, new float[] { -4.2f, 0, -2, -0.3f, 0.4f, -1.4f, 3.6f, -1.9f })]
    [InlineData(3, false, new float[] { -6, -1.4f, -6, -2.4f })]
    public void The_duck_is_lifted_only_along_a_channel_that_spares_the_water_and_else_the_again_button_calls(
        int level, bool wins, float[] path)
    {
        // Without the scene's start-up object, which talks to the host and keeps its answers for the whole process.
        ContentScene.Open(Waterworks.LevelAddress(level), "Scene");
        rig.Engine.Step(2);
        var water = SceneObject.Find("Water")!.GetComponent<FvParticleSystem>()!;
        var (won, drops) = (SceneObject.Find("Canvas")!.Transform.Find("Won")!.SceneObject, water.Particles.Length);

        Waterworks.Drag(rig.Engine, [.. path.Chunk(2).Select(point => (point[0], point[1]))]);
        var frames = 0;
        rig.Engine.StepUntil(() => won.ActiveSelf || ++frames > 25 * 60);

        Assert.True(wins == won.ActiveSelf, $"The duck stopped at {SceneObject.Find("Duck")!.Transform.Position}.");
        Assert.InRange(water.Particles.Length, wins ? drops * 0.9f : 0, wins ? drops : drops * 0.5f);
        Assert.Equal(!wins, SceneObject.Find("Canvas/Again")!.Transform.LocalScale.X > 1);
        Assert.Empty(rig.Engine.Log.Errors);
    }

    /// <summary>
    /// A quick stroke across the first level in a window of another shape, the finger's window pixels counted from
    /// the top left, a few frames apart: nothing of the earth is left standing along it.
    /// </summary>
    [Fact]
    public void A_quick_stroke_digs_all_the_way_along_itself()
    {
        Screen.SetResolution(1200, 900);
        ContentScene.Open(Waterworks.LevelAddress(1), "Scene");
        rig.Engine.Step(2);
        (int X, int Y)[] stroke =
            [(340, 600), (380, 610), (450, 627), (520, 645), (600, 665), (680, 685), (760, 705), (830, 722), (870, 732)];
        Vector2 PixelOf((int X, int Y) point) => new(point.X, Screen.Height - point.Y);

        Input.Post(InputEvent.PointerDown(PixelOf(stroke[0])));
        rig.Engine.Step(6);
        foreach (var point in stroke.Skip(1))
        {
            Input.Post(InputEvent.PointerMove(PixelOf(point)));
            rig.Engine.Step(6);
        }
        Input.Post(InputEvent.PointerUp(PixelOf(stroke[^1])));
        rig.Engine.Step();

        var earth = EngineObject.FindObjectsOfType<BodySlicer>();
        foreach (var (from, to) in stroke.Zip(stroke.Skip(1)))
        {
            for (var share = 0f; share <= 1; share += 0.05f)
            {
                var pixel = Vector2.Lerp(PixelOf(from), PixelOf(to), share);
                var world = Camera.Main!.ScreenToWorldPoint(new Vector3(pixel.X, pixel.Y, 0));
                var standing = earth.Where(slicer => IsGround(slicer, world)).Select(slicer => slicer.Name);
                Assert.True(!standing.Any(), $"Earth stands at {pixel} ({world}) in {string.Join(", ", standing)}.");
            }
        }
        Assert.Empty(rig.Engine.Log.Errors);

        static bool IsGround(BodySlicer slicer, Vector3 world)
        {
            var local = slicer.Transform.InverseTransformPoint(world);
            return slicer.fixtures.Select((chain, i) => (Inside: Geometric.PointInPoly(local, chain.GetPoints())
                    == PointWithPoly.INPOLY, IsOutline: i == 0))
                .All(place => place.Inside == place.IsOutline);
        }
    }
}
