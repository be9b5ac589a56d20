namespace Omnir;

/// <summary>Where the engine draws and whence its input comes. Sizes and positions are in pixels.</summary>
public interface IWindow : IDisposable
{
    /// <summary>The device to draw with. A window that is still opening makes its caller wait until it is open.</summary>
    IGraphicsDevice Device { get; }

    /// <summary>
    /// Whether the window is open, so that its device is there without waiting. Until then it reports no events.
    /// </summary>
    /// <exception cref="GraphicsException">The window could not be opened.</exception>
    bool IsReady => true;

    int Width { get; }

    int Height { get; }

    /// <summary>The display's frames a second.</summary>
    float RefreshRate { get; }

    float Dpi { get; }

    /// <summary>Asks for a new size. A desktop may grant it later, or another one.</summary>
    void Resize(int width, int height);

    /// <summary>Holds off the screen saver, or lets it start again.</summary>
    void KeepAwake(bool awake);

    /// <summary>Starts or stops turning keys into text, with the input method or on-screen keyboard.</summary>
    void AcceptText(bool accept);

    /// <summary>Hides the cursor and keeps it in the window, or frees it.</summary>
    void LockCursor(bool isLocked);

    /// <summary>Reports what has happened since the last call, and brings the size up to date.</summary>
    void PollEvents(IWindowListener listener);

    /// <summary>Shows the frame that has been drawn.</summary>
    void Present();
}
