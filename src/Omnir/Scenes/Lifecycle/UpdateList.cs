namespace Omnir;

/// <summary>The behaviours that get one kind of update, in the order they joined.</summary>
internal sealed class UpdateList(Moment moment)
{
    private readonly List<Behaviour> behaviours = [];

    public void Add(Behaviour behaviour)
    {
        if ((behaviour.Traits.Overridden & ~behaviour.Listed & moment) != 0)
        {
            behaviour.Listed |= moment;
            behaviours.Add(behaviour);
        }
    }

    /// <summary>
    /// Calls each. Disabled ones leave the list only here, so a callback never changes it under the walk.
    /// </summary>
    public void Run()
    {
        var (count, kept) = (behaviours.Count, 0);
        for (var index = 0; index < count; index++)
        {
            var behaviour = behaviours[index];
            if (behaviour.IsActiveAndEnabled)
            {
                behaviours[kept++] = behaviour;
                behaviour.Receive(moment);
            }
            else
            {
                behaviour.Listed &= ~moment;
            }
        }
        behaviours.RemoveRange(kept, count - kept);
    }
}
