namespace Fluvia;

/// <summary>
/// Runs a loop in a few parts on the calling thread and on whichever pool threads turn up in time, without
/// allocating. The parts depend only on the length of the loop, never on who runs them, so a part that writes what
/// only it writes gives the same bits on any number of threads.
/// </summary>
internal sealed class SharedLoop(Action<int, int, int> runPart) : IThreadPoolWorkItem
{
    /// <summary>With fewer items than this for each part, waking a thread costs more than it saves.</summary>
    private const int ItemsPerPart = 2500;

    private static readonly int MostParts = Math.Min(Environment.ProcessorCount, 4);

    private int length;
    private int parts;
    private int unclaimed;
    private int unfinished;
    private int invited;

    /// <summary>The number of parts that a loop of this length is cut into.</summary>
    public static int PartsFor(int count) => Math.Clamp(count / ItemsPerPart, 1, MostParts);

    /// <summary>Calls the loop's action with each part's number and range of items.</summary>
    public void Run(int count)
    {
        parts = PartsFor(count);
        (length, unfinished) = (count, parts);

        // Last, because a thread that came too late for the previous run may join this one at any moment.
        Volatile.Write(ref unclaimed, parts);

        // Earlier invitations that are still open count, or they would pile up in a busy pool.
        while (Volatile.Read(ref invited) < parts - 1 && Volatile.Read(ref unclaimed) > 0)
        {
            Interlocked.Increment(ref invited);
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
        RunParts();
        for (var wait = new SpinWait(); Volatile.Read(ref unfinished) > 0;)
        {
            wait.SpinOnce(sleep1Threshold: -1);
        }
    }

    public void Execute()
    {
        RunParts();
        Interlocked.Decrement(ref invited);
    }

    private void RunParts()
    {
        while (Interlocked.Decrement(ref unclaimed) is >= 0 and var part)
        {
            var size = (length + parts - 1) / parts;
            runPart(part, part * size, Math.Min((part + 1) * size, length));
            Interlocked.Decrement(ref unfinished);
        }
    }
}
