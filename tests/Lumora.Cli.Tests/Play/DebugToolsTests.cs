using Lumora.Testing;
using Omnir;

namespace Lumora.Cli.Tests;

/// <summary>The debug console and the frame-rate overlay in a real window, and nowhere outside debug builds.</summary>
public sealed class DebugToolsTests
{
    private static readonly Color MenuSky = Color.Parse("#8ED6FF");

    // Beside the text on the overlay's panel, and a place that the console's panel covers once it is in.
    private static readonly (int X, int Y) OnOverlay = (245, 500);
    private static readonly (int X, int Y) OnPanel = (1000, 560);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_debug_build_shows_the_overlay_and_opens_the_console_on_a_triple_tap(bool isDebug)
    {
        using var display = new VirtualDisplay();
        using var app = LumoraProcess.Start(display, isDebug ? ["play", "--debug"] : ["play"]);
        var window = display.WaitForWindow(app);
        window.WaitForPicture(picture => picture.Shows(5, 300, MenuSky)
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
            Thread.Sleep(1000);
            var later = window.Screenshot();
            Assert.True(later.Shows(OnPanel.X, OnPanel.Y, MenuSky) && later.Shows(32, 568, MenuSky));
        }
        Assert.DoesNotContain(app.Errors, line => line.Contains("Exception", StringComparison.Ordinal));
    }

    // Darker than the sky: the overlay's panel is half see-through, the console's nearly opaque.
    private static bool IsDark(Texture2D picture, (int X, int Y) place) =>
        picture.GetPixel(place.X, place.Y) is { G: < 0.6f, B: < 0.7f };
}
