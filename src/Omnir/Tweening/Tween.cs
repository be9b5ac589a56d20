namespace Omnir;

/// <summary>
/// A change over time. All that it shows follows from one number, its position, so playing, rewinding, jumping and
/// running inside a sequence are the same thing. See <see cref="TweenSettings"/> and <see cref="TweenControl"/>.
/// </summary>
public abstract class Tween : SequenceItem
{
    // The loop that was last shown, counted from 0.
    private int shownLoop;

    private protected Tween(float duration, AutoPlay kind)
    {
        Manager = Engine.Current.GetSystem<TweenManager>();
        Duration = float.IsFinite(duration)
            ? MathF.Max(duration, 0)
            : throw new ArgumentOutOfRangeException(nameof(duration), "A tween's duration must be a number.");
        IsAutoKilled = Manager.DefaultAutoKill;
        IsRunning = Manager.DefaultAutoPlay.HasFlag(kind);
        Manager.Add(this);
    }

    /// <summary>A text or number by which <see cref="Tweens"/> finds it.</summary>
    public object? Id { get; set; }

    /// <summary>
    /// What it changes. Tweens can be found by their target, and end silently once that is destroyed.
    /// </summary>
    public object? Target { get; set; }

    /// <summary>How fast it runs; 1 is normal.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The seconds played, over all loops and without the delay.</summary>
    public double Position { get; private set; }

    public int CompletedLoops { get; private set; }

    public bool IsComplete { get; private set; }

    public bool IsBackwards { get; internal set; }

    internal TweenManager Manager { get; }
    internal Sequence? Parent { get; set; }
    internal EngineObject? Link { get; set; }
    internal EaseFunction Ease { get; set; } = Eases.Linear;
    internal UpdateType UpdateType { get; set; }
    internal bool IgnoresTimeScale { get; set; }
    internal bool IsAutoKilled { get; set; }
    internal bool IsRunning { get; set; }
    internal bool IsKilled { get; private set; }
    internal bool HasStarted { get; private set; }
    internal float Delay { get; set; }
    internal float DelayPassed { get; set; }

    /// <summary>How many loops it plays; negative for ever.</summary>
    internal int Loops { get; set; } = 1;

    internal LoopType LoopType { get; set; }

    internal TweenCallback? Started { get; set; }
    internal TweenCallback? Played { get; set; }
    internal TweenCallback? Paused { get; set; }
    internal TweenCallback? Updated { get; set; }
    internal TweenCallback? LoopCompleted { get; set; }
    internal TweenCallback? Completed { get; set; }
    internal TweenCallback? Rewound { get; set; }
    internal TweenCallback? Killed { get; set; }

    internal double TotalDuration => Loops < 0 ? double.PositiveInfinity : (double)Duration * Loops;

    private bool IsOrphaned => Target is EngineObject { IsDestroyed: true } || Link is { IsDestroyed: true };

    internal void Advance(float seconds)
    {
        if (IsOrphaned)
        {
            End(announce: true);
        }
        if (!IsRunning || IsKilled)
        {
            return;
        }

        double step = seconds * TimeScale;
        if (!IsBackwards && DelayPassed < Delay)
        {
            DelayPassed += (float)step;
            step = DelayPassed - Delay;
            if (step < -Maths.Epsilon)
            {
                return;
            }
            DelayPassed = Delay;
        }
        Seek(Position + (IsBackwards ? -step : step), IsBackwards, withCallbacks: true);
        EndIfFinished();
    }

    /// <summary>Shows the tween as it is at a position.</summary>
    /// <param name="isRewinding">Decides which end a tween of no duration shows.</param>
    internal void Seek(double position, bool isRewinding, bool withCallbacks)
    {
        if (IsKilled || IsOrphaned || (!HasStarted && !Start(withCallbacks)))
        {
            return;
        }

        var (loopsBefore, wasComplete) = (CompletedLoops, IsComplete);
        var isAtStart = isRewinding && position <= 0;
        IsComplete = !isAtStart && position >= TotalDuration - Maths.Epsilon;
        Position = IsComplete ? TotalDuration : Math.Max(position, 0);
        CompletedLoops = IsComplete ? Loops : Duration > 0 ? (int)(Position / Duration) : 0;
        IsRunning &= !IsComplete && !isAtStart;

        var loop = IsComplete ? Loops - 1 : CompletedLoops;
        var share = IsComplete ? 1 : Duration > 0 ? (float)(Position / Duration - loop) : 0;
        if (TryShow(loop, share, withCallbacks) && withCallbacks)
        {
            Raise(Updated);
            Raise(CompletedLoops > loopsBefore ? LoopCompleted : null);
            Raise(IsComplete && !wasComplete ? Completed : null);
            Raise(isAtStart ? Rewound : null);
        }
    }

    /// <summary>
    /// Kills a tween that has played to its end, unless it is to be kept or its callback set it going again.
    /// </summary>
    internal void EndIfFinished()
    {
        if (IsComplete && IsAutoKilled && !IsRunning)
        {
            End(announce: true);
        }
    }

    internal virtual void End(bool announce)
    {
        if (IsKilled)
        {
            return;
        }
        var killed = announce ? Killed : null;
        (IsKilled, IsRunning) = (true, false);

        // Whoever still holds the tween must not keep a script's functions alive through it.
        Started = Played = Paused = Updated = LoopCompleted = Completed = Rewound = Killed = null;
        Ease = Eases.Linear;
        Raise(killed);
    }

    internal void Raise(TweenCallback? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Manager.Report(exception);
        }
    }

    /// <summary>Called once, before it is first shown.</summary>
    private protected abstract void Begin();

    /// <summary>Shows an eased share of one loop: 0 is its start, 1 its end.</summary>
    private protected abstract void Show(float progress, int loop, bool withCallbacks);

    /// <summary>Called between loops, with the progress at which the old loop ended and the new one begins.</summary>
    private protected virtual void ChangeLoop(float endOfOld, float startOfNew, bool withCallbacks)
    {
    }

    private bool Start(bool withCallbacks)
    {
        HasStarted = true;
        if (withCallbacks)
        {
            Raise(Started);
            Raise(Played);
        }
        try
        {
            if (!IsKilled)
            {
                Begin();
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
        return !IsKilled;
    }

    private bool TryShow(int loop, float share, bool withCallbacks)
    {
        try
        {
            if (loop != shownLoop)
            {
                var exit = loop > shownLoop ? 1 : 0;
                ChangeLoop(Mirror(shownLoop, exit), Mirror(loop, 1 - exit), withCallbacks);
                shownLoop = loop;
            }
            Show(Ease(Mirror(loop, share)), loop, withCallbacks);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
        return !IsKilled;
    }

    private float Mirror(int loop, float share) => LoopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - share : share;

    private void Fail(Exception exception)
    {
        Manager.Report(exception);
        End(announce: true);
    }
}
