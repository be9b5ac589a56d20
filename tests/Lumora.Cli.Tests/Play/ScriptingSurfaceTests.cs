using Lumora.Testing;

namespace Lumora.Cli.Tests;

/// <summary>A module of the real app reaches every family of exports and finds them working.</summary>
public sealed class ScriptingSurfaceTests : IDisposable
{
    private const string Scripts = "content/Main/Assets/MainGame/Main/LuaScripts/";

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_script_of_the_running_app_uses_each_family_of_exports()
    {
        ContentCopy.Of(folder);
        folder.Write(
            Scripts + "SurfaceCheck.lua",
            File.ReadAllBytes(Path.Join(Repository.Root, "tests/Lumora.Cli.Tests/Play/Fixtures/SurfaceCheck.lua")));
        // The first card to start runs the check once, inside the menu that the app has opened.
        var card = File.ReadAllText(folder[Scripts + "Card.lua"]);
        folder.Write(Scripts + "Card.lua", card.Replace(
            "function Card:start()",
            "function Card:start()\n  if not surfaceChecked then surfaceChecked = true "
                + "require('MainGame.Main.LuaScripts.SurfaceCheck') end",
            StringComparison.Ordinal));

        // The published program, compiled ahead of time, is what must bind correctly.
        using var app = LumoraProcess.Run(
            "play", "--dev", folder["content"], "--debug", "--headless", "--uncapped", "--frames", "60",
            "--data", folder["data"]);

        Assert.Equal(0, app.ExitCode);
        Assert.Empty(app.Errors);
        var verdict = Assert.Single(app.Output, line => line.StartsWith("LUA : surface", StringComparison.Ordinal));
        Assert.StartsWith("LUA : surface ok", verdict);
    }
}
