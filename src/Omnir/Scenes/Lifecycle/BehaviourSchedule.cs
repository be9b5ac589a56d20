namespace Omnir;

/// <summary>Which behaviours are due to start, and which get each kind of update.</summary>
internal sealed class BehaviourSchedule
{
    private readonly Queue<Behaviour> starting = new();

    public UpdateList FixedUpdates { get; } = new(Moment.FixedUpdate);
    public UpdateList Updates { get; } = new(Moment.Update);
    public UpdateList LateUpdates { get; } = new(Moment.LateUpdate);
    public UpdateList Gizmos { get; } = new(Moment.Gizmos);

    /// <summary>Takes in a behaviour that has just been enabled.</summary>
    public void Add(Behaviour behaviour)
    {
        if (behaviour.HasStarted)
        {
            AddToUpdates(behaviour);
        }
        else if (behaviour.Traits.Overridden != Moment.None)
        {
            starting.Enqueue(behaviour);
        }
    }

    /// <summary>Starts all that are due, and those that their starts enable.</summary>
    public void RunStarts()
    {
        while (starting.TryDequeue(out var behaviour))
        {
            if (behaviour.IsActiveAndEnabled)
            {
                behaviour.StartOnce();
                AddToUpdates(behaviour);
            }
        }
    }

    private void AddToUpdates(Behaviour behaviour)
    {
        FixedUpdates.Add(behaviour);
        Updates.Add(behaviour);
        LateUpdates.Add(behaviour);
        if (Application.IsDevelopment)
        {
            Gizmos.Add(behaviour);
        }
    }
}
