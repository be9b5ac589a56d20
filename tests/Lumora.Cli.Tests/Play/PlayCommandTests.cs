/*
 * Runs the lumora program as a process of its own and judges it by its exit code, its output and
 * error lines and the screenshots it saves. The tests of damage put a package at
 * pack/package/base.apk in the temporary folder, either a file written by the test or the real
 * content packed and then altered, and play it headless. Each package must be complete and closed
 * before play starts.
 */
using System.IO.Compression;
using System.Text;
using Lumora.Testing;
using Omnir;

namespace Lumora.Cli.Tests;

public sealed class PlayCommandTests : IDisposable
{
    /// <summary>
    /// Names inside the zip, not on disk; the test of damaged files also compares with them to
    /// choose which text to swap.
    /// </summary>
    private const string Settings = "assets/Q2dApp/Config/application.properties.txt";
    private const string Entries = "assets/Q2dApp/Main/entries.json";
    private const string Version = "assets/Q2dApp/Main/app.version.json";

    private static readonly Color Sky = MenuPicture.Sky;
    private static readonly Color Card = Color.White;

    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees another's packages or data.
    /// </summary>
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Draws_in_a_real_window_follows_its_size_and_saves_the_last_frame()
    {
        using var display = new VirtualDisplay();
        using var app = LumoraProcess.Start(display, "play", "--screenshot", folder["last.png"]);
        var window = display.WaitForWindow(app);

        var shown = window.WaitForPicture(picture => picture.Shows(158, 353, Card), "the menu's card");
        Assert.Equal((1068, 600), (shown.Width, shown.Height));
        shown.AssertShows((5, 595, Sky), (1062, 595, Sky));

        window.Resize(800, 300);
        // The card's distance from the window's centre shrinks with the height. Its point was 158
        // - 534 = -376 from the middle; at half the height that is -188, so x is 400 - 188 = 212,
        // and y is 150 + 53 / 2, about 176.
        window.WaitForPicture(
            picture => picture.Shows(212, 176, Card) && picture.Shows(400, 295, Sky), "the card in the smaller window");

        Assert.Equal(0, app.Quit());
        Assert.Empty(app.Errors);
        // Read only after the program has ended; the size must be the new 800 by 300, not the one
        // at the start.
        var saved = Pictures.Load(folder["last.png"]);
        Assert.Equal((800, 300), (saved.Width, saved.Height));
        saved.AssertShows((212, 176, Card), (400, 295, Sky));
    }

    [Fact]
    public void Draws_without_a_display_when_headless()
    {
        using var app = LumoraProcess.Run(
            "play", "--headless", "--uncapped", "--frames", "10", "--size", "600x300",
            "--screenshot", folder["a/b.png"]);

        Assert.Equal(0, app.ExitCode);
        Assert.Empty(app.Errors);
        // At the same height as the resized window above, the card's point again lies 188 left of
        // the middle: 300 - 188 = 112.
        Pictures.Load(folder["a/b.png"]).AssertShows((112, 176, Card), (300, 295, Sky), (594, 295, Sky));
    }

    [Fact]
    public void Names_itself_as_it_is_started_in_its_help()
    {
        using var app = LumoraProcess.Run("--help");

        Assert.Equal(0, app.ExitCode);
        Assert.Equal("  lumora [command] [options]", app.Output.SkipWhile(line => line != "Usage:").ElementAt(1));
    }

    [Fact]
    public void Starts_without_a_sound_card_and_leaves_the_sound_library_silent()
    {
        using var display = new VirtualDisplay();
        // The menu's music opens the device, which then fails, since no card answers the library.
        using var app = LumoraProcess.StartWithSoundDriver(display, "alsa", "play", "--frames", "240");

        Assert.Equal(0, app.WaitForExit());
        Assert.DoesNotContain(app.Errors, line => line.StartsWith("ALSA", StringComparison.Ordinal));
        Assert.Contains(app.Output, line => line.StartsWith("Tweens are ready", StringComparison.Ordinal));
    }

