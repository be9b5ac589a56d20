/*
 * Plays Paint from a copy of the content in a temporary folder, which the constructor fills afresh
 * before each test. One test works a real window with the pointer and follows one blue point from
 * the easel into the saved file, then sees it wiped off. The other edits a script in the copy and
 * reads the answer it prints in a headless run.
 */
using Lumora.Testing;
using Omnir;

namespace Lumora.Cli.Tests;

/// <summary>Paint in a real window, played straight from its folder, with a real pointer.</summary>
public sealed class PaintTests : IDisposable
{
    private static readonly Color Blue = Color.Parse("#3D9BF5");

    private readonly TemporaryFolder folder = new();

    public PaintTests() => ContentCopy.StartingWith(folder, "Paint");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_stroke_in_blue_is_saved_to_the_pictures_upright_and_the_bin_clears_the_easel()
    {
        using var display = new VirtualDisplay();
        using var app = LumoraProcess.Start(display, "play", "--dev", folder["content"], "--data", folder["data"]);
        var window = display.WaitForWindow(app);

        // Counted from the lower left, the easel spans (162, 130) to (686, 494) and the blue paint lies at (398, 70).
        window.WaitForPicture(picture => picture.Shows(424, 345, Color.White), "a clean easel");
        window.Click(398, 70);
        // Twelve points from x 220 to 550, all at y 447; the seventh is (400, 447), where the
        // waits look for the stroke.
        window.Drag([.. Enumerable.Range(0, 12).Select(step => (220 + step * 30, 447))]);
        window.WaitForPicture(picture => picture.Shows(400, 447, Blue, 24), "a blue stroke");

        window.Click(784, 70);
        var pictures = folder["data/Pictures"];
        var saved = app.WaitFor(
            () => Directory.Exists(pictures) ? Directory.GetFiles(pictures).SingleOrDefault() : null, "a saved picture");
        var painting = Wait.For(() => TryLoad(saved), "a whole picture");
        Assert.Equal((524, 364), (painting.Width, painting.Height));
        // These are window points less the easel's corner (162, 130), so (400, 447) becomes (238,
        // 317). Saved upside down, the stroke would lie near 363 - 317 = 46 and the first check
        // would fail.
        painting.AssertShows((238, 317, Blue), (238, 250, Color.White), (238, 10, Color.White));

        window.Click(880, 70);
        window.WaitForPicture(picture => picture.Shows(400, 447, Color.White), "the easel cleared");
        Assert.Equal(0, app.Quit());
        Assert.DoesNotContain(app.Errors, line => line.Contains("LUA", StringComparison.Ordinal));
    }

    [Fact]
    public void The_pond_rings_as_long_as_the_scene_s_ripple_strength_says()
    {
        // A line of the test's own reports the pond's damping, once the game has started.
        var script = folder["content/Paint/Assets/MainGame/Paint/LuaScripts/Paint.lua"];
        // Were the text to replace missing, the script would stay as it was, print nothing and
        // fail the assertion below.
        File.WriteAllText(script, File.ReadAllText(script).Replace(
            "function Paint:update()\n",
            "function Paint:update()\n  if not self.told then self.told = true "
                + "print('damping ' .. self.pond.DampingFactor) end\n",
            StringComparison.Ordinal));

        using var app = LumoraProcess.Run("play", "--dev", folder["content"], "--data", folder["data"], "--debug",
            "--headless", "--uncapped", "--frames", "30");

        // The scene's strength of 16 gives 0.5 - 0.5 / 16; the component's own 8 would give 0.4375.
        Assert.Contains("LUA : damping 0.46875", app.Output);
    }

    /// <summary>
    /// Null stands for a file not yet whole and makes the wait try again; other kinds of exception
    /// end the test.
    /// </summary>
    private static Texture2D? TryLoad(string path)
    {
        try
        {
            return Pictures.Load(path);
        }
        catch (Exception error) when (error is IOException or ContentException)
        {
            return null;
        }
    }
}
