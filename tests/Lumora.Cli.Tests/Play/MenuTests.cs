using Lumora.Testing;
using Omnir;

namespace Lumora.Cli.Tests;

/// <summary>The menu in a real window, worked with the real pointer.</summary>
public sealed class MenuTests
{
    // Window pixels from the lower-left corner, at the default 1068 by 600, where Balloons is the first of four.
    private const int CardX = 158;
    private const int CardTopInside = 353;

    // How many pixels of the card's picture may differ where a seam falls elsewhere.
    private const int SeamsAllowed = 165 * 160 / 100;

    private static readonly (int X, int Y) LanguageButton = (940, 471);
    private static readonly (int X, int Y) Arabic = (777, 261);
    private static readonly (int X, int Y) Panel = (1020, 399);
    private static readonly Color Sky = MenuPicture.Sky;

    // The picture on the card.
    private static readonly (int X, int Y) CardFrom = (75, 180);
    private static readonly (int X, int Y) CardTo = (240, 340);

    [Fact]
    public void A_card_sinks_under_the_finger_and_the_language_switch_relabels_it()
    {
        using var folder = new TemporaryFolder();
        var trace = new TraceFile(folder["trace.jsonl"]);
        using var display = new VirtualDisplay();
        using var app = LumoraProcess.Start(display, "play", "--trace", trace.Path);
        var window = display.WaitForWindow(app);
        var first = window.WaitForPicture(IsMenu, "the menu");

        window.Press(CardX, 300);
        window.WaitForPicture(picture => !IsWhite(picture, CardX, CardTopInside), "the card pressed in");
        window.MoveTo(60, 60);
        window.Release();
        // The card springs back past its size and settles: at rest, two screenshots in a row show it alike.
        Texture2D? last = null;
        var menu = window.WaitForPicture(
            picture =>
            {
                var isStill = last is not null && CountDifferences(picture, last, CardFrom, CardTo) == 0;
                last = picture;
                return isStill && IsMenu(picture) && CountDifferences(picture, first, CardFrom, CardTo) <= SeamsAllowed;
            },
            "the card back at rest");

        window.Click(LanguageButton.X, LanguageButton.Y);
        window.WaitForPicture(picture => IsWhite(picture, Panel.X, Panel.Y), "the languages");
        window.Click(Arabic.X, Arabic.Y);
        var relabelled = window.WaitForPicture(
            picture => !IsWhite(picture, Panel.X, Panel.Y) && Differs(picture, menu, 50), "the Arabic label");

        // Only the label changed: the game did not open, and the picture above it is as it was, but for a seam or two.
        Assert.DoesNotContain((int)GameEngine.Framework.GameStatus.IntoGame, trace.StatusCodes);
        Assert.InRange(CountDifferences(relabelled, menu, CardFrom, CardTo), 0, SeamsAllowed);
        Assert.DoesNotContain(app.Errors, line => line.Contains("LUA", StringComparison.Ordinal));
    }

    [Fact]
    public void The_language_panel_hides_the_menu_and_its_choice_is_kept_for_the_next_start()
    {
        using var folder = new TemporaryFolder();
        using var display = new VirtualDisplay();
        Texture2D english;
        using (var app = LumoraProcess.Start(display, "play", "--data", folder["data"], "--language", "en"))
        {
            var window = display.WaitForWindow(app);
            english = window.WaitForPicture(IsMenu, "the menu");
            window.Click(LanguageButton.X, LanguageButton.Y);
            var panel = window.WaitForPicture(picture => IsWhite(picture, Panel.X, Panel.Y), "the languages");
            // The last card's label lies behind the foot of the panel, which hides it.
            Assert.All(Enumerable.Range(840, 160), x => Assert.True(panel.Shows(x, 151, Color.White, tolerance: 2)));
            window.Click(Arabic.X, Arabic.Y);
            window.WaitForPicture(
                picture => !IsWhite(picture, Panel.X, Panel.Y) && Differs(picture, english, 50), "the Arabic label");
            Assert.Equal(0, app.Quit());
        }

        using (var app = LumoraProcess.Start(display, "play", "--data", folder["data"], "--language", "en"))
        {
            display.WaitForWindow(app).WaitForPicture(
                picture => IsMenu(picture) && Differs(picture, english, 50), "the Arabic label after a restart");
            Assert.Equal(0, app.Quit());
        }
    }

    private static bool IsMenu(Texture2D picture) =>
        picture.Shows(5, picture.Height - 6, Sky) && IsWhite(picture, CardX, CardTopInside)
        && picture.Shows(900, 471, Color.Parse("#48CEC8"));

    private static bool IsWhite(Texture2D picture, int x, int y) =>
        picture.Shows(x, y, Color.White, tolerance: 24);

    private static bool Differs(Texture2D picture, Texture2D before, int atLeast) =>
        CountDifferences(picture, before, (90, 135), (226, 170)) >= atLeast;

    private static int CountDifferences(Texture2D a, Texture2D b, (int X, int Y) from, (int X, int Y) to)
    {
        var count = 0;
        for (var y = from.Y; y < to.Y; y++)
        {
            for (var x = from.X; x < to.X; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                count += MathF.Abs(p.R - q.R) + MathF.Abs(p.G - q.G) + MathF.Abs(p.B - q.B) > 0.3f ? 1 : 0;
            }
        }
        return count;
    }
}
