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

        Assert.Equal(pacedFrames / 60.0, test.Clock.Now, 1e-9);
    }
}
