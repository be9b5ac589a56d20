namespace Omnir;

/// <summary>What <see cref="Application"/> shows of one engine, and the announcing of its changes.</summary>
internal sealed class ApplicationState
{
    private const int UnpacedStartFrames = 120;

    public event Action<bool>? FocusChanged;
    public event Action<bool>? PauseChanged;
    public event Action? Quitting;

    public bool IsFocused { get; private set; } = true;
    public bool IsPaused { get; private set; }
    public int TargetFrameRate { get; set; }
    public int? ExitCode { get; set; }

    /// <summary>What the app cannot go on from; the first one is kept.</summary>
    public ContentException? Failure => failure;

    private ContentException? failure;

    /// <summary>Set once the app has shown its first screen, after which every frame is paced.</summary>
    public bool HasStartedPacing { get; set; }

    /// <summary>
    /// Whether the frame that has just run waits for its turn. The frames of the start show nothing worth waiting
    /// for, so they run back to back until the app starts pacing, or until so many have run that it never will.
    /// </summary>
    public bool IsPaced(int framesRun) => HasStartedPacing || framesRun >= UnpacedStartFrames;

    public void Fail(ContentException cause) => Interlocked.CompareExchange(ref failure, cause, null);

    public void SetFocused(bool isFocused)
    {
        if (IsFocused != isFocused)
        {
            IsFocused = isFocused;
            Behaviour.Announce(behaviour => behaviour.Receive(Moment.Focus, isFocused));
            EngineLog.GuardEach(FocusChanged, listener => listener(isFocused));
        }
    }

    public void SetPaused(bool isPaused)
    {
        if (IsPaused != isPaused)
        {
            IsPaused = isPaused;
            Behaviour.Announce(behaviour => behaviour.Receive(Moment.Pause, isPaused));
            EngineLog.GuardEach(PauseChanged, listener => listener(isPaused));
        }
    }

    public void AnnounceQuit()
    {
        Behaviour.Announce(behaviour => behaviour.Receive(Moment.Quit));
        EngineLog.GuardEach(Quitting, listener => listener());
    }
}
