namespace Omnir;

/// <summary>A place in a clip that moves on and notes the events it passes.</summary>
internal sealed class ClipCursor(AnimationClip clip, bool loops)
{
    // At a speed that skips more whole loops than this in a frame, their events are dropped rather than queued.
    private const int MostLoopsAFrame = 8;

    // Whether an event exactly at the present time is still due.
    private bool isFresh = true;

    public AnimationClip Clip => clip;

    /// <summary>The seconds played, counting on through every loop and past the end.</summary>
    public double Time { get; private set; }

    /// <summary>The lengths played: 2.5 is halfway through the third loop.</summary>
    public double NormalizedTime => clip.Length > 0 ? Time / clip.Length : 1;

    public float TimeInClip => clip.Length <= 0 ? 0
        : (float)(loops ? Time - Math.Floor(NormalizedTime) * clip.Length : Math.Clamp(Time, 0, clip.Length));

    public void JumpTo(double time) => (Time, isFresh) = (time, true);

    /// <summary>
    /// Moves on. Events are passed only going forward, and go to the pose to be raised once it is shown.
    /// </summary>
    public void Advance(float seconds, Pose pose)
    {
        var from = Time;
        Time += seconds;
        if (!(seconds > 0))
        {
            return;
        }

        var repeats = loops && clip.Length > 0;
        var last = repeats ? (long)Math.Floor(NormalizedTime) : 0;
        var first = repeats ? Math.Max((long)Math.Floor(from / clip.Length), last - MostLoopsAFrame) : 0;
        for (var loop = first; loop <= last; loop++)
        {
            foreach (var passed in clip.SortedEvents)
            {
                var due = loop * (double)clip.Length + passed.Time;
                if ((due > from || (isFresh && due == from)) && due <= Time)
                {
                    pose.Queue(passed);
                }
            }
        }
        isFresh = false;
    }
}
