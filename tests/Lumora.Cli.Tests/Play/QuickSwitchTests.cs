using Lumora.Testing;
using Omnir;

namespace Lumora.Cli.Tests;

/// <summary>The whole app in a real window, pressed faster than it can switch between the menu and a game.</summary>
public sealed class QuickSwitchTests
{
    private const string MenuScene = "Main";

    private static readonly Color MenuSky = MenuPicture.Sky;
    private static readonly Color GameSky = Color.Parse("#6ECCFA");
    private static readonly Color Card = Color.White;
    private static readonly Color LanguageButton = Color.Parse("#48CEC8");

    [Fact]
    public void Keys_and_taps_during_a_switch_neither_break_it_nor_silence_the_back_key()
    {
        using var folder = new TemporaryFolder();
        var trace = new TraceFile(folder["trace.jsonl"]);
        using var display = new VirtualDisplay();
        using var app = LumoraProcess.Start(display, "play", "--trace", trace.Path);
        var window = display.WaitForWindow(app);
        window.WaitForPicture(IsMenu, "the menu");

        for (var round = 0; round < 4; round++)
        {
            // A tap on a card, a second tap and the back key twice, all before the game's scene is there.
            var entered = trace.ScenesEntered.Count;
            window.TapsThenKeys(MenuPicture.BalloonsCard, 2, "Escape", 2);

            // Whichever press won, the back key must still bring the menu back.
            if (WaitForRest(app, window, trace, entered, "round " + round) != MenuScene)
            {
                entered = trace.ScenesEntered.Count;
                window.Key("Escape");
                Assert.Equal(MenuScene, WaitForRest(app, window, trace, entered, "the back key, round " + round));
            }
        }
        window.Click(MenuPicture.BalloonsCard.X, MenuPicture.BalloonsCard.Y);
        window.WaitForPicture(IsGame, "the game after the quick presses");
        window.Key("Escape");
        window.WaitForPicture(IsMenu, "the menu after the quick presses");

        Assert.DoesNotContain(app.Errors, line => line.Contains("Exception", StringComparison.Ordinal));
        Assert.DoesNotContain(app.Errors, line => line.Contains("LUA", StringComparison.Ordinal));
    }

    /// <summary>
    /// Waits until a switch has ended since that count of scenes entered, none runs, and the window shows the scene.
    /// </summary>
    /// <returns>The scene that the last switch entered.</returns>
    private static string WaitForRest(
        LumoraProcess app, DesktopWindow window, TraceFile trace, int entered, string what) => app.WaitFor(
        () =>
        {
            if (trace.ScenesEntered is not { Count: var count } scenes || count <= entered || trace.IsSwitching)
            {
                return null;
            }
            var shown = window.Screenshot();
            return (scenes[^1] == MenuScene ? IsMenu(shown) : IsGame(shown)) ? scenes[^1] : null;
        },
        "the end of the switch, " + what);

    private static bool IsMenu(Texture2D picture) =>
        picture.Shows(5, 595, MenuSky) && picture.Shows(158, 353, Card) && picture.Shows(900, 471, LanguageButton);

    private static bool IsGame(Texture2D picture) =>
        !picture.Shows(900, 471, LanguageButton) && picture.Shows(5, 595, GameSky);
}
