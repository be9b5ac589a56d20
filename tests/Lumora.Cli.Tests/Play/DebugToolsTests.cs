using Lumora.Testing;
using Omnir;

namespace Lumora.Cli.Tests;

/// <summary>The debug console and the frame-rate overlay in a real window, and nowhere outside debug builds.</summary>
public sealed class DebugToolsTests
{
    // Beside the text on the overlay's panel, and a place that the console's panel covers once it is in.
    private static readonly (int X, int Y) OnOverlay = (245, 500);
    private static readonly (int X, int Y) OnPanel = (1040, 300);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_debug_build_shows_the_overlay_and_opens_the_console_on_a_triple_tap(bool isDebug)
    {
        using var folder = new TemporaryFolder();
        var trace = new TraceFile(folder["trace.jsonl"]);
        using var display = new VirtualDisplay();
        string[] debug = isDebug ? ["--debug"] : [];
        using var app = LumoraProcess.Start(display, ["play", "--trace", trace.Path, .. debug]);
        var window = display.WaitForWindow(app);
        var menu = window.WaitForPicture(picture => IsSky(picture, (5, 300))
            && IsDark(picture, OnOverlay) == isDebug, isDebug ? "the menu with the overlay" : "the plain menu");

        for (var tap = 0; tap < 3; tap++)
        {
            window.Click(32, 568);
        }

        if (isDebug)
        {
            window.WaitForPicture(picture => IsDark(picture, OnPanel), "the console's panel");
        }
        else
        {
            // The console stays across scenes, so a tap that opened it shows once the app has been to a game and back.
            window.Click(MenuPicture.BalloonsCard.X, MenuPicture.BalloonsCard.Y);
            app.WaitUntil(() => trace.ScenesEntered is [.., "Balloons"] && !trace.IsSwitching, "the game");
            window.Key("Escape");
            app.WaitUntil(() => trace.ScenesEntered is [.., "Balloons", "Main"] && !trace.IsSwitching, "the menu");
            var later = window.WaitForPicture(picture => IsSky(picture, (5, 300)), "the menu again");
            Assert.True(IsSky(menu, OnOverlay));
            Assert.True(IsSky(later, OnPanel) && IsSky(later, (32, 568)));
        }
        Assert.DoesNotContain(app.Errors, line => line.Contains("Exception", StringComparison.Ordinal));
    }

    // The menu's sky is lighter towards the hills, but always this light blue.
    private static bool IsSky(Texture2D picture, (int X, int Y) place) =>
        picture.GetPixel(place.X, place.Y) is { R: > 0.35f and < 0.75f, G: > 0.75f and < 0.93f, B: > 0.93f };

    // Darker than the sky: the overlay's panel is half see-through, the console's nearly opaque.
    private static bool IsDark(Texture2D picture, (int X, int Y) place) =>
        picture.GetPixel(place.X, place.Y) is { G: < 0.6f, B: < 0.7f };
}
