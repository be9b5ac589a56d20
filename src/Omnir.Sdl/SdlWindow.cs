using System.Runtime.ExceptionServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Omnir.Sdl;

/// <summary>A resizable desktop window, or an unseen one that needs no display. It belongs to its thread.</summary>
public sealed unsafe class SdlWindow : IWindow
{
    private const float FallbackRefreshRate = 60;
    private const float DpiAtNormalScale = 96;
    private const string NoDisplayMessage = "There is no display to open a window on. Set DISPLAY, or pass --headless.";

    // The last window that began to open on a thread of its own, which SDL's other subsystems wait for.
    private static Thread? openingThread;

    // SDL's video, started for a desktop window that has not been asked for yet.
    private static Opener? videoAhead;

    private readonly bool isOffscreen;
    private Opener? opener;
    private SDL_Window* window;
    private SDL_GLContextState* context;
    private GlDevice? device;
    private GL? gl;
    private ExceptionDispatchInfo? failure;
    private bool isAwakeWanted;
    private bool isDisposed;

    private SdlWindow(string title, int width, int height, bool isOffscreen, bool waitForRefresh, bool inBackground)
    {
        this.isOffscreen = isOffscreen;
        if (!isOffscreen && !HasDesktop())
        {
            throw new GraphicsException(NoDisplayMessage);
        }
        NativeHeap.KeepLargeBlocksApart();
        (Width, Height) = (width, height);
        var ahead = isOffscreen ? null : Interlocked.Exchange(ref videoAhead, null);
        opener = ahead ?? new Opener(isOffscreen);
        opener.Request(new WindowRequest(title, width, height, waitForRefresh, CompilesAhead: inBackground));
        if (ahead is not null || inBackground)
        {
            openingThread = ahead?.Thread ?? opener.Start();
            if (inBackground)
            {
                return;
            }
        }
        else
        {
            opener.Run();
        }
        try
        {
            Adopt();
        }
        catch (GraphicsException)
        {
            Close();
            throw;
        }
    }

    /// <summary>
    /// Whether the window and its device are there to use without waiting. A window opened in the background is not
    /// at first; until it is, it reports no events and the size that was asked for.
    /// </summary>
    public bool IsReady
    {
        get
        {
            failure?.Throw();
            if (opener is { IsFinished: true })
            {
                Adopt();
            }
            return opener is null;
        }
    }

    /// <summary>
    /// Whether the window is there to use without waiting, as <see cref="IsReady"/>, but false where it failed to open:
    /// that failure is for what needs the window to hear of, not for what only asks about its display.
    /// </summary>
    private bool IsOpen
    {
        get
        {
            if (opener is { IsFinished: true, Failure: null })
            {
                Adopt();
            }
            return opener is null && failure is null;
        }
    }

    /// <summary>The graphics device on the window's context.</summary>
    public IGraphicsDevice Device => Opened().device!;

    /// <summary>The width of the drawing area, in pixels.</summary>
    public int Width { get; private set; }

    /// <summary>The height of the drawing area, in pixels.</summary>
    public int Height { get; private set; }

    /// <summary>The refresh rate of the window's display, in hertz; 60 where the display reports none.</summary>
    public float RefreshRate
    {
        get
        {
            if (!IsOpen)
            {
                return opener?.WaitForDisplay().RefreshRate ?? FallbackRefreshRate;
            }
            // A virtual display reports no rate.
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode != null && mode->refresh_rate >= 1 ? mode->refresh_rate : FallbackRefreshRate;
        }
    }

    /// <summary>The display's pixels to an inch, from its scale.</summary>
    public float Dpi =>
        DpiAtNormalScale * (IsOpen ? SDL_GetWindowDisplayScale(window) : opener?.WaitForDisplay().Scale ?? 1);

    /// <summary>The bare context, which benchmarks measure the engine against.</summary>
    internal GL Gl => Opened().gl!;

    /// <summary>
    /// Starts SDL's video for the desktop window that the next <see cref="Open"/> asks for, on the thread that will make
    /// that window, while this one goes on: nothing shows until the window is asked for, and what fails is thrown where
    /// the window is first wanted. Nothing starts where there is no desktop. Not for an unseen window, whose video is
    /// another.
    /// </summary>
    public static void StartVideoAhead()
    {
        if (videoAhead is null && HasDesktop())
        {
            NativeHeap.KeepLargeBlocksApart();
            var ahead = new Opener(isOffscreen: false);
            ahead.Start();
            videoAhead = ahead;
        }
    }

