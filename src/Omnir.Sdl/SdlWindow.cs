using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Omnir.Sdl;

/// <summary>A resizable desktop window, or an unseen one that needs no display. It belongs to its thread.</summary>
public sealed unsafe class SdlWindow : IWindow
{
    private const float FallbackRefreshRate = 60;
    private const float DpiAtNormalScale = 96;

    private readonly bool isOffscreen;
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GlDevice device;
    private bool isDisposed;

    private SdlWindow(string title, int width, int height, bool isOffscreen)
    {
        this.isOffscreen = isOffscreen;
        NativeHeap.KeepLargeBlocksApart();
        StartVideo(isOffscreen);

        // The unseen window only carries the context: it cannot be resized, so the device draws into a texture.
        window = isOffscreen ? CreateWindow(title, 1, 1) : CreateWindow(title, width, height);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            var reason = SDL_GetError();
            Close();
            throw new GraphicsException(
                $"OpenGL 3.3 is not available ({reason}). Install a graphics driver, such as libgl1-mesa-dri.");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        device = new GlDevice(Gl);
        if (isOffscreen)
        {
            Resize(width, height);
        }
        ReadSize();
    }

    /// <summary>The graphics device on the window's context.</summary>
    public IGraphicsDevice Device => device;

    /// <summary>The width of the drawing area, in pixels.</summary>
    public int Width { get; private set; }

    /// <summary>The height of the drawing area, in pixels.</summary>
    public int Height { get; private set; }

    /// <summary>The refresh rate of the window's display, in hertz; 60 where the display reports none.</summary>
    public float RefreshRate
    {
        get
        {
            // A virtual display reports no rate.
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode != null && mode->refresh_rate >= 1 ? mode->refresh_rate : FallbackRefreshRate;
        }
    }

    /// <summary>The display's pixels to an inch, from its scale.</summary>
    public float Dpi => DpiAtNormalScale * SDL_GetWindowDisplayScale(window);

    /// <summary>The bare context, which benchmarks measure the engine against.</summary>
    internal GL Gl { get; }

    /// <summary>Opens a window on the desktop.</summary>
    /// <param name="waitForRefresh">Whether a frame is shown only between two refreshes of the display.</param>
    /// <exception cref="GraphicsException">There is no display, or no OpenGL.</exception>
    public static SdlWindow Open(string title, int width, int height, bool waitForRefresh = true)
    {
        // Before SDL touches X, so that a display without GL fails the call instead of ending the process.
        X11Errors.Tolerate();
        var opened = new SdlWindow(title, width, height, isOffscreen: false);
        // On the context just made current: the interval belongs to it, and a display without vsync ignores it.
        SDL_GL_SetSwapInterval(waitForRefresh ? 1 : 0);
        return opened;
    }

    /// <summary>Opens a window that nobody sees. Its last frame can still be read after it is presented.</summary>
    /// <exception cref="GraphicsException">There is no OpenGL.</exception>
    public static SdlWindow OpenOffscreen(int width, int height) => new("", width, height, isOffscreen: true);

    /// <summary>
    /// Asks for a drawing area of a size in pixels; a desktop window shows the change in a later frame.
    /// </summary>
    public void Resize(int width, int height)
    {
        if (isOffscreen)
        {
            (Width, Height) = (Math.Min(width, device.MaxTextureSize), Math.Min(height, device.MaxTextureSize));
            device.UseTextureAsScreen(Width, Height);
            return;
        }
        var density = SDL_GetWindowPixelDensity(window);
        SDL_SetWindowSize(window, (int)MathF.Ceiling(width / density), (int)MathF.Ceiling(height / density));
    }

    /// <summary>Keeps the screen saver away, or lets it come again.</summary>
    public void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    /// <summary>Starts or stops text input, which may show an input method.</summary>
    public void AcceptText(bool accept) => _ = accept ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

    /// <summary>Hides the cursor and reports only its motion, or frees it again.</summary>
    public void LockCursor(bool isLocked) => SDL_SetWindowRelativeMouseMode(window, isLocked);

    /// <summary>Takes the window's pending events to a listener, after reading its size.</summary>
    public void PollEvents(IWindowListener listener)
    {
        SDL_PumpEvents();
        ReadSize();
        var input = new SdlInput(Width, Height, SDL_GetWindowPixelDensity(window));
        SDL_Event polled;
        while (SDL_PollEvent(&polled))
        {
            // Whatever an unseen window hears of focus and visibility means nothing.
            if (!isOffscreen)
            {
                Report(polled, input, listener);
            }
        }
    }

    /// <summary>Shows the frame drawn since the last one.</summary>
    public void Present()
    {
        if (isOffscreen)
        {
            // No swap holds the driver back, so frames would queue up without end.
            Gl.Finish();
        }
        else
        {
            SDL_GL_SwapWindow(window);
        }
    }

    /// <summary>Closes the context, the window and SDL's video subsystem.</summary>
    public void Dispose()
    {
        if (!isDisposed)
        {
            isDisposed = true;
            Close();
        }
    }

    private static void StartVideo(bool isOffscreen)
    {
        // The process answers SIGINT and SIGTERM itself, and ends the frame loop in its own time.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The screen sleeps as the app decides, through KeepAwake, and not for as long as a window is open.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // A child's first tap on a window in the background is a tap too, as on a phone.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Each touch and each click arrives once, as what it is, not also as its imitation by the other kind.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // Left to choose, SDL would fall back to drawing off screen, and the player would wait for a window in vain.
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        SDL_SetHintWithPriority(
            SDL_HINT_VIDEO_DRIVER,
            isOffscreen ? "offscreen" : "x11,wayland,windows,cocoa",
            isOffscreen ? SDL_HintPriority.SDL_HINT_OVERRIDE : SDL_HintPriority.SDL_HINT_NORMAL);
        if ((!isOffscreen && !HasDesktop()) || !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new GraphicsException(isOffscreen
                ? $"Drawing off screen is not available ({SDL_GetError()})."
                : "There is no display to open a window on. Set DISPLAY, or pass --headless.");
        }
    }

    /// <summary>
    /// False where neither X nor Wayland can be reached, so that no library prints its own complaint beside ours.
    /// </summary>
    private static bool HasDesktop() =>
        !OperatingSystem.IsLinux() || NativeEnvironment.Has("DISPLAY") || NativeEnvironment.Has("XDG_RUNTIME_DIR");

    private static SDL_Window* CreateWindow(string title, int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        // The screen's depth and stencil buffers, for what draws with depth and for masks.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(title, width, height, Flags);
    }

    private static void Report(in SDL_Event polled, SdlInput input, IWindowListener listener)
    {
        switch (polled.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                listener.OnCloseRequested();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                listener.OnFocusChanged(polled.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                listener.OnMinimizedChanged(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                listener.OnMinimizedChanged(false);
                break;
            default:
                if (input.Translate(polled) is { } translated)
                {
                    listener.OnInput(translated);
                }
                break;
        }
    }

    private void ReadSize()
    {
        int width, height;
        if (!isOffscreen && SDL_GetWindowSizeInPixels(window, &width, &height))
        {
            (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        }
    }

    private void Close()
    {
        // The context takes every texture, buffer and program with it.
        if (context != null)
        {
            SDL_GL_DestroyContext(context);
        }
        if (window != null)
        {
            SDL_DestroyWindow(window);
        }
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
