/*
 * Tests the two ways of waiting for an operation: an awaiter's continuation and a routine's yield.
 * A fake operation finishes at a chosen moment around the subscription to its Complete event,
 * which reproduces a race between threads on one thread and with the same result each time.
 */
using System.Collections;
using Lumora.App.Util;
using Lumora.Framework.Base.Tools;
using Lumora.Testing;

namespace Lumora.Tests.Foundation;

public sealed class AwaitableTests
{
    public enum Finish
    {
        JustBeforeSubscribing,
        JustAfterSubscribing,
        Later,
    }

    [Theory]
    [InlineData(Finish.JustBeforeSubscribing)]
    [InlineData(Finish.JustAfterSubscribing)]
    [InlineData(Finish.Later)]
    public void Continues_exactly_once_whenever_the_operation_finishes(Finish moment)
    {
        var (operation, runs) = (new Operation(moment), 0);

        // If the operation finishes just before subscribing, the event reaches nobody and only
        // IsDone tells; if just after, both the event and IsDone tell. The continuation must run
        // once in either case.
        operation.GetAwaiter().OnCompleted(() => runs++);
        // Does nothing unless the case is Later, since the other two have finished during the
        // subscription.
        operation.FinishIf(Finish.Later);

        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_routine_waits_until_the_operation_is_done()
    {
        using var engine = new TestEngine();
        var (operation, hasResumed) = (new Operation(Finish.Later), false);
        RoutineTool.Instance.StartRoutine(Wait());

        // Several frames pass first, to show that the routine really waits and does not merely
        // resume a frame later.
        engine.Step(3);
        Assert.False(hasResumed);
        operation.FinishIf(Finish.Later);
        engine.Step();
        Assert.True(hasResumed);

        IEnumerator Wait()
        {
            yield return operation.Yield();
            hasResumed = true;
        }
    }

    // Stands for an operation that another thread finishes at the worst moment.
    private sealed class Operation(Finish moment) : IYieldableAndAwaitable
    {
        private Action? complete;

        public event Action? Complete
        {
            add
            {
                FinishIf(Finish.JustBeforeSubscribing);
                complete += value;
                FinishIf(Finish.JustAfterSubscribing);
            }
            remove => complete -= value;
        }

        public bool IsDone { get; private set; }

        public void FinishIf(Finish now)
        {
            if (now == moment)
            {
                // IsDone is set before the event is raised, so a handler that looks at it already
                // sees the operation as done.
                IsDone = true;
                complete?.Invoke();
            }
        }
    }
}
