/*
 * Plays the packed app as a separate process on a virtual display, against a "lumora serve"
 * process that serves the packed site folder. The constructor packs the same content into the app
 * and the site; Publish later repacks only the site, so a newer version can reach the app from the
 * server alone. The tests see the app through the colours of single pixels and act through clicks
 * and keys. Because the app runs at its own pace, they wait for a picture before the input that
 * depends on it. The trace files show what the pictures can't.
 */
using System.Diagnostics;
using Lumora.Testing;
using Omnir;

namespace Lumora.Cli.Tests.Delivery;

/// <summary>The app in a real window gets a game through its menu from "lumora serve", then a new version.</summary>
public sealed class MenuDeliveryTests : IDisposable
{
    private const string Scene = "Stars/Assets/MainGame/Stars/Stars.scene";
    /// <summary>
    /// Both skies have to match the colour texts that Publish swaps in the scene, or the waits for
    /// a version would never see it.
    /// </summary>
    private static readonly Color FirstSky = Color.Parse("#2B2350");
    private static readonly Color SecondSky = Color.Parse("#1F4A3A");
    private static readonly (int X, int Y) StarsCard = MenuPicture.StarsCard;

    // The close button at the top right of the host's parental check, counted from the lower left as clicks are.
    private static readonly (int X, int Y) CheckClose = (850, 516);
    private static readonly Color CheckPanel = Color.Parse("#FFFAED");

    // The check's request of four number words stands between the top of its keys and the top of its panel.
    private static readonly Rect CheckRequest = new(262, 422, 544, 136);

    // The centres of the check's keys from 1 to 9, three to a row from the top.
    private static readonly int[] KeyColumns = [424, 534, 644];
    /// <summary>
    /// Heights are counted from the bottom, so the top row of keys has the largest value.
    /// </summary>
    private static readonly int[] KeyRows = [366, 256, 145];

    private readonly TemporaryFolder folder = new();

