using Lumora.Testing;
using Omnir;

namespace Lumora.Cli.Tests;

/// <summary>Stars in a real window, played straight from its folder, with a real pointer.</summary>
public sealed class StarsTests : IDisposable
{
    private static readonly Color Sky = Color.Parse("#2B2350");

    private readonly TemporaryFolder folder = new();

    public StarsTests() => ContentCopy.StartingWith(folder, "Stars");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_tapped_star_leaves_a_white_glint_beside_it()
    {
        using var display = new VirtualDisplay();
        using var app = LumoraProcess.Start(display, "play", "--dev", folder["content"], "--data", folder["data"]);
        var window = display.WaitForWindow(app);

        // The middle star of the nine lies within a fifth of a unit of the middle of the part where stars stand, 100
        // pixels a unit: the screen less 110 pixels at the left for the home button, 100 at the top and 10 elsewhere.
        var before = window.WaitForPicture(picture => picture.Shows(5, 5, Sky), "the night sky").Count(Color.White);
        window.Click(584, 255);
        window.WaitForPicture(picture => picture.Count(Color.White) > before + 200, "a glint");

        Assert.Equal(0, app.Quit());
        Assert.DoesNotContain(app.Errors, line => line.Contains("LuaException", StringComparison.Ordinal));
    }
}
