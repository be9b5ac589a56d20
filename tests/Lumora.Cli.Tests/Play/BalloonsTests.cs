using System.Runtime.InteropServices;
using Lumora.Testing;
using Omnir;

namespace Lumora.Cli.Tests;

/// <summary>The sample game in a real window, with what it plays written to a file.</summary>
public sealed class BalloonsTests : IDisposable
{
    private static readonly Color Card = Color.White;
    private static readonly Color Sky = Color.Parse("#6ECCFA");
    private static readonly Color LanguageButton = Color.Parse("#48CEC8");
    private static readonly Color Replay = Color.Parse("#55C77F");

    // An empty slot's dot on the tray, as drawn over the meadow.
    private static readonly Color SlotDot = Color.Parse("#ABE2E8");

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Ten_popped_balloons_are_counted_aloud_and_celebrated_and_the_mix_never_overflows()
    {
        using var display = new VirtualDisplay();
        using var app = LumoraProcess.StartRecordingSound(display, folder["mix.raw"], "play", "--language", "zh");
        var window = display.WaitForWindow(app);
        window.WaitForPicture(IsMenu, "the menu");
        window.Click(MenuPicture.BalloonsCard.X, MenuPicture.BalloonsCard.Y);
        window.WaitForPicture(
            picture => !picture.Shows(900, 471, LanguageButton) && picture.Shows(5, 595, Sky), "the game");

        window.WaitForPicture(
            picture =>
            {
                var isWon = picture.Shows(529, 334, Replay) || picture.Shows(619, 334, Replay);
                if (!isWon && FindFace(picture) is var (x, y))
                {
                    // Above the eyes, because the balloon rises while the click is on its way.
                    window.Click(x, y + 15);
                }
                return isWon;
            },
            "the replay button after ten balloons");
        // Each number hides its slot's dot, even where the number is thin or has a hole; the last may still be flying.
        window.WaitForPicture(picture => SlotDotsShown(picture) < 100, "a full tray that hides its slots");
        window.Key("Escape");
        window.WaitForPicture(IsMenu, "the menu again");
        window.Key("Escape");

        Assert.Equal(0, app.WaitForExit());
        Assert.DoesNotContain(app.Output.Concat(app.Errors), line =>
            line.Contains("LUA", StringComparison.Ordinal) || line.Contains("audio name", StringComparison.Ordinal));
        var (music, loudMoments, peak) = Listen(File.ReadAllBytes(folder["mix.raw"]));
        Assert.InRange(music, 0.01, 0.1);
        Assert.InRange(loudMoments, 10, 200);
        Assert.InRange(peak, 0.3, 0.999);
    }

    /// <summary>How many pixels of the tray, along the bottom of the window, show an empty slot's dot.</summary>
    private static int SlotDotsShown(Texture2D picture)
    {
        var count = 0;
        for (var y = 15; y < 105; y++)
        {
            for (var x = 110; x < 1040; x++)
            {
                count += picture.Shows(x, y, SlotDot, tolerance: 8) ? 1 : 0;
            }
        }
        return count;
    }

    /// <summary>The lowest balloon face in the sky: dark eyes among light colours. Lumi and the sun are left out.</summary>
    private static (int X, int Y)? FindFace(Texture2D picture)
    {
        var pixels = picture.GetPixels32();
        for (var y = 180; y < 540; y += 4)
        {
            for (var x = 230; x < 1000; x += 4)
            {
                var pixel = pixels[y * picture.Width + x];
                var isSun = x > 860 && y > 420;
                if (!isSun && Math.Max(pixel.R, Math.Max(pixel.G, pixel.B)) < 110)
                {
                    return (x, y);
                }
            }
        }
        return null;
    }

    /// <summary>
    /// The level of the music in the game's first seconds, the number of moments that stand out (pops and words,
    /// each counted where it starts after an eighth of a second below), and the loudest sample.
    /// </summary>
    private static (double Music, int LoudMoments, double Peak) Listen(byte[] recording)
    {
        const int Rate = 48_000;
        var left = MemoryMarshal.Cast<byte, float>(recording).ToArray().Where((_, index) => index % 2 == 0).ToArray();
        Assert.All(left, sample => Assert.True(float.IsFinite(sample)));

        // The music is under everything else: even the quieter tenths of a second have it.
        var tenths = left.Chunk(Rate / 10).Select(tenth => Math.Sqrt(tenth.Average(sample => (double)sample * sample)));
        var music = tenths.Take(80).Order().ElementAt(8);
        var loudMoments = 0;
        for (var (index, lastLoud) = (0, -Rate); index < left.Length; index++)
        {
            if (MathF.Abs(left[index]) > 0.3f)
            {
                loudMoments += index - lastLoud > Rate / 8 ? 1 : 0;
                lastLoud = index;
            }
        }
        return (music, loudMoments, left.Max(MathF.Abs));
    }

    // Balloons is the first card of four, and the language switch stands in the top corner.
    private static bool IsMenu(Texture2D picture) =>
        picture.Shows(158, 353, Card) && picture.Shows(900, 471, LanguageButton);
}
