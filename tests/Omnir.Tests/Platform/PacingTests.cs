/*
 * Checks when the engine begins to hold its frames to the refresh rate, and when it reports the
 * first screen. Both tests act from a Present callback, which starts pacing and quits at chosen
 * frame counts while Engine.Run loops. The first then reads the manual clock, the second the order
 * of recorded events.
 */
using Lumora.Testing;

namespace Omnir.Tests;

public sealed class PacingTests
{
    // On a manual clock only the pacing moves time, so the clock at the end counts the frames that waited their turn.
    [Theory]
    [InlineData(5, 10, 6)]
    [InlineData(null, 130, 11)]
    [InlineData(null, 40, 0)]
    public void Runs_the_frames_of_the_start_back_to_back_until_the_first_screen(
        int? pacedFrom, int frames, int pacedFrames)
    {
        using var test = new TestEngine();
        test.Engine.On(FramePhase.Present, () =>
        {
            if (Time.FrameCount == pacedFrom)
            {
                Application.StartPacing();
            }
            if (Time.FrameCount == frames)
            {
                Application.Quit();
            }
        });

        test.Engine.Run();

        // Pacing from frame 5 to 10 makes 10 - 5 + 1 = 6 waits of a sixtieth of a second. Without
        // a call, 40 frames wait for nothing, but 130 frames give 11 waits, as if pacing had begun
        // by itself at frame 120.
        Assert.Equal(pacedFrames / 60.0, test.Clock.Now, 1e-9);
    }

    [Fact]
    public void Says_once_that_the_first_screen_is_shown_after_the_frame_that_started_pacing_is_presented()
    {
        using var test = new TestEngine();
        var thread = Environment.CurrentManagedThreadId;
        var events = new List<string>();
        LogCallback record = (message, _, _) =>
        {
            // Other tests' engines log on their own threads.
            if (Environment.CurrentManagedThreadId == thread && message == Engine.FirstScreenLine)
            {
                events.Add($"shown after {Time.FrameCount}");
            }
        };
        test.Engine.On(FramePhase.Present, () =>
        {
            events.Add($"present {Time.FrameCount}");
            if (Time.FrameCount == 3)
            {
                Application.StartPacing();
            }
            if (Time.FrameCount == 5)
            {
                Application.Quit();
            }
        });
        EngineLog.MessageReceivedOnAnyThread += record;
        try
        {
            test.Engine.Run();
        }
        finally
        {
            // The event is shared by all engines, so a handler left on it would outlive this test.
            EngineLog.MessageReceivedOnAnyThread -= record;
        }

        Assert.Single(events, each => each.StartsWith("shown", StringComparison.Ordinal));
        // The callback records "present 3" before it starts pacing, so the line has to come right
        // after it and before "present 4".
        Assert.Equal("shown after 3", events[events.IndexOf("present 3") + 1]);
    }
}
