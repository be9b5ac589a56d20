using Lumora.Testing;

namespace Lumora.Cli.Tests;

/// <summary>An author plays an unpacked content folder as it stands.</summary>
public sealed class DevelopmentModeTests : IDisposable
{
    private const string Card = "Main/Assets/MainGame/Main/LuaScripts/Card.lua";

    private readonly TemporaryFolder folder = new();

    public DevelopmentModeTests()
    {
        ContentCopy.Of(folder);
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void An_edited_script_runs_without_packing()
    {
        var script = File.ReadAllText(folder["content/" + Card]);
        File.WriteAllText(folder["content/" + Card], script.Replace(
            "function Card:start()",
            "function Card:start()\n  print('edited ' .. self.module)",
            StringComparison.Ordinal));

        var app = Play();

        Assert.Equal(0, app.ExitCode);
        Assert.Contains("LUA : edited Balloons", app.Output);

        // Without a pack there is no catalogue server, which the menu only warns about.
        Assert.DoesNotContain(app.Errors, line => line.Contains("[ERROR]") || line.Contains("LUA:"));
    }

    [Theory]
    [InlineData("local Card = Class(\"Card\"\n", "Card.lua:2:", "syntax")]
    [InlineData(
        "local Card = Class('Card')\nfunction Card:start() self.missing:Call() end\nreturn Card\n", "Card.lua:2:",
        "run time")]
    public void A_broken_script_is_logged_with_its_file_and_line_and_the_app_goes_on(
        string script, string place, string kind)
    {
        File.WriteAllText(folder["content/" + Card], script);

        var app = Play();

        Assert.True(app.ExitCode == 0, kind);
        Assert.Contains(app.Errors, line => line.Contains(place, StringComparison.Ordinal));
        Assert.Contains(app.Errors, line => line.Contains("stack traceback", StringComparison.Ordinal));
    }

    private LumoraProcess Play() => LumoraProcess.Run(
        "play", "--dev", folder["content"], "--debug", "--headless", "--uncapped", "--frames", "20",
        "--data", folder["data"]);
}
