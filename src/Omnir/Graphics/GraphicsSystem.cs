namespace Omnir;

/// <summary>Draws each frame: the cameras, the game's overlays, the host's, and then shows it.</summary>
internal sealed class GraphicsSystem : EngineSystem
{
    private readonly IWindow? window = Engine.Current.Options.Window;
    private readonly DeviceResources? resources;
    private readonly List<Camera> orderedCameras = [];
    private readonly OverlayList gameOverlays = new();
    private readonly OverlayList hostOverlays = new();
    private long drawCallsBeforeFrame;
    private bool hasDrawnDrawables;
    private bool isSkippingFrame;
    private bool isWindowReady = true;

    public GraphicsSystem()
    {
        if (window is not null)
        {
            resources = new DeviceResources(window);
            Batch = new DrawBatch(resources);
        }
        Engine.Current.On(FramePhase.Draw, DrawGame);
        Engine.Current.On(FramePhase.Present, Present);
    }

    public event Action? FrameFinished;

    public static GraphicsSystem Current => Engine.Current.GetSystem<GraphicsSystem>();

    /// <summary>Null when the engine has no window, and so draws nothing.</summary>
    public DrawBatch? Batch { get; }

    public List<Camera> Cameras { get; } = [];

    public DrawList Drawables { get; } = new();

    public RenderTexture? ActiveTarget { get; set; }

    public Material CopyMaterial { get; } = new(BuiltInShaders.Copy);

    public int MipLimit { get; set; }

    public bool IsStreamingMips { get; set; }

    public int MaxStreamingReduction { get; set; } = 2;

    public int DrawCallsOfLastFrame { get; private set; }

    public int DeviceObjectCount => window?.Device.ObjectCount ?? 0;

    /// <summary>
    /// Takes over the window if it has opened since the last frame; the frame draws as things stood then.
    /// </summary>
    /// <exception cref="GraphicsException">The window could not be opened.</exception>
    public void BeginFrame() => isWindowReady = window?.IsReady ?? true;

    public OverlayList Overlays(OverlayStage stage) => stage == OverlayStage.Host ? hostOverlays : gameOverlays;

    public void DrawDrawables(Camera camera, DrawBatch batch)
    {
        hasDrawnDrawables = true;
        Drawables.Draw(camera, batch);
    }

    /// <summary>Reads plain colours back from a texture or, with none, from the screen.</summary>
    public Color32[] Read(Texture? source, PixelRect area)
    {
        if (resources is null)
        {
            throw new InvalidOperationException("There are no pixels to read: the engine runs without a window.");
        }
        if (source is null && !Screen.Area.Contains(area))
        {
            throw new ArgumentException(
                $"The area {area} is not inside the screen of {Screen.Width} x {Screen.Height}.");
        }
        source?.RequireArea(area);

        var pixels = new Color32[area.Width * area.Height];
        resources.Device.Read(source?.Prepare(resources) ?? 0, area, pixels);
        if (source is not null)
        {
            Premultiplied.Undo(pixels);
            return pixels;
        }
        foreach (ref var pixel in pixels.AsSpan())
        {
            pixel.A = byte.MaxValue;
        }
        return pixels;
    }

    /// <summary>Copies on the device, if there is one. A null texture is the screen.</summary>
    public void Copy(Texture? source, PixelRect area, Texture? destination, int x, int y)
    {
        resources?.Device.Copy(source?.Prepare(resources) ?? 0, area, destination?.Prepare(resources) ?? 0, x, y);
        (destination as RenderTexture)?.WasWritten = true;
    }

    private static bool CoversScreen(Camera camera) =>
        camera is { TargetTexture: null, ClearsColor: true } && camera.PixelRect.Contains(Screen.Area);

    private void DrawGame()
    {
        // Start frames, which nobody waits to see, go undrawn while the window is still opening, so that the app's
        // start goes on meanwhile; the first paced frame, which shows the first screen, and all after it wait for it.
        var engine = Engine.Current;
        isSkippingFrame = !isWindowReady && (!engine.State.IsPaced(engine.Clock.FrameCount) || !WaitForWindow());
        if (Batch is null || isSkippingFrame)
        {
            return;
        }
        StableOrder.Copy(Cameras, orderedCameras, static camera => camera.Depth);
        Batch.Begin(null, Screen.Area, Matrix4x4.Identity);
        Batch.ClearDepth();
        if (!orderedCameras.Exists(CoversScreen))
        {
            Batch.ClearColor(Color.Black);
        }
        Batch.End();

        foreach (var camera in orderedCameras)
        {
            if (camera.IsActiveAndEnabled)
            {
                EngineLog.Guard(static camera => camera.Render(), camera);
            }
        }
        orderedCameras.Clear();
        gameOverlays.Draw(Batch);
    }

    /// <summary>
    /// Waits for the window to open, for a frame that is to be seen. One that fails to open goes undrawn: the next
    /// frame's start reports the failure, which ends the run.
    /// </summary>
    private bool WaitForWindow()
    {
        try
        {
            _ = window!.Device;
            return isWindowReady = true;
        }
        catch (GraphicsException)
        {
            return false;
        }
    }

    private void Present()
    {
        if (!hasDrawnDrawables)
        {
            Drawables.Prune();
        }
        (hasDrawnDrawables, ActiveTarget) = (false, ActiveTarget.OrNull());
        if (isSkippingFrame)
        {
            EngineLog.GuardEach(FrameFinished, static listener => listener());
            return;
        }
        if (Batch is not null)
        {
            // Here rather than in the overlay phase itself, so that the host can prepare its overlays in that phase.
            hostOverlays.Draw(Batch);
            DrawCallsOfLastFrame = (int)(Batch.DrawCalls - drawCallsBeforeFrame);
            drawCallsBeforeFrame = Batch.DrawCalls;
        }
        EngineLog.GuardEach(FrameFinished, static listener => listener());
        window?.Present();
        resources?.EndFrame();
    }
}
