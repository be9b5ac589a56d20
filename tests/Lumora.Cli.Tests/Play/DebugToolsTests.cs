using Lumora.Testing;
using Omnir;

namespace Lumora.Cli.Tests;

/// <summary>The debug console and the frame-rate overlay in a real window, and nowhere outside debug builds.</summary>
public sealed class DebugToolsTests
{
    // Beside the text on the overlay's panel, and a place that the console's panel covers once it is in.
    private static readonly (int X, int Y) OnOverlay = (245, 500);
    private static readonly (int X, int Y) OnPanel = (1040, 300);

    // The console's corner button, in the top right, where the panel's close button also comes to lie.
    private static readonly (int X, int Y) Trigger = (1036, 568);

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

        // In one burst: three clicks started one by one can come further apart than a triple tap on a busy machine.
        window.Taps(Trigger, 3);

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
            Assert.True(IsSky(later, OnPanel) && IsSky(later, Trigger));
        }
        Assert.DoesNotContain(app.Errors, line => line.Contains("Exception", StringComparison.Ordinal));
    }

    /// <param name="module">The menu, or a game, whose home button must still go home.</param>
    [Theory]
    [InlineData("Paint")]
    [InlineData("Main")]
    public void A_long_press_on_the_overlay_hides_its_figures_and_the_next_shows_them(string module)
    {
        using var folder = new TemporaryFolder();
        ContentCopy.StartingWith(folder, module);
        using var display = new VirtualDisplay();
        using var app = LumoraProcess.Start(
            display, "play", "--dev", folder["content"], "--data", folder["data"], "--debug");
        var window = display.WaitForWindow(app);
        window.WaitForPicture(picture => Figures(picture) > 150, "the overlay's figures");

        // Held in the panel's corner, away from its text, until the overlay gives way.
        window.Press(290, 466);
        window.WaitForPicture(picture => Figures(picture) < 20, "the figures hidden");
        window.Release();
        window.Press(290, 466);
        window.WaitForPicture(picture => Figures(picture) > 150, "the figures shown again");
        window.Release();

        if (module != "Main")
        {
            window.Click(53, 547);
            window.WaitForPicture(MenuPicture.IsMenu, "the menu");
        }
        Assert.DoesNotContain(app.Errors, line => line.Contains("Exception", StringComparison.Ordinal));
    }

    // The overlay's pale green text, in the part of its panel where the lines begin.
    private static int Figures(Texture2D picture)
    {
        var count = 0;
        for (var y = 520; y < 590; y++)
        {
            for (var x = 114; x < 220; x++)
            {
                count += picture.GetPixel(x, y) is { R: > 0.75f, G: > 0.85f, B: > 0.75f } ? 1 : 0;
            }
        }
        return count;
    }

    // The menu's sky is lighter towards the hills, but always this light blue.
    private static bool IsSky(Texture2D picture, (int X, int Y) place) =>
        picture.GetPixel(place.X, place.Y) is { R: > 0.35f and < 0.75f, G: > 0.75f and < 0.93f, B: > 0.93f };

    // Darker than the sky: the overlay's panel is half see-through, the console's nearly opaque.
    private static bool IsDark(Texture2D picture, (int X, int Y) place) =>
        picture.GetPixel(place.X, place.Y) is { G: < 0.6f, B: < 0.7f };
}
