/*
 * Pins down which thread may block on a task, and when. While an engine exists, Wait and ResultOf
 * refuse its main thread, though a pool thread may wait; once the engine is disposed, the same
 * thread may block again. WaitBeforeFirstFrame lets the main thread wait too, but just until a
 * frame has run.
 */
using Lumora.Testing;

namespace Omnir.Tests.Platform;

public sealed class BlockingTests
{
    [Fact]
    public void Waits_only_where_no_frame_runs_and_gives_what_the_task_threw()
    {
        var unfinished = new TaskCompletionSource<int>();
        using (var engine = new TestEngine())
        {
            Assert.Throws<InvalidOperationException>(() => Blocking.Wait(unfinished.Task));
            Assert.Throws<InvalidOperationException>(() => Blocking.ResultOf(unfinished.Task));

            // Another thread may wait, whatever the main thread does meanwhile.
            var waiting = Task.Run(() => Blocking.Wait(unfinished.Task));
            unfinished.SetResult(7);
            Assert.Equal(7, engine.Await(waiting));
        }

        Assert.Equal(7, Blocking.Wait(unfinished.Task));
        Assert.Equal(7, Blocking.ResultOf(unfinished.Task));
        // The task's own exception must come out, not an AggregateException around it.
        Assert.Throws<TimeoutException>(() => Blocking.Wait(Task.FromException(new TimeoutException())));
    }

    [Fact]
    public void The_main_thread_waits_for_the_pool_before_its_first_frame_and_never_after()
    {
        var unfinished = new TaskCompletionSource<int>();
        using var engine = new TestEngine();

        _ = Task.Run(() => unfinished.SetResult(7));
        Assert.Equal(7, Blocking.WaitBeforeFirstFrame(unfinished.Task));
        // The task is finished by now, so Wait refuses because of the calling thread, not the
        // state of the task.
        Assert.Throws<InvalidOperationException>(() => Blocking.Wait(unfinished.Task));

        engine.Step();
        Assert.Throws<InvalidOperationException>(
            () => Blocking.WaitBeforeFirstFrame(new TaskCompletionSource<int>().Task));
    }
}
