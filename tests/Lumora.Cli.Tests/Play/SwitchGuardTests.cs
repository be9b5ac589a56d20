using Lumora.Testing;

namespace Lumora.Cli.Tests;

/// <summary>
/// A switch holds off every other until its module is entered; from then on, the module's scripts may move on.
/// </summary>
public sealed class SwitchGuardTests : IDisposable
{
    private const string Scripts = "content/Main/Assets/MainGame/Main/LuaScripts/";
    private const string StarsScript = "content/Stars/Assets/MainGame/Stars/LuaScripts/Stars.lua";
    private const string BalloonsScript = "content/Balloons/Assets/MainGame/Balloons/LuaScripts/Balloons.lua";

    // From the menu: a switch inside the running scripts, then two more before its scene is shown, which are
    // dropped. The listener lives on, because this road keeps the Lua environment; once Balloons is entered, its
    // handler moves on to Paint, and Paint's scene, as soon as it has loaded, moves on through the transition.
    private const string Switches = """
        local SubAppInfo = Lumora.Modules.SubAppSys.SubAppInfo
        GameBase.Listen("ON_ENTER_SUBMODULE", function(module)
          print("guard: entered " .. module .. ", switching " .. tostring(SubAppInfo.IsSwitching))
          if module == "Balloons" then
            SubAppInfo.LoadModuleAsync("Paint", "")
          end
        end)
        GameBase.OnSceneLoaded = function(scene)
          if scene.Name == "Paint" then
            print("guard: Paint shown, switching " .. tostring(SubAppInfo.IsSwitching))
            SubAppInfo.LoadModuleReLuaEnvAsync("Stars", "", false)
          end
        end
        SubAppInfo.LoadModuleAsync("Balloons", "")
        print("guard: began, switching " .. tostring(SubAppInfo.IsSwitching))
        SubAppInfo.LoadModuleReLuaEnvAsync("Stars", "", false)
        SubAppInfo.LoadModuleAsync("Paint", "")
        """;

    // In the fresh environment of the transition road, Stars moves on to Balloons as soon as it is entered.
    private const string StarsMovesOn = """
        GameBase.Listen("ON_ENTER_SUBMODULE", function(module)
          local SubAppInfo = Lumora.Modules.SubAppSys.SubAppInfo
          print("guard: entered " .. module .. ", switching " .. tostring(SubAppInfo.IsSwitching))
          SubAppInfo.LoadModuleReLuaEnvAsync("Balloons", "", false)
        end)

        """;

    // Balloons, entered last through the transition, says so; in the menu's environment it keeps quiet.
    private const string BalloonsSaysSo = """
        if GameBase.moduleKey == "Balloons" then
          GameBase.Listen("ON_ENTER_SUBMODULE", function(module) print("guard: entered " .. module .. " afresh") end)
        end

        """;

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Drops_the_switches_asked_for_before_a_scene_is_shown_and_serves_those_asked_for_once_it_is()
    {
        ContentCopy.Of(folder);
        folder.Write(Scripts + "SwitchGuard.lua", Switches);
        var card = File.ReadAllText(folder[Scripts + "Card.lua"]);
        folder.Write(Scripts + "Card.lua", card.Replace(
            "function Card:start()",
            "function Card:start()\n  if not switchAsked then switchAsked = true "
                + "require('MainGame.Main.LuaScripts.SwitchGuard') end",
            StringComparison.Ordinal));
        folder.Write(StarsScript, StarsMovesOn + File.ReadAllText(folder[StarsScript]));
        folder.Write(BalloonsScript, BalloonsSaysSo + File.ReadAllText(folder[BalloonsScript]));
        folder.Write(
            "content/Config/application.properties.txt",
            "application.moduleName=Main\nBUILD_IN_MODULE={\"Balloons\", \"Paint\", \"Stars\"}\n");
        using var app = ScriptedRun.PlayUntil(folder, "afresh", "Balloons entered through the transition");

        string[] heard =
        [
            "began, switching true", "entered Balloons, switching false", "Paint shown, switching false",
            "entered Paint, switching false", "entered Stars, switching false", "entered Balloons afresh",
        ];
        Assert.Equal(heard, ScriptedRun.Printed(app, "guard"));
        Assert.DoesNotContain(app.Errors, line => line.Contains("Exception", StringComparison.Ordinal));
    }
}
