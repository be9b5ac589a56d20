namespace Omnir;

/// <summary>Objects that wait for the end of a frame to be destroyed.</summary>
internal sealed class DestructionQueue
{
    private readonly PriorityQueue<EngineObject, (double Due, long Order)> waiting = new();
    private long count;

    public void Add(EngineObject target, double due) => waiting.Enqueue(target, (due, count++));

    /// <summary>Destroys all that are due, in the order asked, and those that their callbacks ask for.</summary>
    public void Run(double now)
    {
        while (waiting.TryPeek(out _, out var next) && !(next.Due > now))
        {
            EngineLog.Guard(static target => EngineObject.DestroyImmediate(target), waiting.Dequeue());
        }
    }
}
