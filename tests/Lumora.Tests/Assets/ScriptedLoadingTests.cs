/*
 * Runs Lua code against the exported bindings to prove that scripts can load assets, templates and
 * scenes by address. The first script starts two loads and keeps their handles in the globals star
 * and sky, the test steps the engine until both are done, and a last script uses the results.
 */
using Lumora.Testing;
using Omnir.Lua;

namespace Lumora.Tests.Assets;

public sealed class ScriptedLoadingTests
{
    [Fact]
    public void Lets_a_script_load_assets_and_a_scene_by_address()
    {
        using var rig = new AssetRig();
        rig.Register("M", module => module.Add("sun.png", TestModule.Png(3, 3))
            .Add("Star.template", """{ "name": "Star" }""").Add("Sky.scene", """{ "objects": [] }"""));
        using var lua = new LuaEnv(LuaBindings.Exports);

        lua.DoString("""
            local Assets = Lumora.Framework.Assets.AddressablesManager
            assert(Assets.LoadAsset("sun.png", Omnir.Sprite).Texture.Width == 3)
            assert(Assets.LoadAsset("moon.png", Omnir.Sprite) == nil)
            assert(Assets.LoadAssets({ "sun.png" }, nil, Omnir.Texture2D) ~= nil)
            star, sky = Assets.LoadAssetAsync("Star.template", Omnir.SceneObject), Assets.LoadSceneAsync("Sky.scene")
            """);
        // DoString returns an array of results, so the pattern asks for exactly one value that is
        // true.
        rig.Engine.StepUntil(() => lua.DoString("return star.IsDone and sky.IsDone") is [true]);

        Assert.Equal(["Sky"], lua.DoString("""
            assert(Omnir.EngineObject.Instantiate(star.Result).ActiveInHierarchy)
            return sky.Result.Scene.Name
            """));
    }
}
