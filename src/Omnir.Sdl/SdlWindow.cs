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

    public IGraphicsDevice Device => device;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public float RefreshRate
    {
        get
        {
            // A virtual display reports no rate.
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode != null && mode->refresh_rate >= 1 ? mode->refresh_rate : FallbackRefreshRate;
        }
    }

    public float Dpi => DpiAtNormalScale * SDL_GetWindowDisplayScale(window);

    /// <summary>The bare context, which benchmarks measure the engine against.</summary>
    internal GL Gl { get; }

    /// <summary>Opens a window on the desktop.</summary>
    /// <param name="waitForRefresh">Whether a frame is shown only between two refreshes of the display.</param>
    /// <exception cref="GraphicsException">There is no display, or no OpenGL.</exception>
    public static SdlWindow Open(string title, int width, int height, bool waitForRefresh = true)
    {
        X11Errors.Tolerate();
        var opened = new SdlWindow(title, width, height, isOffscreen: false);
        SDL_GL_SetSwapInterval(waitForRefresh ? 1 : 0);
        return opened;
    }

    /// <summary>Opens a window that nobody sees. Its last frame can still be read after it is presented.</summary>
    /// <exception cref="GraphicsException">There is no OpenGL.</exception>
    public static SdlWindow OpenOffscreen(int width, int height) => new("", width, height, isOffscreen: true);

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

    public void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void AcceptText(bool accept) => _ = accept ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

    public void LockCursor(bool isLocked) => SDL_SetWindowRelativeMouseMode(window, isLocked);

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
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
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
