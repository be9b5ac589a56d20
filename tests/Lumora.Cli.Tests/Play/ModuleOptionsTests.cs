using Lumora.Testing;

namespace Lumora.Cli.Tests;

/// <summary>
/// What a module's entry asks for around it: the modules it needs, the scripts to cache and the catalogues to drop,
/// along the roads that switch to it and away.
/// </summary>
public sealed class ModuleOptionsTests : IDisposable
{
    // GameA needs GameB and GameC, caches a script by its asset map, and lets GameC go when it is left inside the
    // running scripts.
    private const string EntryOfA = """
        [ { "label": "GameA", "resKey": "Assets/MainGame/GameA/Start.scene", "options": {
            "Modules": ["GameB", "GameC"], "AssetsMaps": ["Assets/MainGame/GameA/Scripts.bytes"],
            "DirtyAssetsMaps": ["Assets/MainGame/GameA/Scripts.bytes"], "UnModules": ["GameC"] } } ]
        """;

    private const string Probe = """
        local SubAppInfo = Lumora.Modules.SubAppSys.SubAppInfo
        local CatalogKit = Lumora.Framework.Assets.CatalogKit
        local Probe = Class("Probe")

        local function has(id)
          return tostring(CatalogKit.HasCatelog(id))
        end

        """;

    // Started first, GameA sees the modules it needs, and its cached script, then goes to GameB.
    private const string StartOfA = Probe + """
        function Probe:start()
          local cached = Lumora.Framework.Assets.AysncLoaderManger.Instance:IsAssetLoaded(
            "Assets/MainGame/GameA/Cached.lua.bytes")
          print("probe: A sees B " .. has("GameB") .. ", C " .. has("GameC") .. ", cached " .. tostring(cached))
          SubAppInfo.LoadModuleReLuaEnvAsync("GameB", "", false)
        end

        return Probe
        """;

    // Back from GameB, which had been its own module meanwhile, GameA goes to it once more inside its scripts.
    private const string AgainOfA = Probe + """
        function Probe:start()
          print("probe: A again sees B " .. has("GameB") .. ", C " .. has("GameC"))
          SubAppInfo.LoadModuleAsync("GameB", "")
        end

        return Probe
        """;

    private const string StartOfB = Probe + """
        function Probe:start()
          if GameBase.moduleKey == "GameB" then
            local helper = require("MainGame.GameB.LuaScripts.Helper")
            print("probe: B entered, own " .. has("GameB") .. ", helper " .. helper)
            SubAppInfo.LoadModuleReLuaEnvAsync("GameA", "Assets/MainGame/GameA/Again.scene", false)
          else
            print("probe: B inside A's scripts, own " .. has("GameB") .. ", C " .. has("GameC"))
          end
        end

        return Probe
        """;

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_module_that_another_needs_keeps_its_catalogue_when_it_is_switched_to_and_back()
    {
        ContentCopy.Of(folder);
        folder.Write(
            "content/Config/application.properties.txt",
            "application.moduleName=GameA\nBUILD_IN_MODULE={\"Balloons\", \"GameA\", \"GameB\", \"GameC\"}\n");
        WriteModule("GameA", EntryOfA, ("Start", StartOfA), ("Again", AgainOfA));
        folder.Write("content/GameA/Assets/MainGame/GameA/Scripts.bytes", "Assets/MainGame/GameA/Cached.lua.bytes\n");
        folder.Write("content/GameA/Assets/MainGame/GameA/Cached.lua.bytes", "return 1");
        WriteModule("GameB", Entry("GameB"), ("Start", StartOfB));
        folder.Write("content/GameB/Assets/MainGame/GameB/LuaScripts/Helper.lua", "return 'from B'");
        WriteModule("GameC", Entry("GameC"));
        using var app = ScriptedRun.PlayUntil(folder, "C false", "GameB entered inside the scripts of GameA");

        string[] heard =
        [
            "A sees B true, C true, cached true", "B entered, own true, helper from B", "A again sees B true, C true",
            "B inside A's scripts, own true, C false",
        ];
        Assert.Equal(heard, ScriptedRun.Printed(app, "probe"));
    }

    private static string Entry(string id) =>
        $$"""[ { "label": "{{id}}", "resKey": "Assets/MainGame/{{id}}/Start.scene" } ]""";

    // A module of a camera and, for each named script, a scene of that name that runs it.
    private void WriteModule(string id, string entry, params (string Name, string Script)[] scenes)
    {
        folder.Write($"content/{id}/entries.json", entry);
        foreach (var (name, script) in scenes.DefaultIfEmpty(("Start", "")))
        {
            var runner = script.Length == 0 ? "" : $$"""
                ,
                  { "name": "Probe", "components": [
                    { "type": "Lumora.Framework.Scripting.LuaBehaviour",
                      "script": "MainGame.{{id}}.LuaScripts.{{name}}" } ] }
                """;
            folder.Write($"content/{id}/Assets/MainGame/{id}/{name}.scene", $$"""
                { "objects": [
                  { "name": "Camera", "tag": "MainCamera", "position": [0, 0, -10],
                    "components": [ { "type": "Omnir.Camera", "OrthographicSize": 3 } ] }{{runner}} ] }
                """);
            if (script.Length > 0)
            {
                folder.Write($"content/{id}/Assets/MainGame/{id}/LuaScripts/{name}.lua", script);
            }
        }
    }
}
