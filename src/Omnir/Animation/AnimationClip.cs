namespace Omnir;

/// <summary>Curves that move, colour and switch an object and those below it, and events along the way.</summary>
public sealed class AnimationClip : EngineObject
{
    private readonly List<ClipTrack> tracks = [];

    public AnimationClip(string name) => Name = name;

    /// <summary>The length in seconds; it grows to hold every curve that is set.</summary>
    public float Length { get; set; }

    public bool IsLooping { get; set; }

    /// <summary>
    /// A copy of the events, in order of time. They belong to the clip, so every object that plays it raises them.
    /// </summary>
    public AnimationEvent[] Events
    {
        get => [.. SortedEvents];
        set => SortedEvents = [.. value.OrderBy(each => each.Time)];
    }

    /// <summary>Replaced, never changed, so that an event's receiver may add and remove events.</summary>
    internal AnimationEvent[] SortedEvents { get; private set; } = [];

    internal List<ClipTrack> Tracks => tracks;

    public void AddEvent(AnimationEvent animationEvent) => Events = [.. SortedEvents, animationEvent];

    /// <param name="path">The object, from the one that plays the clip; empty for that one itself.</param>
    public void SetCurve(string path, AnimatedProperty property, AnimationCurve curve)
    {
        TrackOf(path).Curves[(int)property] = curve;
        Length = MathF.Max(Length, curve.Length > 0 ? curve[curve.Length - 1].Time : 0);
    }

    /// <summary>Shows a sprite on an object from a time on.</summary>
    public void AddSpriteKey(string path, float time, Sprite? sprite)
    {
        var keys = TrackOf(path).Sprites;
        keys.Insert(keys.FindLastIndex(key => key.Time <= time) + 1, (time, sprite));
        Length = MathF.Max(Length, time);
    }

    private ClipTrack TrackOf(string path)
    {
        if (tracks.Find(track => track.Path == path) is not { } found)
        {
            tracks.Add(found = new ClipTrack(path));
        }
        return found;
    }
}
