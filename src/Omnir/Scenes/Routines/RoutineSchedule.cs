namespace Omnir;

/// <summary>The waiting routines, by the point of the frame at which they look again.</summary>
internal sealed class RoutineSchedule
{
    private readonly Queue<Routine>[] waiting = [new(), new(), new()];

    public void Add(Routine routine, RoutinePoint point) => waiting[(int)point].Enqueue(routine);

    /// <summary>Gives each routine that waits now one turn.</summary>
    public void Resume(RoutinePoint point)
    {
        var queue = waiting[(int)point];
        for (var left = queue.Count; left > 0; left--)
        {
            queue.Dequeue().Resume();
        }
    }
}
