using System.Diagnostics;

namespace Lumora.Benchmarks;

/// <summary>Timing and allocation counts that the benchmarks share.</summary>
internal static class Measure
{
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(1);

    /// <summary>Repeats an action until the runtime has had time to optimise it.</summary>
    public static void WarmUp(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        do
        {
            action();
        }
        while (Stopwatch.GetElapsedTime(start) < WarmUpTime);
    }

    /// <summary>The time of one run, in milliseconds.</summary>
    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The median time of several runs, in milliseconds.</summary>
    public static double MedianMilliseconds(int runs, Action action) =>
        Median(Enumerable.Range(0, runs).Select(_ => Milliseconds(action)));

    /// <summary>The median times of two actions run by turns, so that a busy spell slows both alike.</summary>
    public static (double Subject, double Reference) ByTurns(int runs, Action subject, Action reference)
    {
        var turns = Enumerable.Range(0, runs).Select(_ => (Milliseconds(subject), Milliseconds(reference))).ToList();
        return (Median(turns.Select(turn => turn.Item1)), Median(turns.Select(turn => turn.Item2)));
    }

    /// <summary>The managed bytes that the calling thread allocates in an average run.</summary>
    public static double AllocatedBytes(int runs, Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var run = 0; run < runs; run++)
        {
            action();
        }
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)runs;
    }

    public static double Median(IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
