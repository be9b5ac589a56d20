/*
 * Runs the app on a private copy of the content folder and judges it by its exit code and its
 * output lines. The constructor makes the copy, and as xUnit builds a new instance for each test
 * case, damage done in one case does not reach the next. A test edits the copy first and then
 * calls Play, which gives back the run that the assertions read.
 */
using Lumora.Testing;

namespace Lumora.Cli.Tests;

/// <summary>An author plays an unpacked content folder as it stands.</summary>
public sealed class DevelopmentModeTests : IDisposable
{
    private const string Card = "Main/Assets/MainGame/Main/LuaScripts/Card.lua";
    private const string Scene = "Main/Assets/MainGame/Main/Main.scene";

    private readonly TemporaryFolder folder = new();

    public DevelopmentModeTests()
    {
        ContentCopy.Of(folder);
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void An_edited_script_runs_without_packing()
    {
        // If the function's header were worded differently, Replace would change nothing and the
        // check for the printed line would fail.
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

    /// <summary>
    /// For the scene, the second value is the piece to damage; for other files it is the whole new
    /// content. In the version case the quoted word begins at column 18, which is the place the
    /// expected message gives.
    /// </summary>
    [Theory]
    [InlineData("Config/application.properties.txt", "no value", "application.properties.txt: This line")]
    [InlineData("Main/entries.json", """[ { "label": "Menu", """, "Main/entries.json:1:")]
    [InlineData("Main/app.version.json", """{ "VersionCode": 12""", "Main/app.version.json:1:")]
    [InlineData("Main/app.version.json", """{ "VersionCode": "new" }""", "app.version.json:1:18: Expected a version")]
    [InlineData(Scene, "\"Omnir.CanvasScaler\"", "Main.scene:34:14: There is no component type \"Omnir.CanvasScalr\"")]
    [InlineData(Scene, "\"OrthographicSize\"", "Main.scene:14:19: Camera has no member \"OrthoSize\"")]
    public void A_fault_that_a_pack_refuses_ends_play_with_the_same_line(string file, string text, string reason)
    {
        var path = folder["content/" + file];
        File.WriteAllText(path, file == Scene ? File.ReadAllText(path).Replace(text, Damaged(text)) : text);

        var app = Play();

        Assert.Equal(1, app.ExitCode);
        var line = Assert.Single(app.Errors);
        Assert.StartsWith(path, line);
        Assert.Contains(reason, line);

        // The pack command reads the same damaged folder, and its only error line must equal the
        // one from play, path and position included.
        using var pack = LumoraProcess.Run("pack", folder["content"], folder["out"]);
        Assert.Equal(line, Assert.Single(pack.Errors));
    }

    /// <summary>
    /// Each scene case contains just one of the two words, so the other replacement leaves it as it
    /// is. The results are the misspelt names that the expected messages quote.
    /// </summary>
    private static string Damaged(string text) =>
        text.Replace("Scaler", "Scalr").Replace("OrthographicSize", "OrthoSize");

    private LumoraProcess Play() => LumoraProcess.Run(
        "play", "--dev", folder["content"], "--debug", "--headless", "--uncapped", "--frames", "20",
        "--data", folder["data"]);
}
