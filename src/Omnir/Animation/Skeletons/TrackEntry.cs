namespace Omnir;

/// <summary>One playing of an animation on a track of a skeleton.</summary>
public sealed class TrackEntry
{
    private long completions;

    internal TrackEntry(int trackIndex, AnimationClip animation, bool loop) =>
        (TrackIndex, Cursor, Loop) = (trackIndex, new ClipCursor(animation, loop), loop);

    public int TrackIndex { get; }

    public AnimationClip Animation => Cursor.Clip;

    public bool Loop { get; }

    /// <summary>How fast it plays; 1 is normal.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>How much it overrides the lower tracks, from 0 to 1.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The seconds played, counting on through every loop.</summary>
    public float TrackTime => (float)Cursor.Time;

    /// <summary>The entry that waits for this one.</summary>
    public TrackEntry? Next { get; internal set; }

    internal ClipCursor Cursor { get; }

    internal bool IsOver => !Loop && completions > 0;

    /// <summary>Moves on, and tells whether that reached the end of the animation.</summary>
    internal bool Advance(float seconds, Pose pose)
    {
        Cursor.Advance(seconds * TimeScale, pose);
        var before = completions;
        completions = Math.Min((long)Cursor.NormalizedTime, Loop ? long.MaxValue : 1);
        return completions > before;
    }
}
