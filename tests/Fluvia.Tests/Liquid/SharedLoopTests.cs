namespace Fluvia.Tests.Liquid;

public class SharedLoopTests
{
    /// <summary>
    /// Two loops in flight at once, as the search for surfaces runs beside the weighing, many times over: threads that
    /// stay between loops must run each part of the loop now on offer once, and never a part of a loop that is done.
    /// </summary>
    [Fact]
    public void Every_item_runs_once_a_run_whoever_takes_the_parts()
    {
        const int Count = 12_000;
        var (early, late) = (new int[Count], new int[Count]);
        var ranges = new HashSet<(int Part, int From, int To)>();
        var search = new SharedLoop((_, from, to) => Visit(early, from, to));
        var weighing = new SharedLoop((part, from, to) =>
        {
            lock (ranges)
            {
                ranges.Add((part, from, to));
            }
            Visit(late, from, to);
        });

        for (var run = 1; run <= 2000; run++)
        {
            search.Begin(Count);
            weighing.Run(Count);
            search.Finish();

            Assert.Equal((run, run), (early.Min(), early.Max()));
            Assert.Equal((run, run), (late.Min(), late.Max()));
        }
        Assert.Equal(SharedLoop.PartsFor(Count), ranges.Count);
    }

    private static void Visit(int[] visits, int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            Interlocked.Increment(ref visits[i]);
        }
    }
}
