using Lumora.Framework.Scripting;
using Lumora.Modules.External.Fluvia;
using Lumora.Testing;
using Lumora.Tests.Scripting;
using Omnir;

namespace Lumora.Tests.Simulation;

/// <summary>Plays the sample game with a finger, as a child would.</summary>
public sealed class WaterworksTests : IDisposable
{
    private readonly ScriptRig rig = new();

    public WaterworksTests()
    {
        LoaderChain.SourceFolders.Add(Waterworks.Scripts);

        // The game puts the shared home button in its corner, as every game does.
        LoaderChain.SourceFolders.Add(Path.Combine(ContentScene.Content, "Common", "Assets"));
        rig.Write("GameEngine.Modules.Public.Init", "Navigation = require('MainGame.Common.LuaScripts.Navigation')");
    }

    public void Dispose() => rig.Dispose();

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
}