    /// <summary>
    /// Exit code 2 goes with a command line that is refused, 1 with one that is understood but
    /// cannot be carried out. Nothing can be created under /dev/null, whatever the user's rights,
    /// since it is no folder.
    /// </summary>
    [Theory]
    [InlineData("play", 1, "--headless")]
    [InlineData("play --headless --frames 1 --screenshot /dev/null/shot.png", 1, "/dev/null/shot.png")]
    [InlineData("play --headless --data /dev/null/data", 1, "/dev/null")]
    [InlineData("play --headless --trace /dev/null/trace", 1, "/dev/null/trace")]
    [InlineData("play --network 5g", 2, "--network")]
    [InlineData("play --language ../en", 2, "--language")]
    [InlineData("play --size 0x600", 2, "--size")]
    [InlineData("play --size wide", 2, "--size")]
    [InlineData("play --frames -1", 2, "--frames")]
    [InlineData("play --frames", 2, "--frames")]
    [InlineData("play --colour", 2, "--colour")]
    [InlineData("play --headless --package /nowhere", 1, "/nowhere/package/base.apk")]
    [InlineData("pack /nowhere /dev/null/out", 1, "/nowhere")]
    [InlineData("pack content out --cipher rot13", 2, "--cipher")]
    [InlineData("pack content", 2, "--help")]
    [InlineData("dance", 2, "--help")]
    [InlineData("bogus", 2, "'bogus'")]
    public void Fails_with_one_plain_line(string commandLine, int exitCode, string named)
    {
        using var app = LumoraProcess.Run(commandLine.Split(' '));

        // Single fails on no line as it does on two, so this checks the count as well as the text.
        Assert.Contains(named, Assert.Single(app.Errors));
        Assert.Equal(exitCode, app.ExitCode);
    }

    [Theory]
    [InlineData("not a zip archive", "is damaged")]
    [InlineData(null, "holds no assets/Q2dApp/Main/entries.json")]
    public void A_damaged_package_ends_play_with_one_plain_line(string? content, string reason)
    {
        var package = folder["pack/package/base.apk"];
        Directory.CreateDirectory(Path.GetDirectoryName(package)!);
        // Null stands for a readable zip that has settings but no entries; other content is
        // written as it is under the package's name.
        if (content is null)
        {
            TestZip.Write(package, ("assets/Q2dApp/Config/application.properties.txt", "application.moduleName=Main"));
        }
        else
        {
            File.WriteAllText(package, content);
        }

        using var app = LumoraProcess.Run("play", "--headless", "--package", folder["pack"]);

        Assert.Equal(1, app.ExitCode);
        Assert.Contains(reason, Assert.Single(app.Errors));
    }

    [Theory]
    [InlineData(Settings, "application.moduleName=Main\nno value", "properties.txt: This line is not formatted")]
    [InlineData(Settings, "application.moduleName=Main\napplication.moduleName=Paint", "key already exists")]
    [InlineData(Settings, "application.moduleName=Paint", "moduleName names \"Paint\", which is no module that goes")]
    [InlineData(Entries, """[ { "label": "Menu", """, "Main/entries.json:1:")]
    [InlineData(Entries, """[ { "resKey": 7 } ]""", "Main/entries.json:1:15: Expected a text")]
    [InlineData(Version, """{ "VersionCode": "1.0.0" """, "Main/app.version.json:1:")]
    [InlineData(Version, """{ "IsDownloadDone": "yes" }""", "Main/app.version.json:1:26:")]
    public void A_damaged_file_inside_the_package_ends_play_with_one_plain_line(string file, string text, string reason)
    {
        (string Name, string Text)[] files =
        [
            (Settings, "application.moduleName=Main"),
            (Entries, """[ { "label": "Menu", "resKey": "Assets/MainGame/Main/Main.scene" } ]"""),
            (Version, """{ "VersionCode": "1.0.0" }"""),
        ];
        TestZip.Write(
            folder["pack/package/base.apk"], [.. files.Select(each => each.Name == file ? (file, text) : each)]);

        // A package that started would run its frames and end well: that is the fault.
        using var app = LumoraProcess.Run("play", "--headless", "--frames", "30", "--package", folder["pack"]);

        Assert.Equal(1, app.ExitCode);
        var line = Assert.Single(app.Errors);
        Assert.Contains(folder["pack/package/base.apk"], line);
        Assert.Contains(reason, line);
        Assert.EndsWith("Pack the content again with \"lumora pack\".", line);
    }

