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

        // Counted from the lower left, the easel spans (162, 163) to (686, 527) and the blue paint lies at (398, 70).
        window.WaitForPicture(picture => picture.Shows(424, 345, Color.White), "a clean easel");
        window.Click(398, 70);
        window.Drag([.. Enumerable.Range(0, 12).Select(step => (220 + step * 30, 480))]);
        window.WaitForPicture(picture => picture.Shows(400, 480, Blue, 24), "a blue stroke");

        window.Click(784, 70);
        var pictures = folder["data/Pictures"];
        var saved = app.WaitFor(
            () => Directory.Exists(pictures) ? Directory.GetFiles(pictures).SingleOrDefault() : null, "a saved picture");
        var painting = Wait.For(() => TryLoad(saved), "a whole picture");
        Assert.Equal((524, 364), (painting.Width, painting.Height));
        painting.AssertShows((238, 317, Blue), (238, 250, Color.White), (238, 10, Color.White));

        window.Click(880, 70);
        window.WaitForPicture(picture => picture.Shows(400, 480, Color.White), "the easel cleared");
        Assert.Equal(0, app.Quit());
        Assert.DoesNotContain(app.Errors, line => line.Contains("LUA", StringComparison.Ordinal));
    }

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
