namespace Omnir;

/// <summary>Turns the pairs that touch in each step into enter, stay and exit events.</summary>
internal sealed class ContactTracker<TCollider>(Action<ContactPhase, TCollider, TCollider, ContactPoint> tell)
    where TCollider : Behaviour
{
    private OrderedDictionary<(TCollider, TCollider), ContactPoint> before = [];
    private OrderedDictionary<(TCollider, TCollider), ContactPoint> now = [];

    /// <param name="point">With the normal pointing from <paramref name="b"/> towards <paramref name="a"/>.</param>
    public void Add(TCollider a, TCollider b, ContactPoint point) =>
        _ = a.InstanceId < b.InstanceId ? now.TryAdd((a, b), point) : now.TryAdd((b, a), point.Reversed);

    /// <summary>Ends the step. Called when the simulation is at rest, so that handlers may change anything.</summary>
    public void Announce()
    {
        foreach (var (pair, point) in before)
        {
            if (!now.ContainsKey(pair))
            {
                TellBoth(ContactPhase.Exit, pair, point);
            }
        }
        foreach (var (pair, point) in now)
        {
            TellBoth(before.ContainsKey(pair) ? ContactPhase.Stay : ContactPhase.Enter, pair, point);
        }
        (before, now) = (now, before);
        now.Clear();
    }

    private void TellBoth(ContactPhase phase, (TCollider A, TCollider B) pair, ContactPoint point)
    {
        tell(phase, pair.A, pair.B, point);
        tell(phase, pair.B, pair.A, point.Reversed);
    }
}