    /// <summary>
    /// The test framework builds a new instance for each test, so a version published by one test
    /// is not seen by the other.
    /// </summary>
    public MenuDeliveryTests()
    {
        ContentCopy.Of(folder);
        Pack("app");
        Pack("site");
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Downloads_plays_updates_and_plays_again_and_asks_the_parents_on_mobile_data()
    {
        // Declared first and so disposed last: the server outlives the display and each app that
        // uses it.
        using var server = LumoraProcess.Start("serve", folder["site"]);
        var url = UrlOf(server);
        using var display = new VirtualDisplay();

        using (var app = Play(display, url, "wifi", "first"))
        {
            var window = display.WaitForWindow(app);
            Fetch(window);
            window.Click(StarsCard.X, StarsCard.Y);
            window.WaitForPicture(picture => picture.Shows(5, 595, FirstSky), "the first version");

            // The new version is published while the game is open, so the same running app has to
            // find it on its return to the menu.
            Publish();
            window.Key("Escape");
            window.WaitForPicture(picture => IsMenu(picture) && IsOrange(picture), "an update offered");
            // The same card acts by its state: this click fetches the update, and the one after
            // the green picture opens the game.
            window.Click(StarsCard.X, StarsCard.Y);
            window.WaitForPicture(picture => IsMenu(picture) && IsGreen(picture), "the update ready");
            window.Click(StarsCard.X, StarsCard.Y);
            window.WaitForPicture(picture => picture.Shows(5, 595, SecondSky), "the second version");
            window.Key("Escape");
            window.WaitForPicture(IsMenu, "the menu again");
            window.Key("Escape");
            Assert.Equal(0, app.WaitForExit());
        }

        // Declared outside the block because the count is needed after the app has exited, when
        // its trace is read.
        int refusals;
        // Another name means another data folder, so the game downloaded above is not there and is
        // offered afresh.
        using (var app = Play(display, url, "4g", "second"))
        {
            var window = display.WaitForWindow(app);
            window.WaitForPicture(picture => IsMenu(picture) && IsBlue(picture), "the game offered");
            window.Click(StarsCard.X, StarsCard.Y);
            window.WaitForPicture(IsCheck, "the check");
            window.Click(CheckClose.X, CheckClose.Y);
            window.WaitForPicture(picture => IsMenu(picture) && IsBlue(picture), "the game offered after a refusal");
            // A refusal must not have begun the download, so not even the game's folder may exist.
            Assert.False(Directory.Exists(folder["second/persistent/Q2dApp/Stars"]));

            (var digits, refusals) = ReadTheCheck(window);
            foreach (var digit in digits)
            {
                // The digit 6 gives DivRem(5, 3) = (1, 2), which is row 1 and column 2: a click at
                // (644, 256).
                var (row, column) = Math.DivRem(digit - 1, 3);
                window.Click(KeyColumns[column], KeyRows[row]);
            }
            window.WaitForPicture(picture => !IsCheck(picture), $"the check to take {string.Concat(digits)}");
            window.WaitForPicture(picture => IsMenu(picture) && IsGreen(picture), "the game ready on mobile data");
            window.Click(StarsCard.X, StarsCard.Y);
            window.WaitForPicture(picture => picture.Shows(5, 595, SecondSky), "the game on mobile data");
            window.Key("Escape");
            window.WaitForPicture(IsMenu, "the menu again");
            window.Key("Escape");
            Assert.Equal(0, app.WaitForExit());
        }
        var trace = File.ReadAllText(folder["second.jsonl"]);
        // Split yields one piece more than there are matches. Two checks are certain, the one
        // closed at once and the one answered; each refusal while reading adds another, so one
        // refusal makes three.
        Assert.Equal(2 + refusals, trace.Split("business/showVerify").Length - 1);
    }

    /// <summary>
    /// Asks for the check and reads its digits. The reader tells number words apart by their shapes: should one
    /// request defeat it, the check is refused and asked for again, with other words.
    /// </summary>
    private static (int[] Digits, int Refusals) ReadTheCheck(DesktopWindow window)
    {
        // The loop has no condition of its own: it ends with a reading or with the failed
        // assertion below.
        for (var refusals = 0; ; refusals++)
        {
            window.Click(StarsCard.X, StarsCard.Y);
            window.WaitForPicture(IsCheck, "the check again");
            // Started again for each check, so every new set of words gets its full ten seconds of
            // screenshots.
            var reading = Stopwatch.StartNew();
            while (reading.Elapsed < TimeSpan.FromSeconds(10))
            {
                // The panel is looked for in the very picture that is then read; a null reading
                // just leads to the next screenshot.
                if (window.Screenshot() is var picture && IsCheck(picture)
                    && ParentalCheckReader.TryRead(picture, CheckRequest) is { } digits)
                {
                    return (digits, refusals);
                }
            }
            Assert.True(refusals < 3, "The check's number words could not be read three times in a row.");
            window.Click(CheckClose.X, CheckClose.Y);
            // The menu has to be back before the loop clicks the card again, or the click would
            // land on the closing check.
            window.WaitForPicture(picture => IsMenu(picture) && IsBlue(picture), "the game offered after a refusal");
        }
    }

    [Fact]
    public void A_game_fetched_in_English_still_plays_offline_after_a_change_to_French()
    {
        using var server = LumoraProcess.Start("serve", folder["site"]);
        var url = UrlOf(server);
        using var display = new VirtualDisplay();

        using (var app = Play(display, url, "wifi", "child"))
        {
            var window = display.WaitForWindow(app);
            Fetch(window);
            // Fetch ends on the menu without opening the game, so a single Escape quits the app.
            window.Key("Escape");
            Assert.Equal(0, app.WaitForExit());
        }

        // It shares the data folder "child" with the first run, which is where the game comes
        // from, but writes its own trace, so the scene found there belongs to this run.
        using (var app = Play(display, url, "none", "child", "fr", "offline"))
        {
            var window = display.WaitForWindow(app);
            window.WaitForPicture(picture => IsMenu(picture) && IsGreen(picture), "the game ready offline in French");
            window.Click(StarsCard.X, StarsCard.Y);
            window.WaitForPicture(picture => picture.Shows(5, 595, FirstSky), "the game open");
            // The module switch names the module and the scene that it entered.
            app.WaitUntil(() => File.ReadAllText(folder["offline.jsonl"]).Contains("Stars:_ModuleSwitch-Stars",
                StringComparison.Ordinal), "the trace of the game's scene");
            window.Key("Escape");
            window.WaitForPicture(IsMenu, "the menu again");
            window.Key("Escape");
            Assert.Equal(0, app.WaitForExit());
        }
    }

    /// <summary>
    /// Gives null until the server has printed a line with its address, which keeps WaitFor
    /// waiting.
    /// </summary>
    private static string UrlOf(LumoraProcess server) => server.WaitFor(
        () => server.Output.FirstOrDefault(line => line.StartsWith("http", StringComparison.Ordinal)), "its URL");

    /// <summary>Downloads the game through its card on the menu, on a network that needs no parent.</summary>
    private static void Fetch(DesktopWindow window)
    {
        window.WaitForPicture(picture => IsMenu(picture) && IsBlue(picture), "the game offered");
        window.Click(StarsCard.X, StarsCard.Y);
        window.WaitForPicture(picture => IsMenu(picture) && IsGreen(picture), "the game ready");
    }

    private static bool IsCheck(Texture2D picture) => picture.Shows(294, 60, CheckPanel);

    private static bool IsMenu(Texture2D picture) => MenuPicture.IsMenu(picture);

    private static bool IsBlue(Texture2D picture) => MenuPicture.OffersDownload(picture);

    private static bool IsGreen(Texture2D picture) => MenuPicture.IsReady(picture);

    private static bool IsOrange(Texture2D picture) => MenuPicture.OffersUpdate(picture);

    private LumoraProcess Play(
        VirtualDisplay display, string url, string network, string name, string language = "en", string? trace = null) =>
        LumoraProcess.Start(
            display, "play", "--package", folder["app"], "--data", folder[name], "--server", url, "--network", network,
            "--language", language, "--trace", folder[(trace ?? name) + ".jsonl"]);

    private void Pack(string output) =>
        Assert.Equal(0, LumoraProcess.Run("pack", folder["content"], folder[output]).ExitCode);

    private void Publish()
    {
        // Both edits come before the pack, so that the site gets the new number and the new sky
        // together.
        folder.Write("content/Stars/app.version.json", """{ "VersionCode": "1.1.0" }""");
        folder.Write($"content/{Scene}", File.ReadAllText(folder[$"content/{Scene}"]).Replace("#2B2350", "#1F4A3A"));
        Pack("site");
    }
}
