using System.Runtime.InteropServices;

namespace Omnir;

/// <summary>
/// The enabled drawables. They stay in the order that they were last drawn in, which as a rule is still right, so
/// most frames sort nothing.
/// </summary>
internal sealed class DrawList
{
    private readonly List<Entry> entries = [];

    public void Add(Drawable drawable)
    {
        if (!drawable.IsInDrawList)
        {
            drawable.IsInDrawList = true;
            entries.Add(new Entry { Drawable = drawable, Age = drawable.InstanceId });
        }
    }

    /// <summary>Lets go of the disabled ones. Drawing does so too, but a frame may draw nothing.</summary>
    public void Prune() => entries.RemoveAll(static entry =>
    {
        entry.Drawable.IsInDrawList = entry.Drawable.IsActiveAndEnabled;
        return !entry.Drawable.IsInDrawList;
    });

    public void Draw(Camera camera, DrawBatch batch)
    {
        Order(camera);

        // One that is enabled meanwhile joins at the end, and waits for the next pass.
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries))
        {
            try
            {
                if (entry.IsSeen)
                {
                    entry.Drawable.Draw(batch);
                }
            }
            catch (Exception failure)
            {
                EngineLog.Exception(failure);
                batch.ResetClipping();
            }
        }
    }

    private void Order(Camera camera)
    {
        var all = CollectionsMarshal.AsSpan(entries);
        var (isOrdered, hasDisabled) = (true, false);
        for (var index = 0; index < all.Length; index++)
        {
            ref var entry = ref all[index];
            var drawable = entry.Drawable;
            hasDisabled |= !drawable.IsActiveAndEnabled;
            entry.IsSeen = drawable.IsActiveAndEnabled && drawable.IsSeenBy(camera);
            if (entry.IsSeen)
            {
                var layer = drawable.IsSolid ? int.MinValue : drawable.SortingLayer;
                entry.Rank = ((long)layer << 32) + ((long)drawable.SortingOrder - int.MinValue);
                entry.Distance = drawable.DistanceFrom(camera);
            }
            isOrdered &= index == 0 || all[index - 1].CompareTo(entry) < 0;
        }
        if (hasDisabled)
        {
            Prune();
        }
        if (!isOrdered)
        {
            entries.Sort();
        }
    }

    private struct Entry : IComparable<Entry>
    {
        public Drawable Drawable;
        public long Rank;
        public float Distance;
        public int Age;
        public bool IsSeen;

        public readonly int CompareTo(Entry other) =>
            Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : other.Distance.CompareTo(Distance) is not 0 and var farther ? farther
            : Age.CompareTo(other.Age);
    }
}
