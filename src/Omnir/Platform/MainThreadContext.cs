using System.Collections.Concurrent;

namespace Omnir;

/// <summary>Work that any thread hands to the main thread, the continuations of <c>await</c> among it.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();
    private readonly int threadId = Environment.CurrentManagedThreadId;

    public bool IsCurrentThread => Environment.CurrentManagedThreadId == threadId;

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (!IsCurrentThread)
        {
            throw new NotSupportedException("Waiting for the main thread can deadlock. Post to it instead.");
        }
        d(state);
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>
    /// Runs what is waiting now. What that posts waits in turn, so a loop of yields cannot hold the frame.
    /// </summary>
    public void RunPending()
    {
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var work); left--)
        {
            EngineLog.Guard(static work => work.Callback(work.State), work);
        }
    }
}
