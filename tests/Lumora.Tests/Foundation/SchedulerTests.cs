/*
 * Measures in which frame Scheduler timers fire by counting its UpdateEvent and recording the
 * count inside each task. The engine advances by a sixteenth of a second per frame, which a float
 * holds exactly, so the expected frames do not depend on rounding.
 */
using Lumora.Framework.Schedulers;
using Lumora.Testing;
using Timer = Lumora.Framework.Schedulers.Timer;

namespace Lumora.Tests.Foundation;

public sealed class SchedulerTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly List<int> firedIn = [];
    private int frame;

    public SchedulerTests()
    {
        Scheduler.Instance.UpdateEvent += () => frame++;
        // One step is spent before counting starts, so that the first measured frame is number 1.
        engine.Step();
        frame = 0;
    }

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(0.15f, 1, new[] { 3 })]
    [InlineData(0.125f, 3, new[] { 2, 4, 6 })]
    [InlineData(0.125f, -1, new[] { 2, 4, 6, 8 })]
    [InlineData(0f, 0, new[] { 1 })]
    [InlineData(0f, -2, new[] { 1 })]
    public void Fires_as_often_as_asked_even_when_the_task_throws(float delay, short times, int[] frames)
    {
        // At 0.0625 seconds a frame, 0.15 is reached in frame 3 and 0.125 in every second one.
        // Times of -1 repeats without end, while 0 and -2 fire once. Each throw is logged and must
        // not cancel later firings.
        Scheduler.Instance.Wait(delay, times, () =>
        {
            firedIn.Add(frame);
            throw new IOException();
        });

        engine.Step(8, seconds: 0.0625f);

        Assert.Equal(frames, firedIn);
        Assert.Equal(frames.Length, engine.Log.Errors.Count);
    }

    [Fact]
    public void A_task_may_stop_another_timer_and_restart_its_own()
    {
        Timer? first = null;
        Timer? second = null;
        first = Scheduler.Instance.Wait(0.125f, () =>
        {
            firedIn.Add(frame);
            Scheduler.Instance.Stop(second);
            Scheduler.Instance.ReStart(first!);
        });
        // Both timers are due in frame 2, but the first stops this one before its turn. Had it
        // fired, a negative number would show up in the list.
        second = Scheduler.Instance.Wait(0.125f, () => firedIn.Add(-frame));

        engine.Step(4, seconds: 0.0625f);

        Assert.Equal([2, 4], firedIn);
    }
}
