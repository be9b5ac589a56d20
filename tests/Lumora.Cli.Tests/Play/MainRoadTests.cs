/*
 * Plays one round trip with real clicks and keys, recognising each screen by the colour of a few
 * pixels. Each input waits until the picture before it has appeared, so that it reaches the screen
 * it is meant for. Once the process has ended, the trace it wrote is read for the order of the
 * game's states and of the last calls to the host.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using GameEngine.Framework;
using Lumora.Testing;
using Omnir;

namespace Lumora.Cli.Tests;

/// <summary>The whole app in a real window: the menu, a game, back to the menu, and out.</summary>
public sealed class MainRoadTests : IDisposable
{
    private static readonly Color MenuSky = MenuPicture.Sky;
    private static readonly Color GameSky = Color.Parse("#6ECCFA");
    private static readonly Color Card = Color.White;
    private static readonly Color LanguageButton = Color.Parse("#48CEC8");

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_click_opens_the_game_Escape_returns_and_a_second_Escape_leaves_the_app()
    {
        using var display = new VirtualDisplay();
        using var app = LumoraProcess.Start(display, "play", "--trace", folder["trace.jsonl"]);
        var window = display.WaitForWindow(app);

        window.WaitForPicture(IsMenu, "the menu");
        window.Click(MenuPicture.BalloonsCard.X, MenuPicture.BalloonsCard.Y);
        // The switch shows the last picture of the menu, button and all, until the game is there.
        window.WaitForPicture(
            picture => !picture.Shows(900, 471, LanguageButton) && picture.Shows(5, 595, GameSky), "the game");
        window.Key("Escape");
        window.WaitForPicture(IsMenu, "the menu again");
        window.Key("Escape");

        // Waiting for the exit comes before any reading of the trace, so that the last entries are
        // in it.
        Assert.Equal(0, app.WaitForExit());
        GameStatus[] road =
        [
            GameStatus.EngineStart, GameStatus.GameLoaded, GameStatus.GameStart, GameStatus.IntoGame,
            GameStatus.GoBackToHomePage, GameStatus.IntoGame, GameStatus.ExitSuccess,
        ];
        // The whole list is compared in order, so a state that is missing, repeated or out of
        // place fails the test.
        Assert.Equal(road, StatusCodes(folder["trace.jsonl"]));

        // The banner goes only once the host has heard that everything is released.
        var calls = File.ReadLines(folder["trace.jsonl"]).Select(line => JsonNode.Parse(line)!)
            .Where(entry => entry["key"] is not null).ToList();
        var exit = calls.FindIndex(entry => (string?)entry["value"] == "100");
        // Only entries after the one found count, so a banner removed earlier in the run does not
        // satisfy this.
        Assert.Contains(calls.Skip(exit + 1), entry => ((string?)entry["value"])?.Contains("ad/removeBanner") == true);
        Assert.DoesNotContain(app.Errors, line => line.Contains("LUA", StringComparison.Ordinal));
    }

    private static bool IsMenu(Texture2D picture) =>
        picture.Shows(5, 595, MenuSky) && picture.Shows(158, 353, Card) && picture.Shows(900, 471, LanguageButton);

    /// <summary>
    /// Keeps the order of the file. Entries without a key compare as null and drop out, and the
    /// value is a number written as text, hence the parse before the cast.
    /// </summary>
    private static GameStatus[] StatusCodes(string trace) => [.. File.ReadLines(trace)
        .Select(line => JsonNode.Parse(line)!)
        .Where(entry => (string?)entry["key"] == "gameStatus")
        .Select(entry => (GameStatus)int.Parse((string)entry["value"]!, CultureInfo.InvariantCulture))];
}