    /// <summary>Opens a window on the desktop.</summary>
    /// <param name="waitForRefresh">Whether a frame is shown only between two refreshes of the display.</param>
    /// <param name="inBackground">
    /// Whether SDL's video is started, and the window and its context are made, on a thread of their own while this one
    /// goes on, to be taken over by this thread when it first needs them. A failure to make them is then thrown there;
    /// only a missing desktop is found at once.
    /// </param>
    /// <exception cref="GraphicsException">There is no display, or no OpenGL.</exception>
    public static SdlWindow Open(
        string title, int width, int height, bool waitForRefresh = true, bool inBackground = false) =>
        new(title, width, height, isOffscreen: false, waitForRefresh, inBackground);

    /// <summary>Opens a window that nobody sees. Its last frame can still be read after it is presented.</summary>
    /// <exception cref="GraphicsException">There is no OpenGL.</exception>
    public static SdlWindow OpenOffscreen(int width, int height) =>
        new("", width, height, isOffscreen: true, waitForRefresh: false, inBackground: false);

    /// <summary>
    /// Asks for a drawing area of a size in pixels; a desktop window shows the change in a later frame.
    /// </summary>
    public void Resize(int width, int height)
    {
        Opened();
        if (isOffscreen)
        {
            (Width, Height) = (Math.Min(width, device!.MaxTextureSize), Math.Min(height, device.MaxTextureSize));
            device.UseTextureAsScreen(Width, Height);
            return;
        }
        var density = SDL_GetWindowPixelDensity(window);
        SDL_SetWindowSize(window, (int)MathF.Ceiling(width / density), (int)MathF.Ceiling(height / density));
    }

    /// <summary>Keeps the screen saver away, or lets it come again.</summary>
    public void KeepAwake(bool awake)
    {
        // Kept until the window is there, since SDL's X connection belongs to the opening thread until then.
        isAwakeWanted = awake;
        if (IsOpen)
        {
            ApplyAwake();
        }
    }

    /// <summary>Starts or stops text input, which may show an input method.</summary>
    public void AcceptText(bool accept) =>
        _ = accept ? SDL_StartTextInput(Opened().window) : SDL_StopTextInput(Opened().window);

    /// <summary>Hides the cursor and reports only its motion, or frees it again.</summary>
    public void LockCursor(bool isLocked) => SDL_SetWindowRelativeMouseMode(Opened().window, isLocked);

    /// <summary>Takes the window's pending events to a listener, after reading its size.</summary>
    public void PollEvents(IWindowListener listener)
    {
        // Nothing can have happened to a window that is not there yet; one that failed to open is reported by the
        // frame's start.
        if (!IsOpen)
        {
            return;
        }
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
        Opened();
        if (isOffscreen)
        {
            // No swap holds the driver back, so frames would queue up without end.
            gl!.Finish();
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
            if (opener is not null)
            {
                // A window still opening is closed once it is open; one that failed to open left nothing to close.
                opener.Join();
                window = opener.Window;
                context = opener.Context;
                opener = null;
            }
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
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new GraphicsException(isOffscreen
                ? $"Drawing off screen is not available ({SDL_GetError()})."
                : NoDisplayMessage);
        }
    }

    /// <summary>
    /// False where neither X nor Wayland can be reached, so that no library prints its own complaint beside ours.
    /// </summary>
    private static bool HasDesktop() =>
        !OperatingSystem.IsLinux() || NativeEnvironment.Has("DISPLAY") || NativeEnvironment.Has("XDG_RUNTIME_DIR");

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

    /// <summary>
    /// Waits until no window is being opened on another thread: SDL's state is not to be changed from two threads at
    /// once.
    /// </summary>
    internal static void FinishOpening() => openingThread?.Join();

    /// <summary>Takes over the window and its context from the thread that made them, waiting for it if need be.</summary>
    private SdlWindow Opened()
    {
        failure?.Throw();
        if (opener is not null)
        {
            opener.Join();
            Adopt();
        }
        return this;
    }

    private void Adopt()
    {
        var made = opener!;
        made.Join();
        opener = null;
        window = made.Window;
        context = made.Context;
        (gl, device) = (made.Gl, made.Device);
        // Kept, so that whatever asks for the window later hears of the failure too.
        failure = made.Failure;
        failure?.Throw();
        if (!SDL_GL_MakeCurrent(window, context))
        {
            throw new GraphicsException($"The window's OpenGL context cannot be used ({SDL_GetError()}).");
        }
        if (isOffscreen)
        {
            Resize(Width, Height);
        }
        ReadSize();
        if (isAwakeWanted)
        {
            ApplyAwake();
        }
    }

