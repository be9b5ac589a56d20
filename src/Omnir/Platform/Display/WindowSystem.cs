/*
 * Links the window, if there is one, to the engine. Poll runs in the input phase: it forwards a
 * requested size, lets the window report its events to this object as listener, and then announces
 * a changed size. The engine makes this system first, so later systems' input turns already see
 * the new Area and events.
 */
namespace Omnir;

/// <summary>At the start of each frame, passes on what happened to the window and settles the screen's size.</summary>
internal sealed class WindowSystem : EngineSystem, IWindowListener
{
    private const float RefreshRateWithoutWindow = 60;
    private const float DpiWithoutWindow = 96;

    private readonly Engine engine = Engine.Current;
    private readonly IWindow? window = Engine.Current.Options.Window;
    private bool isPausedByMinimizing;

    public WindowSystem()
    {
        Area = new PixelRect(0, 0, window?.Width ?? Screen.DefaultWidth, window?.Height ?? Screen.DefaultHeight);
        engine.On(FramePhase.Input, Poll);
    }

    public event Action<int, int>? Resized;

    public PixelRect Area { get; private set; }

    public (int Width, int Height)? RequestedSize { get; set; }

    public float RefreshRate => window?.RefreshRate ?? RefreshRateWithoutWindow;

    public float Dpi => window?.Dpi ?? DpiWithoutWindow;

    /// <summary>
    /// The initial value goes straight to the backing field, so KeepAwake is not called until
    /// someone sets this.
    /// </summary>
    public int SleepTimeout
    {
        get;
        set
        {
            field = value;
            window?.KeepAwake(value == Screen.NeverSleep);
        }
    } = Screen.SystemSleepTimeout;

    public void OnInput(in InputEvent input) => Input.Post(input);

    public void OnFocusChanged(bool hasFocus) => engine.SetFocused(hasFocus);

    public void OnMinimizedChanged(bool isMinimized)
    {
        // A pause that the host made, as for an advertisement, is the host's to end.
        if (isMinimized ? !Application.IsPaused : isPausedByMinimizing)
        {
            isPausedByMinimizing = isMinimized;
            engine.SetPaused(isMinimized);
        }
    }

    public void OnCloseRequested() => Application.Quit();

    private void Poll()
    {
        var size = RequestedSize ?? (Area.Width, Area.Height);
        if (window is not null)
        {
            if (RequestedSize is not null)
            {
                window.Resize(size.Width, size.Height);
            }
            window.PollEvents(this);
            // Read after polling, which updates it; the window's actual size wins over the
            // requested one. Without a window, the request itself becomes the size.
            size = (window.Width, window.Height);
        }
        // Cleared before announcing, so that a size requested by a Resized listener survives until
        // the next poll.
        RequestedSize = null;
        if (size != (Area.Width, Area.Height))
        {
            Announce(size.Width, size.Height);
        }
    }

    private void Announce(int width, int height)
    {
        // Set first, so that listeners reading Screen.Width or Screen.Height get the new size.
        Area = new PixelRect(0, 0, width, height);
        EngineLog.GuardEach(Resized, listener => listener(width, height));
    }
}
