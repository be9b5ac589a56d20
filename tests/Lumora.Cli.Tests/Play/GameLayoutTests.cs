using System.Diagnostics;
using System.Text.Json.Nodes;
using Lumora.Testing;
using Omnir;

namespace Lumora.Cli.Tests;

/// <summary>
/// Each game of the packed app, opened from the menu in windows from 4:3 to 21:9: what a child needs stays on the
/// screen and out of the advertisement strip, and the home button in the corner leads back to the menu.
/// </summary>
public sealed class GameLayoutTests : IDisposable
{
    private static readonly Color NightSky = Color.Parse("#2B2350");

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>Windows of 4:3, 16:10, 16:9 and 21:9.</summary>
    public static TheoryData<int, int> Windows => new() { { 1200, 900 }, { 1400, 875 }, { 1068, 600 }, { 1400, 600 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_game_keeps_its_home_button_and_play_area_on_the_screen_and_clear_of_the_strip(
        int width, int height)
    {
        var screen = new GameScreen(width, height);
        using var display = new VirtualDisplay();
        using var app = LumoraProcess.Start(display,
            "play", "--size", $"{width}x{height}", "--data", folder["data"], "--trace", folder["trace.jsonl"]);
        var window = display.WaitForWindow(app);
        window.WaitForPicture(screen.IsMenu, "the menu");

        (string Game, bool HasStrip, Func<GameScreen, Texture2D, string?> Problem)[] games =
        [
            ("Balloons", true, BalloonsProblem),
            ("Paint", true, PaintProblem),
            ("Stars", true, StarsProblem),
            ("Waterworks", false, WaterworksProblem),
        ];
        foreach (var (index, (game, hasStrip, problem)) in games.Index())
        {
            Open(window, screen, index, isDownloaded: index == 0);
            string? last = null;
            var picture = Until(window, picture => (last = Home(screen, picture) ?? problem(screen, picture)) is null,
                () => $"{game} whole at {width}x{height}: {last}");
            Assert.Equal(hasStrip, IsStripShown());

            var home = screen.Home(picture)!.Value;
            if (hasStrip)
            {
                Assert.False(home.Overlaps(screen.Strip), $"{game}'s home button {home} lies in the strip.");
            }
            Until(window, picture =>
            {
                if (screen.Home(picture) is { } place)
                {
                    window.Click((int)place.Center.X, (int)place.Center.Y);
                }
                return screen.IsMenu(picture);
            }, () => $"the menu, after {game}'s home button");
        }
        Assert.DoesNotContain(app.Errors, line => line.Contains("LUA", StringComparison.Ordinal));
    }

    /// <summary>Taps a card until its game is on the way: a downloadable one first fetches it, then opens it.</summary>
    private static void Open(DesktopWindow window, GameScreen screen, int index, bool isDownloaded)
    {
        var (x, y) = screen.Card(index);
        if (!isDownloaded)
        {
            // Until the catalogue has come, the menu shows the built-in game alone, in the middle.
            window.WaitForPicture(
                picture => screen.OffersDownload(picture, index), $"card {index} offering its download");

            // Once more only if the first tap has not started the download in a while.
            var tapped = Stopwatch.StartNew();
            window.Click(x, y);
            window.WaitForPicture(picture =>
            {
                if (screen.IsMenu(picture) && screen.OffersDownload(picture, index)
                    && tapped.Elapsed > TimeSpan.FromSeconds(3))
                {
                    window.Click(x, y);
                    tapped.Restart();
                }
                return screen.IsReady(picture, index);
            }, $"card {index} ready to play");
        }
        var opened = Stopwatch.StartNew();
        window.Click(x, y);
        Until(window, picture =>
        {
            if (screen.IsMenu(picture) && opened.Elapsed > TimeSpan.FromSeconds(3))
            {
                window.Click(x, y);
                opened.Restart();
            }
            return !screen.IsMenu(picture);
        }, () => $"the game of card {index}");
    }

    /// <summary>Takes screenshots until one meets the condition, and fails with what the last one lacked.</summary>
    private static Texture2D Until(DesktopWindow window, Func<Texture2D, bool> condition, Func<string> what)
    {
        try
        {
            return window.WaitForPicture(condition, "a picture");
        }
        catch (TimeoutException)
        {
            throw new TimeoutException($"Gave up waiting for {what()}.");
        }
    }

    private bool IsStripShown() => File.ReadLines(folder["trace.jsonl"])
        .Select(line => (string?)JsonNode.Parse(line)?["value"])
        .LastOrDefault(value => value?.Contains("ad/showBanner") == true || value?.Contains("ad/removeBanner") == true)
        ?.Contains("ad/showBanner") == true;

    private static string? Home(GameScreen screen, Texture2D picture) => screen.Home(picture) switch
    {
        null => "no home button in the top left corner",
        var box when !screen.IsOnScreen(box.Value) => $"the home button {box} is cut by the window's edge",
        _ => null,
    };

    /// <summary>The first of the places that does not show what it should, or lies in the strip.</summary>
    private static string? Missing(
        GameScreen screen, Texture2D picture, params (string What, float X, float Y, Func<Color, bool> Looks)[] places)
    {
        foreach (var (what, designX, designY, looks) in places)
        {
            var (x, y) = screen.Design(designX, designY);
            if (screen.Strip.Contains(new Vector2(x, y)))
            {
                return $"{what} at ({x}, {y}) lies in the strip";
            }
            if (x < 0 || y < 0 || x >= screen.Width || y >= screen.Height || !looks(picture.GetPixel(x, y)))
            {
                return $"{what} is not at ({x}, {y})";
            }
        }
        return null;
    }

    // The ten pale dots of the tray, where the numbers land; a balloon that rises in front only delays the check.
    private static string? BalloonsProblem(GameScreen screen, Texture2D picture) => Missing(screen, picture,
        [.. Enumerable.Range(0, 10).Select(slot => ($"slot {slot + 1}", 534 + (0.4f + 0.9f * (-4.45f + 0.99f * slot)) * 100,
            62.5f, (Func<Color, bool>)(pixel => pixel is { R: > 0.5f and < 0.8f, G: > 0.8f, B: > 0.82f })))]);

    // The first colour, the corners of the easel, the flag's top stripe and the pond.
    private static string? PaintProblem(GameScreen screen, Texture2D picture) => Missing(screen, picture,
        ("the first colour", 174, 70, pixel => pixel is { R: > 0.85f, G: < 0.5f, B: < 0.5f }),
        ("the easel's top left", 170, 488, IsWhite), ("the easel's top right", 680, 488, IsWhite),
        ("the easel's bottom left", 170, 136, IsWhite), ("the easel's bottom right", 680, 136, IsWhite),
        ("the flag's free end", 1010, 552, pixel => pixel is { R: > 0.85f, G: < 0.6f }),
        ("the pond", 844, 220, pixel => pixel is { R: < 0.5f, B: > 0.8f } && pixel.B > pixel.G));

    // The pool of water at the left, to its left edge, and the duck in its tub at the right.
    private static string? WaterworksProblem(GameScreen screen, Texture2D picture) => Missing(screen, picture,
        ("the pool", 165, 303, IsWater), ("the pool's left end", 52, 303, IsWater),
        ("the duck", 888, 54, pixel => pixel is { R: > 0.9f, G: > 0.75f, B: < 0.5f }));

    /// <summary>
    /// Nine whole stars right of the home button's column: patches of colour on the night sky that touch neither an
    /// edge nor the strip.
    /// </summary>
    private static string? StarsProblem(GameScreen screen, Texture2D picture)
    {
        const int Step = 4;
        var (columns, rows) = (screen.Width / Step, screen.Height / Step);
        // With the line that the host draws along the strip's lower edge.
        var strip = screen.Strip is var drawn ? Rect.FromEdges(drawn.X, drawn.Y - 6, drawn.XMax, drawn.YMax) : default;
        var isStar = new bool[columns, rows];
        var first = (int)(screen.HomeColumn / Step) + 1;
        for (var column = first; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                isStar[column, row] = !strip.Contains(new Vector2(column * Step, row * Step))
                    && !picture.Shows(column * Step, row * Step, NightSky, 40);
            }
        }
        var stars = Patches(isStar).Where(patch => patch.Count > 40).ToList();
        if (stars.Count != 9)
        {
            return $"{stars.Count} stars rather than nine";
        }
        var below = (int)(strip.Y / Step) - 1;
        return stars.FirstOrDefault(patch => patch.Exists(cell => cell.Row == 0
            || cell.Column == first || cell.Column == columns - 1 || cell.Row == rows - 1
            || cell.Row >= below && cell.Column * Step >= strip.X && cell.Column * Step <= strip.XMax)) is { } cut
            ? $"the star at ({cut[0].Column * Step}, {cut[0].Row * Step}) is cut by an edge or the strip"
            : null;
    }

    /// <summary>The groups of neighbouring cells that are set.</summary>
    private static IEnumerable<List<(int Column, int Row)>> Patches(bool[,] cells)
    {
        var seen = new bool[cells.GetLength(0), cells.GetLength(1)];
        for (var column = 0; column < cells.GetLength(0); column++)
        {
            for (var row = 0; row < cells.GetLength(1); row++)
            {
                if (!cells[column, row] || seen[column, row])
                {
                    continue;
                }
                var patch = new List<(int Column, int Row)>();
                var open = new Stack<(int Column, int Row)>([(column, row)]);
                seen[column, row] = true;
                while (open.TryPop(out var cell))
                {
                    patch.Add(cell);
                    foreach (var (dx, dy) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                    {
                        var (x, y) = (cell.Column + dx, cell.Row + dy);
                        if (x >= 0 && y >= 0 && x < cells.GetLength(0) && y < cells.GetLength(1) && cells[x, y]
                            && !seen[x, y])
                        {
                            seen[x, y] = true;
                            open.Push((x, y));
                        }
                    }
                }
                yield return patch;
            }
        }
    }

    private static bool IsWhite(Color pixel) => pixel is { R: > 0.95f, G: > 0.95f, B: > 0.95f };

    private static bool IsWater(Color pixel) => pixel is { R: < 0.45f, B: > 0.75f };
}
