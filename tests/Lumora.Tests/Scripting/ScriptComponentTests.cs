using Lumora.Framework.Scripting;
using Lumora.Testing;
using Omnir;
using Omnir.Lua;

namespace Lumora.Tests.Scripting;

public sealed class ScriptComponentTests : IDisposable
{
    private const int Size = 40;

    private readonly TestEngine engine = TestEngine.WithWindow(Size, Size);
    private readonly LuaEnv env = new(LuaBindings.Exports);
    private readonly Camera camera;

    public ScriptComponentTests()
    {
        camera = new SceneObject("Camera").AddComponent<Camera>();
        (camera.OrthographicSize, camera.BackgroundColor) = (Size / 2f, Color.Red);
        camera.Transform.Position = new Vector3(0, 0, -10);
    }

    public void Dispose()
    {
        EngineObject.DestroyImmediate(camera.SceneObject);
        env.Close();
        engine.Dispose();
    }

    [Theory]
    [InlineData("{ onRenderImage = function(self, source, destination) self.calls = self.calls + 1 "
        + "Omnir.Graphics.Blit(source, destination, Omnir.Material(Omnir.Shader('Swap', "
        + "'void main() { FragColor = texture(_MainTex, Uv).gbra; }'))) end, calls = 0 }", "#0000FF", 2)]
    [InlineData("{ onRenderImage = function(self) self.calls = self.calls + 1 end, calls = 0 }", "#FF0000", 2)]
    [InlineData("{ calls = 0 }", "#FF0000", 0)]
    public void Hands_the_camera_image_to_the_script_to_draw_through_a_material(
        string script, string shown, int calls)
    {
        var table = (LuaTable)env.DoString("return " + script)[0]!;
        var effects = camera.SceneObject.AddComponent<ScreenPostProcessingEffects>();
        effects.Init(table);

        engine.Draw().AssertShows((Size / 2, Size / 2, Color.Parse(shown)));
        engine.Draw();
        Assert.Equal(calls, table.Get<int>("calls"));

        EngineObject.DestroyImmediate(effects);
        engine.Draw().AssertShows((Size / 2, Size / 2, Color.Red));
        Assert.Equal(calls, table.Get<int>("calls"));
        Assert.Empty(engine.Log.Errors);
    }

    [Fact]
    public void Mip_map_streaming_skips_the_largest_levels_and_leaves_its_maximum_behind()
    {
        var stripes = new Texture2D(4 * Size, 4 * Size, hasMips: true) { FilterMode = FilterMode.Point };
        stripes.SetPixels32(Pictures.Painted(stripes.Width, stripes.Height, (x, _) => x % 2 == 0
            ? Color.White
            : Color.Black).GetPixels32());
        var sprite = new SceneObject("Stripes").AddComponent<SpriteRenderer>();
        sprite.Sprite = Sprite.Create(stripes, pixelsPerUnit: 1);
        Assert.Equal(0, engine.Draw().Count(Color.Gray));

        var streaming = new SceneObject("Streaming").AddComponent<MipMapStreaming>();
        (streaming.maxLevel, streaming.masterLevel) = (3, 1);
        Assert.Equal(Size * Size, engine.Draw().Count(Color.Gray));
        Assert.Equal((true, 3, 1), (TextureQuality.IsStreaming, TextureQuality.MaxStreamingReduction,
            TextureQuality.MipLimit));

        EngineObject.DestroyImmediate(streaming.SceneObject);
        Assert.Equal(3, TextureQuality.MipLimit);
        EngineObject.DestroyImmediate(sprite.SceneObject);
    }

    [Fact]
    public void Describes_a_managed_object_for_a_debugger_in_any_culture()
    {
        using var culture = new CultureScope();
        var seen = env.DoString("""
            local tool = Lumora.Framework.Scripting.LuaDebugTool
            local members, shown = tool.getUserDataInfo(Omnir.Vector3(2.5, 0, 0)), {}
            for i = 0, #members - 1 do
              local info = members[i]
              if info.name == "X" or info.name == "Normalized" then
                shown[#shown + 1] = table.concat({ info.name, info.valueType, info.valueStr, tostring(info.isValue) }, " ")
              end
            end
            local destroyed = Omnir.SceneObject("Gone")
            Omnir.EngineObject.DestroyImmediate(destroyed)
            local failed = 0
            for i = 0, #tool.getUserDataInfo(destroyed) - 1 do failed = failed + 1 end
            return table.concat(shown, ", "), tool.checkIsValue(3), tool.checkIsValue("a"), tool.checkIsValue(nil),
              tool.checkIsValue(Omnir.Vector3.One), #tool.getUserDataInfo(7), failed > 0
            """);

        Assert.Equal(
            ["Normalized Omnir.Vector3 (1, 0, 0) false, X System.Single 2.5 true", true, true, true, false, 0,
                true],
            seen);
    }
}
