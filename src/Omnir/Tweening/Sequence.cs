namespace Omnir;

/// <summary>Tweens, pauses and callbacks on one timeline, played as one tween. Fill it before it starts.</summary>
public sealed class Sequence : Tween
{
    private readonly List<SequenceItem> items = [];
    private float lastStart;

    // The point of the timeline that was last shown; negative before the first item, so that one at 0 is still due.
    private float shownTime = -1;

    internal Sequence() : base(0, AutoPlay.Sequences)
    {
    }

    public override TweenType Type => TweenType.Sequence;

    /// <summary>Adds a tween at the end.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds a tween that starts together with the last one added.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    /// <summary>Adds a tween at the start, moving all else back.</summary>
    public Sequence Prepend(Tween tween) => PrependInterval(LengthOf(tween)).Insert(0, tween);

    /// <summary>Adds a tween at a time. From then on only the sequence controls it.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        var length = LengthOf(tween);
        Add(tween, time + tween.Delay, time + length);
        (tween.Parent, lastStart) = (this, time);
        return this;
    }

    public Sequence AppendCallback(TweenCallback callback) => InsertCallback(Duration, callback);

    public Sequence PrependCallback(TweenCallback callback) => InsertCallback(0, callback);

    public Sequence InsertCallback(float time, TweenCallback callback)
    {
        Add(new Cue(callback), time, time);
        return this;
    }

    /// <summary>Adds a pause at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        ThrowIfStarted();
        lastStart = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    /// <summary>Adds a pause at the start.</summary>
    public Sequence PrependInterval(float seconds)
    {
        ThrowIfStarted();
        seconds = MathF.Max(seconds, 0);
        items.ForEach(item => item.StartTime += seconds);
        (Duration, lastStart) = (Duration + seconds, lastStart + seconds);
        return this;
    }

    /// <summary>Makes the callbacks at time 0 due again.</summary>
    internal void ForgetCues() => ShowTime(-1, withCallbacks: false);

    internal override void End(bool announce)
    {
        var nested = items.OfType<Tween>().ToList();
        items.Clear();
        nested.ForEach(tween => tween.End(announce));
        base.End(announce);
    }

    private protected override void Begin()
    {
        // A stable sort: items that start together keep the order in which they were added.
        var ordered = items.OrderBy(item => item.StartTime).ToList();
        items.Clear();
        items.AddRange(ordered);
    }

    private protected override void Show(float progress, int loop, bool withCallbacks) =>
        ShowTime(Duration == 0 && !IsComplete ? -1 : Maths.Clamp01(progress) * Duration, withCallbacks);

    private protected override void ChangeLoop(float endOfOld, float startOfNew, bool withCallbacks)
    {
        ShowTime(endOfOld * Duration, withCallbacks);
        if (startOfNew != endOfOld)
        {
            ShowTime(startOfNew == 0 ? -1 : Duration, withCallbacks: false);
        }
    }

    private void ShowTime(float time, bool withCallbacks)
    {
        var from = shownTime;
        shownTime = time;
        var isForward = time >= from;

        // Backwards in reverse order, so that where two tweens change one value the earlier has the last word.
        for (var step = 0; step < items.Count; step++)
        {
            switch (items[isForward ? step : items.Count - 1 - step])
            {
                case Cue cue when withCallbacks && from < cue.StartTime && cue.StartTime <= time:
                    Raise(cue.Callback);
                    break;
                case Tween tween when isForward ? IsDue(tween, time) : tween.HasStarted && IsPast(tween, time):
                    var isAtEnd = isForward && time >= Duration;
                    tween.Seek(isAtEnd ? tween.TotalDuration : time - tween.StartTime, !isForward, withCallbacks);
                    break;
            }
        }
    }

    private static bool IsDue(Tween tween, float time) => time >= tween.StartTime && !tween.IsComplete;

    private static bool IsPast(Tween tween, float time) =>
        (tween.IsComplete || tween.Position > 0) && time - tween.StartTime <= tween.Position;

    private float LengthOf(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        return tween != this && tween is { Parent: null, HasStarted: false, IsKilled: false, Loops: > 0 }
            ? tween.Delay + (float)tween.TotalDuration
            : throw new ArgumentException("A sequence takes only a new tween that ends and is in no other.");
    }

    private void Add(SequenceItem item, float start, float end)
    {
        ThrowIfStarted();
        item.StartTime = MathF.Max(start, 0);
        items.Add(item);
        Duration = MathF.Max(Duration, end);
    }

    private void ThrowIfStarted()
    {
        if (HasStarted || IsKilled || Parent is not null)
        {
            throw new InvalidOperationException("A sequence cannot be added to once it has started or joined another.");
        }
    }

    private sealed class Cue(TweenCallback callback) : SequenceItem
    {
        public override TweenType Type => TweenType.Callback;

        public TweenCallback Callback => callback;
    }
}
