/*
 * Serves two versions of one game from two local servers and switches between them, so that a
 * completed game always has the other version on offer. Each round kills the app at a random
 * moment after the tap on the card, starts it again to judge the menu and the card, and then lets
 * one more start complete the game. The rounds share one data folder, so what one leaves behind is
 * what the next begins with. Menu and card are judged from screenshots, the installed files by
 * comparing them with the packed archives.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Text.Json.Nodes;
using Lumora.Packer;
using Lumora.Testing;
using Omnir;

namespace Lumora.Benchmarks;

/// <summary>
/// Kills the app at random moments while it downloads, unzips and merges a game from its menu, and checks after each
/// kill that it starts to the menu, counts no half-installed game as current, and completes the game when asked.
/// </summary>
internal sealed class CrashBenchmark : IBenchmark
{
    private const int Kills = 100;
    private const string Game = "Stars";
    private static readonly (int X, int Y) Card = MenuPicture.StarsCard;

    public string Name => "crash";

    public IEnumerable<Figure> Run()
    {
        using var folder = new TemporaryFolder();
        var sites = Publish(folder);
        using var first = LumoraProcess.Start("serve", sites[0].Folder);
        using var second = LumoraProcess.Start("serve", sites[1].Folder);
        string[] urls = [UrlOf(first), UrlOf(second)];
        using var display = new VirtualDisplay();

        // One download whole, to learn how long the moments to be interrupted last, from the tap to the game ready.
        var (_, span) = Complete(display, folder, urls[0], sites[0]);

        var (unready, counterfeit, mismatched) = (0, 0, 0);
        // The fixed seed draws the same sequence in each run; only the scale of the waits follows
        // the measured span.
        var random = new Random(7);
        for (var kill = 1; kill <= Kills; kill++)
        {
            // Odd kills use the second site and even ones the first. The whole download above came
            // from the first, so kill 1 already finds a different version on offer.
            var site = sites[kill % 2];
            using (var app = Play(display, folder, urls[kill % 2]))
            {
                var window = display.WaitForWindow(app);
                window.WaitForPicture(picture => IsMenu(picture) && IsOffered(picture), "an update offered");
                window.Click(Card.X, Card.Y);
                // The upper bound is excluded, so with a span of 3,000 ms the kill comes 0 to
                // 2,999 ms after the click.
                Thread.Sleep(random.Next((int)span.TotalMilliseconds));
                app.Kill();
            }

            // The same data folder and server as before the kill, so this start meets whatever the
            // interrupted work left on disk.
            using (var app = Play(display, folder, urls[kill % 2]))
            {
                var window = display.WaitForWindow(app);
                // A start without the menu counts once and ends the round, since the card can't be
                // judged; the app is still disposed on the way out.
                if (Until(() => window.Screenshot() is var picture && IsMenu(picture)) is false)
                {
                    unready++;
                    continue;
                }
                var card = window.WaitForPicture(picture => IsGreen(picture) || IsOffered(picture), "the card");
                // A card that still offers the game is no fault, as the kill may have come before
                // the end. Only a card shown as ready has to stand for the right version and
                // files.
                if (IsGreen(card) && !Matches(folder, site))
                {
                    counterfeit++;
                }
                app.Quit();
            }
            mismatched += Complete(display, folder, urls[kill % 2], site).Matches ? 0 : 1;
        }

        yield return Figure.AtMost($"of {Kills} kills, starts that did not reach the menu", unready, "starts", 0);
        yield return Figure.AtMost("half-installed games shown as ready", counterfeit, "games", 0);
        yield return Figure.AtMost("games whose files differ from the pack once asked again", mismatched, "games", 0);
    }

    /// <summary>Two versions of the game, each the other's update.</summary>
    private static (string Folder, ServerModule Module)[] Publish(TemporaryFolder folder)
    {
        ContentCopy.Of(folder);
        var sites = new (string, ServerModule)[2];
        foreach (var (index, version) in new[] { "1.0.0", "1.1.0" }.Index())
        {
            // Rewriting the version file before each pack makes site0 from 1.0.0 and site1 from
            // 1.1.0, with the rest of the content the same.
            folder.Write($"content/{Game}/app.version.json", $$"""{ "VersionCode": "{{version}}" }""");
            LumoraProcess.Run("pack", folder["content"], folder[$"site{index}"]);
            var server = new PackFolder(folder[$"site{index}"]).ServerFolder;
            sites[index] = (server, ServerCatalogue.Load(server).Modules.Single(module => module.Id == Game));
        }
        return sites;
    }

    /// <summary>Starts the app and has it download the game to the end.</summary>
    /// <returns>Whether its files are the pack's, and how long it took from the tap.</returns>
    private static (bool Matches, TimeSpan Span) Complete(
        VirtualDisplay display, TemporaryFolder folder, string url, (string, ServerModule) site)
    {
        using var app = Play(display, folder, url);
        var window = display.WaitForWindow(app);
        window.WaitForPicture(IsMenu, "the menu");
        window.WaitForPicture(picture => IsGreen(picture) || IsOffered(picture), "the game's card");
        // The clock starts before the card is looked at, so the span includes that screenshot, and
        // a game that is already ready gives little more than its time.
        var clock = Stopwatch.StartNew();
        if (!IsGreen(window.Screenshot()))
        {
            window.Click(Card.X, Card.Y);
            window.WaitForPicture(picture => IsMenu(picture) && IsGreen(picture), "the game ready");
        }
        var span = clock.Elapsed;
        app.Quit();
        return (Matches(folder, site), span);
    }

    /// <summary>
    /// Builds the expected files from the archives and compares them with the installed folder as
    /// text. It is called after the app has reported the game ready, because it throws if the
    /// version file is missing.
    /// </summary>
    private static bool Matches(TemporaryFolder folder, (string Folder, ServerModule Module) site)
    {
        var installed = folder[$"data/persistent/Q2dApp/{Game}"];
        var packed = new Dictionary<string, string>();
        var module = site.Module;
        // English is the language that Play starts the app with. A later archive replaces an
        // earlier one's entry of the same path, so the order decides which text is expected.
        foreach (var archive in (ServerFile[])[module.Base, module.Code, module.LanguageArchive("en")])
        {
            using var zip = ZipFile.OpenRead(Path.Join(site.Folder, archive.Path));
            foreach (var entry in zip.Entries.Where(entry => !entry.FullName.EndsWith('/')))
            {
                using var reader = new StreamReader(entry.Open());
                packed[entry.FullName] = reader.ReadToEnd();
            }
        }
        var record = JsonNode.Parse(File.ReadAllText(Path.Join(installed, "app.version.json")))!;
        var files = Directory.EnumerateFiles(installed, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != "app.version.json")
            .ToDictionary(file => Path.GetRelativePath(installed, file), File.ReadAllText);
        // A missing file looks up as null, which equals no packed text, and so fails the check.
        // Installed files that no archive holds are ignored.
        return (string?)record["VersionCode"] == module.Version
            && packed.All(pair => files.GetValueOrDefault(pair.Key) == pair.Value);
    }

    private static LumoraProcess Play(VirtualDisplay display, TemporaryFolder folder, string url) =>
        LumoraProcess.Start(display, "play", "--data", folder["data"], "--server", url, "--language", "en");

    private static string UrlOf(LumoraProcess server) => server.WaitFor(
        () => server.Output.FirstOrDefault(line => line.StartsWith("http", StringComparison.Ordinal)), "its URL");

    private static bool IsMenu(Texture2D picture) => MenuPicture.IsMenu(picture);

    private static bool IsGreen(Texture2D picture) => MenuPicture.IsReady(picture);

    private static bool IsOffered(Texture2D picture) =>
        MenuPicture.OffersDownload(picture) || MenuPicture.OffersUpdate(picture);

    /// <summary>
    /// Turns a timeout into false, so that a missed menu becomes a figure instead of ending the
    /// benchmark; other exceptions pass through.
    /// </summary>
    private static bool? Until(Func<bool> condition)
    {
        try
        {
            Wait.Until(condition, "the menu");
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
    }
}
