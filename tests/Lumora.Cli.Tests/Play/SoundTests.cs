using System.Diagnostics;
using System.Runtime.InteropServices;
using Lumora.Testing;

namespace Lumora.Cli.Tests;

/// <summary>The menu and every game make themselves heard, recorded as the sound card would have played them.</summary>
public sealed class SoundTests : IDisposable
{
    // A sample above this is no hiss: the quietest of the app's sounds peaks at about five times as much.
    private const float Audible = 0.05f;

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("Main")]
    [InlineData("Balloons")]
    [InlineData("Paint")]
    [InlineData("Stars")]
    [InlineData("Waterworks")]
    public void Sounds_where_a_child_plays(string module)
    {
        ContentCopy.StartingWith(folder, module);
        using var display = new VirtualDisplay();
        using var app = LumoraProcess.StartRecordingSound(
            display, folder["mix.raw"], "play", "--dev", folder["content"], "--data", folder["data"]);
        var window = display.WaitForWindow(app);

        // The menu and Balloons play music of their own; the others answer a finger, which tries again now and then
        // in case the game was not ready for the first.
        var sinceTouch = Stopwatch.StartNew();
        window.WaitForPicture(
            _ =>
            {
                if (sinceTouch.ElapsedMilliseconds > 700)
                {
                    Touch(window, module);
                    sinceTouch.Restart();
                }
                return Loudest(folder["mix.raw"]) > Audible;
            },
            "a sound from " + module);

        Assert.Equal(0, app.Quit());
        Assert.DoesNotContain(app.Output.Concat(app.Errors), line =>
            line.Contains("LUA", StringComparison.Ordinal) || line.Contains("找不到", StringComparison.Ordinal));
    }

    // Points count from the lower left, in the default window of 1068 by 600.
    private static void Touch(DesktopWindow window, string module)
    {
        switch (module)
        {
            case "Paint":
                // A paint, then a stroke across the easel.
                window.Click(398, 70);
                window.Drag([.. Enumerable.Range(0, 8).Select(step => (240 + step * 40, 400))]);
                break;
            case "Stars":
                // The middle star: the grid keeps clear of the home button's column on the left and of the strip above.
                window.Click(584, 255);
                break;
            case "Waterworks":
                window.Drag([.. Enumerable.Range(0, 8).Select(step => (400 + step * 25, 300))]);
                break;
        }
    }

    /// <summary>The loudest sample recorded so far, of 32-bit floats; 0 before the device has opened.</summary>
    private static float Loudest(string recording)
    {
        if (!File.Exists(recording))
        {
            return 0;
        }
        var bytes = File.ReadAllBytes(recording);
        var samples = MemoryMarshal.Cast<byte, float>(bytes.AsSpan(0, bytes.Length / sizeof(float) * sizeof(float)));
        var loudest = 0f;
        foreach (var sample in samples)
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }
        return loudest;
    }
}