    private void ApplyAwake() => _ = isAwakeWanted ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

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

    /// <summary>
    /// Starts SDL's video and makes the window and its context, on the calling thread or on a thread of its own. The
    /// video may start before the window is asked for; the window waits for that.
    /// </summary>
    private sealed class Opener(bool isOffscreen)
    {
        private readonly ManualResetEventSlim displayRead = new();
        private readonly ManualResetEventSlim requested = new();
        private WindowRequest request;
        private Thread? thread;
        private volatile bool isFinished;
        private DisplayFacts display = new(FallbackRefreshRate, 1);

        public bool IsFinished => isFinished;

        public SDL_Window* Window { get; private set; }

        public SDL_GLContextState* Context { get; private set; }

        public GL? Gl { get; private set; }

        public GlDevice? Device { get; private set; }

        public ExceptionDispatchInfo? Failure { get; private set; }

        /// <summary>The thread of its own, once started.</summary>
        public Thread? Thread => thread;

        /// <summary>Says which window to make; it is made once the video has started.</summary>
        public void Request(WindowRequest wanted)
        {
            request = wanted;
            requested.Set();
        }

        public Thread Start()
        {
            thread = new Thread(() =>
            {
                Run();
                // Free for the thread that takes it over: a context is current on one thread at a time.
                SDL_GL_MakeCurrent(Window, null);
            })
            {
                IsBackground = true,
                Name = "Window opening",
            };
            thread.Start();
            return thread;
        }

        public void Run()
        {
            try
            {
                StartVideo();
                requested.Wait();
                Make();
            }
            catch (Exception caught)
            {
                Failure = ExceptionDispatchInfo.Capture(caught);
            }
            // Also when the video did not start: the failure is thrown where the window is first wanted.
            displayRead.Set();
            isFinished = true;
        }

        /// <summary>
        /// The facts of the display that the window opens on, for what asks before it is there; they are read as soon
        /// as the video has started, well before the window is made.
        /// </summary>
        public DisplayFacts WaitForDisplay()
        {
            displayRead.Wait();
            return display;
        }

        /// <summary>Waits until the window is made, if it is being made on another thread.</summary>
        public void Join() => thread?.Join();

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

        // Here, while the engine starts elsewhere, rather than in the first frame. One that does not compile is left
        // for the frame that needs it, which reports it as it reports any shader's failure.
        private static void CompileAhead(GlDevice device, PixelRect screen)
        {
            foreach (var (vertex, fragment) in BuiltInShaderStages.OfFirstFrame)
            {
                try
                {
                    device.CompileAhead(vertex, fragment, screen);
                }
                catch (GraphicsException)
                {
                }
            }
        }

        private void StartVideo()
        {
            if (!isOffscreen)
            {
                // Before SDL touches X, so that a display without GL fails the call instead of ending the process.
                X11Errors.Tolerate();
            }
            SdlWindow.StartVideo(isOffscreen);

            // The window opens on the primary display.
            var primary = SDL_GetPrimaryDisplay();
            var mode = SDL_GetCurrentDisplayMode(primary);
            display = new DisplayFacts(
                mode != null && mode->refresh_rate >= 1 ? mode->refresh_rate : FallbackRefreshRate,
                SDL_GetDisplayContentScale(primary) is > 0 and var scale ? scale : 1);
            displayRead.Set();
        }

        private void Make()
        {
            var (title, width, height, waitForRefresh, compilesAhead) = request;
            // The unseen window only carries the context: it cannot be resized, so the device draws into a texture.
            Window = isOffscreen ? CreateWindow(title, 1, 1) : CreateWindow(title, width, height);
            Context = Window == null ? null : SDL_GL_CreateContext(Window);
            if (Context == null)
            {
                throw new GraphicsException(
                    $"OpenGL 3.3 is not available ({SDL_GetError()}). Install a graphics driver, such as libgl1-mesa-dri.");
            }
            Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
            Device = new GlDevice(Gl);
            if (compilesAhead)
            {
                CompileAhead(Device, new PixelRect(0, 0, width, height));
            }
            if (!isOffscreen)
            {
                // On the context just made current: the interval belongs to it, and a display without vsync ignores it.
                SDL_GL_SetSwapInterval(waitForRefresh ? 1 : 0);
            }
        }
    }

    /// <summary>What is known of a display before a window is open on it.</summary>
    private readonly record struct DisplayFacts(float RefreshRate, float Scale);

    /// <summary>The window that an opener is to make.</summary>
    private readonly record struct WindowRequest(
        string Title, int Width, int Height, bool WaitForRefresh, bool CompilesAhead);
}
