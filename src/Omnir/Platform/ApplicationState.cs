namespace Omnir;

/// <summary>What <see cref="Application"/> shows of one engine, and the announcing of its changes.</summary>
internal sealed class ApplicationState
{
    public event Action<bool>? FocusChanged;
    public event Action<bool>? PauseChanged;
    public event Action? Quitting;

    public bool IsFocused { get; private set; } = true;
    public bool IsPaused { get; private set; }
    public int TargetFrameRate { get; set; }
    public int? ExitCode { get; set; }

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