    // The start checks the package's records only; the menu's scene is the first to read these bundles.
    [Theory]
    [InlineData("assets_maingame_main.bundle", "not a bundle")]
    [InlineData("assets_maingame_main_art.bundle", null)]
    public void A_damaged_bundle_inside_the_package_ends_play_with_one_plain_line(string bundle, string? content)
    {
        using (var pack = LumoraProcess.Run("pack", Path.Join(Repository.Root, "content"), folder["pack"]))
        {
            Assert.Equal(0, pack.ExitCode);
        }
        var name = $"assets/Q2dApp/Main/bundles/{bundle}";
        // Update mode writes the archive out when it is disposed, so this block must end before
        // play reads the package.
        using (var package = ZipFile.Open(folder["pack/package/base.apk"], ZipArchiveMode.Update))
        {
            var entry = package.GetEntry(name)!;
            using var original = new MemoryStream();
            // This stream must be closed before Delete, which throws on an entry that is still
            // open.
            using (var reading = entry.Open())
            {
                reading.CopyTo(original);
            }
            var damaged = content is null ? Flipped(original.ToArray()) : Encoding.UTF8.GetBytes(content);
            entry.Delete();
            // The new entry gets a zip checksum of the damaged bytes, so unzipping finds nothing
            // wrong and the damage is left for the bundle's reader to notice.
            using var writing = package.CreateEntry(name).Open();
            writing.Write(damaged);
        }

        using var app = LumoraProcess.Run(
            "play", "--headless", "--frames", "60", "--package", folder["pack"], "--data", folder["data"]);

        Assert.Equal(1, app.ExitCode);
        var line = Assert.Single(app.Errors);
        Assert.StartsWith($"{folder["pack/package/base.apk"]} is damaged: its asset bundle Q2dApp/Main/bundles/", line);
        Assert.Contains(bundle, line);
        Assert.EndsWith("Pack the content again with \"lumora pack\".", line);
    }

    // One bit flipped halfway, where only the bundle's own checksum can tell.
    private static byte[] Flipped(byte[] bytes)
    {
        // Changes the given array itself and keeps its length: of 10 bytes, the one at index 5
        // changes, a 6 becoming a 7.
        bytes[bytes.Length / 2] ^= 1;
        return bytes;
    }

    // A start takes over from the last one the finding that its package reads, but only for that very file.
    [Fact]
    public void A_package_found_to_read_is_checked_again_once_it_has_changed()
    {
        (string Name, string Text)[] files =
        [
            (Settings, "application.moduleName=Main"),
            (Entries, """[ { "label": "Menu", "resKey": "Assets/MainGame/Main/Main.scene" } ]"""),
            (Version, """{ "VersionCode": "1.0.0" }"""),
        ];
        // Both runs share one data folder, so what the first leaves there is open to the second.
        string[] play = ["play", "--headless", "--frames", "30", "--package", folder["pack"], "--data", folder["data"]];
        TestZip.Write(folder["pack/package/base.apk"], files);
        using (var first = LumoraProcess.Run(play))
        {
            Assert.Equal(0, first.ExitCode);
        }

        // The path and the first two files stay the same and only the version file loses its
        // closing brace, so a finding kept by path alone would wrongly let it pass.
        TestZip.Write(folder["pack/package/base.apk"], [.. files[..2], (Version, """{ "VersionCode": "1.0.0" """)]);
        using var second = LumoraProcess.Run(play);

        Assert.Equal(1, second.ExitCode);
        Assert.Contains("Main/app.version.json:1:", Assert.Single(second.Errors));
    }

    [Fact]
    public void A_launch_that_fails_ends_play_with_exit_code_1()
    {
        using (var pack = LumoraProcess.Run("pack", Path.Join(Repository.Root, "content"), folder["pack"]))
        {
            Assert.Equal(0, pack.ExitCode);
        }
        using (var package = ZipFile.Open(folder["pack/package/base.apk"], ZipArchiveMode.Update))
        {
            package.GetEntry(Entries)!.Delete();
            // Declared after the package, the writer is disposed first, so its text is in the
            // entry before the archive is written out.
            using var entries = new StreamWriter(package.CreateEntry(Entries).Open());
            // Well-formed JSON but without a resKey, so the failure comes from the launch and not
            // from parsing the file.
            entries.Write("""[ { "label": "Menu" } ]""");
        }

        using var app = LumoraProcess.Run("play", "--headless", "--frames", "60", "--package", folder["pack"]);

        Assert.Equal(1, app.ExitCode);
        // Only the last error line is checked, so others may come before it.
        Assert.Contains("did not load", app.Errors[^1]);
    }
}
