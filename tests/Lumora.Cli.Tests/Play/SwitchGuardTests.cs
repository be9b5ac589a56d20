using Lumora.Testing;

namespace Lumora.Cli.Tests;

/// <summary>A switch that keeps the running scripts holds off every other switch, as one through the transition does.</summary>
public sealed class SwitchGuardTests : IDisposable
{
    private const string Scripts = "content/Main/Assets/MainGame/Main/LuaScripts/";

    // From the menu: a switch inside the running scripts, then two more before its scene is shown. The listener
    // lives on, because this road keeps the Lua environment; a transition would have disposed it.
    private const string Switches = """
        local SubAppInfo = Lumora.Modules.SubAppSys.SubAppInfo
        GameBase.Listen("ON_ENTER_SUBMODULE", function(module)
          print("guard: entered " .. module)
          async(function()
            await()
            print("guard: then switching " .. tostring(SubAppInfo.IsSwitching))
          end)
        end)
        SubAppInfo.LoadModuleAsync("Balloons", "")
        print("guard: began, switching " .. tostring(SubAppInfo.IsSwitching))
        SubAppInfo.LoadModuleReLuaEnvAsync("Stars", "", false)
        SubAppInfo.LoadModuleAsync("Paint", "")
        """;

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_switch_without_the_transition_scene_drops_the_switches_asked_for_before_its_scene_is_shown()
    {
        var content = Path.Join(Repository.Root, "content");
        foreach (var file in Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories))
        {
            folder.Write("content/" + Path.GetRelativePath(content, file), File.ReadAllBytes(file));
        }
        folder.Write(Scripts + "SwitchGuard.lua", Switches);
        var card = File.ReadAllText(folder[Scripts + "Card.lua"]);
        folder.Write(Scripts + "Card.lua", card.Replace(
            "function Card:start()",
            "function Card:start()\n  if not switchAsked then switchAsked = true "
                + "require('MainGame.Main.LuaScripts.SwitchGuard') end",
            StringComparison.Ordinal));
        using (var pack = LumoraProcess.Run("pack", folder["content"], folder["out"]))
        {
            Assert.Equal(0, pack.ExitCode);
        }

        using var app = LumoraProcess.Run(
            "play", "--package", folder["out"], "--debug", "--headless", "--uncapped", "--frames", "240",
            "--data", folder["data"]);

        Assert.Equal(0, app.ExitCode);
        string[] heard = ["began, switching true", "entered Balloons", "then switching false"];
        Assert.Equal(heard, app.Output
            .Where(line => line.StartsWith("LUA : guard: ", StringComparison.Ordinal))
            .Select(line => line["LUA : guard: ".Length..]));
    }
}
