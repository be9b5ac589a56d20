namespace Fluvia;

/// <summary>
/// Runs a loop in chunks on the calling thread and on whichever pool threads turn up in time, without allocating.
/// No chunk may read what another writes; then it makes no difference to the result who ran which.
/// </summary>
internal sealed class SharedLoop(Action<int, int> runRange) : IThreadPoolWorkItem
{
    private const int ChunkSize = 256;

    /// <summary>With fewer chunks than this for each thread, waking it costs more than it saves.</summary>
    private const int ChunksPerThread = 8;

    private static readonly int MostThreads = Math.Min(Environment.ProcessorCount, 4);

    private int length;
    private int unclaimed;
    private int unfinished;
    private int invited;

    public void Run(int count)
    {
        var chunks = (count + ChunkSize - 1) / ChunkSize;
        (length, unfinished) = (count, chunks);

        // Last, because a thread that came too late for the previous run may join this one at any moment.
        Volatile.Write(ref unclaimed, chunks);

        // Earlier invitations that are still open count, or they would pile up in a busy pool.
        while (Volatile.Read(ref invited) < Math.Min(chunks / ChunksPerThread, MostThreads) - 1
            && Volatile.Read(ref unclaimed) > 0)
        {
            Interlocked.Increment(ref invited);
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
        RunChunks();
        for (var wait = new SpinWait(); Volatile.Read(ref unfinished) > 0;)
        {
            wait.SpinOnce(sleep1Threshold: -1);
        }
    }

    public void Execute()
    {
        RunChunks();
        Interlocked.Decrement(ref invited);
    }

    private void RunChunks()
    {
        while (Interlocked.Decrement(ref unclaimed) is >= 0 and var chunk)
        {
            runRange(chunk * ChunkSize, Math.Min((chunk + 1) * ChunkSize, length));
            Interlocked.Decrement(ref unfinished);
        }
    }
}
