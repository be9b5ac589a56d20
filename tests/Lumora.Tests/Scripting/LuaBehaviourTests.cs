/*
 * Tests the component that binds a scene object to a Lua class: its life cycle, the variables it
 * takes from a scene file, its errors and its stored value format. Spawn parses a small scene file
 * around the members given, builds a template and instantiates a copy, which wakes the script. The
 * Lua classes used here write each moment to the rig's notes, and TakeNotes hands these back for
 * comparison.
 */
using System.Text;
using Lumora.Framework.Scripting;
using Omnir;

namespace Lumora.Tests.Scripting;

public sealed class LuaBehaviourTests : IDisposable
{
    /// <summary>
    /// newWith receives the instance's environment, and each moment notes that instance's path, so
    /// the notes tell Game.Hero from Other.
    /// </summary>
    private const string Class = """
        local class = {}
        function class:newWith(instance) instance.class = self end
        for _, moment in ipairs({ "awake", "onEnable", "start", "onDisable", "onDestroy" }) do
          class[moment] = function(self) note(self.path, moment) end
        end
        return class
        """;

    private readonly ScriptRig rig = new();

    public LuaBehaviourTests()
    {
        rig.Write("Game.Hero", Class);
        rig.Write("Other", Class);
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Forwards_its_life_to_the_class_and_then_lets_the_environment_go()
    {
        var hero = Spawn(""" "script": "Game.Hero" """);
        rig.Engine.Step();
        Assert.Equal("Game.Hero awake, Game.Hero onEnable, Game.Hero start", rig.TakeNotes());

        hero.SceneObject.SetActive(false);
        // Swapping scripts on an inactive object destroys the old instance and wakes the new one,
        // but onEnable waits until the object is active again.
        hero.ReSetLua("Other");
        Assert.Equal("Game.Hero onDisable, Game.Hero onDestroy, Other awake", rig.TakeNotes());

        hero.SceneObject.SetActive(true);
        rig.Engine.Step();
        // Makes onDestroy raise an error, which must not escape from DestroyImmediate below.
        // InitFun on a running script adds no notes.
        rig.Run("require('Other').onDestroy = error");
        hero.InitFun();
        EngineObject.DestroyImmediate(hero.SceneObject);
        Assert.Equal("Other onEnable, Other start, Other onDisable", rig.TakeNotes());

        var env = LuaManager.Instance.LuaEnvInstance!;
        LuaManager.Instance.Dispose();
        Assert.True(env.IsDisposed);
        // Keeps the destroyed component reachable, so the environment's disposal cannot depend on
        // its being collected first.
        GC.KeepAlive(hero);
    }

    [Fact]
    public void Hands_each_copy_the_plain_values_of_the_scene_file()
    {
        var hero = Spawn("""
            "script": "Game.Hero",
            "variables": {
              " lives ": 3, "speed": 2.5, "alive": true, "title": "Bö", "": 1, "both": 1, "offset": [1, 2],
              "tint": { "Color": "#ff0000" }, "handle": { "String": "@home" }, "hat": "@Hero/Hat",
              "hatPlace": { "Omnir.Transform": "@./Hat" }, "lines": { "Omnir.TextAsset": "Assets/lines.txt" },
              "later": { "AssetReference": "Assets/big.png" }
            },
            "lmVariableses": { "both": [1, 2.5], "spots": [[1, 2, 3]], "parts": ["@Hero/Hat"], "none": [] }
            """);
        LuaManager.Instance.LuaEnvInstance!.Global.Set("hero", hero.ScriptEnv);

        // Making the instance's environment the _ENV lets plain names read its variables. The name
        // is "Game" and the path "Game.Hero".
        Assert.Equal("Game Game.Hero 3 2.5 True Bö nil @home", rig.Run("""
            local _ENV = hero
            return name, path, lives, speed, alive, title, _ENV[""], handle
            """));
        // hat must be the copy's own child, not the template's. Lists count from 0, so both[1] is
        // 2.5.
        Assert.Equal("2 0 True True Assets/lines.txt Assets/big.png 2.5 3 True 0", rig.Run("""
            local _ENV = hero
            return offset.Y, tint.G, hat == transform:GetChild(0).SceneObject, hatPlace == hat.Transform, lines.Text,
              later.AssetGuid, both[1], spots[0].Z, parts[0] == hat, #none
            """));
        // lives is nil outside the instance, so variables do not leak into the globals.
        Assert.Equal("nil True True", rig.Run("""
            return lives, hero.gameObject == hero.monoBehaviour.SceneObject, hero.class ~= nil
            """));
    }

    [Theory]
    [InlineData(""" "variables": { "a": [1, 2, 3, 4, 5] } """, "Lists belong in")]
    [InlineData(""" "variables": { "a": { "Colour": "#fff" } } """, "\"Colour\" is not")]
    [InlineData(""" "variables": { "a": { "Integer": 1.5 } } """, "whole number")]
    [InlineData(""" "lmVariableses": { "a": [1, "b"] } """, "Expected a text")]
    public void Points_at_a_variable_that_is_written_wrongly(string members, string message)
    {
        var error = Assert.Throws<ContentException>(() => Spawn(members));

        // Spawn puts the members on the second line of its file, hence position 2.
        Assert.StartsWith("hero.scene:2:", error.Message);
        Assert.Contains(message, error.Message);
    }

    /// <summary>
    /// The rows are a module with a second return value, a table without newWith, a module that is
    /// refused by name, and a name that holds Lua code. The last must be looked up as a plain name;
    /// if it ran, "injected" would show in the notes.
    /// </summary>
    [Theory]
    [InlineData("""{ "type": "TextAsset", "text": "return {}, 2" }""", "error")]
    [InlineData("""{ "type": "TextAsset", "text": "return {}" }""", "newWith")]
    [InlineData("\"GameEngine.Modules.Public.Init\"", "errorGameEngine.Modules.Public.Init")]
    [InlineData("""  "Other\") note(\"injected"  """, "not found")]
    public void Stays_inert_when_the_script_gives_no_class(string script, string message)
    {
        Spawn($"\"script\": {script}");
        rig.Engine.Step();

        Assert.Contains(message, Assert.Single(rig.Engine.Log.Errors));
        Assert.Equal("", rig.TakeNotes());
    }

    [Fact]
    public void Stores_values_as_the_base64_of_their_little_endian_bytes()
    {
        // For example, -2 is FE FF FF FF, 1f is 00 00 80 3F, and "ö" is the UTF-8 pair C3 B6.
        Assert.Equal(
            ["AQ==", "/v///w==", "AACAPw==", "w7Y=", "AACAPwAAAEA=", "AAAAAAAAgD8AAABAAABAQA=="],
            [
                DataConverter.GetString(true), DataConverter.GetString(-2), DataConverter.GetString(1f),
                DataConverter.GetString("ö"), DataConverter.GetString(new Vector2(1, 2)),
                DataConverter.GetString(new Rect(0, 1, 2, 3)),
            ]);
        // "AAA=" is valid base64 but holds just two bytes, too few for these types, so it falls
        // back to the defaults like the other two.
        Assert.All(["", "not base64", "AAA="], text => Assert.Equal(
            (Color.White, Vector3.Zero, 0),
            (DataConverter.ToColor(text), DataConverter.ToVector3(text), DataConverter.ToInt32(text))));
        // Values are not converted: an int is refused where a float is declared.
        Assert.Throws<InvalidCastException>(() => new Variable { VariableType = VariableType.Float }.SetValue(1));
        Assert.Throws<NotSupportedException>(new LMVariables { VariableType = VariableType.AssetReference }.GetValue);
    }

    /// <summary>Copies a template whose component has these members; a text asset's text is its own address.</summary>
    private static LuaBehaviour Spawn(string members)
    {
        var file = $$"""
            { "name": "Hero", "children": [ { "name": "Hat" } ], "components": [
              { "type": "Lumora.Framework.Scripting.LuaBehaviour", {{members}} } ] }
            """;
        var template = SceneFile.Parse(Encoding.UTF8.GetBytes(file), "hero.scene")
            .BuildTemplate((address, _, _) => new TextAsset(address));
        return EngineObject.Instantiate(template).GetComponent<LuaBehaviour>()!;
    }
}
