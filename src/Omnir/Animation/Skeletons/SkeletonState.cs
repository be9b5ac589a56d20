namespace Omnir;

/// <summary>
/// What plays on each track of a skeleton. A higher track overrides the lower ones where it has curves.
/// </summary>
public sealed class SkeletonState
{
    private const int MostTracks = 64;

    private readonly SkeletonAnimation skeleton;
    private readonly Pose pose;
    private readonly List<TrackEntry?> tracks = [];
    private readonly Queue<TrackEntry> completed = new();

    internal SkeletonState(SkeletonAnimation skeleton) => (this.skeleton, pose) = (skeleton, new Pose(skeleton));

    /// <summary>Raised each time an entry reaches the end of its animation, so once for every loop.</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>One more than the highest track that has been used.</summary>
    public int TrackCount => tracks.Count;

    /// <summary>The entry playing on a track, or null.</summary>
    public TrackEntry? GetCurrent(int track) => tracks.ElementAtOrDefault(track);

    /// <summary>Plays an animation on a track at once, in place of all that played or waited there.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop)
    {
        var entry = NewEntry(track, name, loop);
        return tracks[track] = entry;
    }

    /// <summary>Plays an animation on a track once those before it have completed.</summary>
    public TrackEntry AddAnimation(int track, string name, bool loop)
    {
        if (GetCurrent(track) is not { } last)
        {
            return SetAnimation(track, name, loop);
        }
        while (last.Next is not null)
        {
            last = last.Next;
        }
        return last.Next = NewEntry(track, name, loop);
    }

    public void ClearTrack(int track)
    {
        if (GetCurrent(track) is not null)
        {
            tracks[track] = null;
        }
    }

    internal void DropListeners() => Complete = null;

    internal void Advance(float seconds)
    {
        for (var track = 0; track < tracks.Count; track++)
        {
            if (tracks[track] is not { } entry)
            {
                continue;
            }
            var hasCompleted = entry.Advance(seconds, pose);
            if (hasCompleted)
            {
                completed.Enqueue(entry);
            }
            if (entry.Next is { } next && (hasCompleted || entry.IsOver))
            {
                tracks[track] = entry = next;
            }
            pose.Add(entry.Cursor, 1);
            pose.EndLayer(Maths.Clamp01(entry.Alpha));
        }

        pose.Show();
        while (completed.TryDequeue(out var entry))
        {
            EngineLog.Guard(Complete, entry);
        }
    }

    private TrackEntry NewEntry(int track, string name, bool loop)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(track);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(track, MostTracks);
        var animation = Array.Find(skeleton.Animations, clip => clip?.Name == name)
            ?? throw new ArgumentException(
                $"The skeleton \"{skeleton.Name}\" has no animation \"{name}\".", nameof(name));
        while (tracks.Count <= track)
        {
            tracks.Add(null);
        }
        return new TrackEntry(track, animation, loop);
    }
}
