namespace Omnir;

/// <summary>Drawing outside cameras: at once into <see cref="RenderTexture.Active"/>, or in overlays.</summary>
/// <remarks>In an engine without a window, drawing does nothing.</remarks>
public static class Graphics
{
    /// <summary>
    /// Raised when the frame is complete, the host's overlays too, and can be read but is not yet shown.
    /// </summary>
    public static event Action? FrameFinished
    {
        add => System.FrameFinished += value;
        remove => System.FrameFinished -= value;
    }

    /// <summary>Puts (0, 0) at the target's lower-left corner and (1, 1) at its upper-right one.</summary>
    public static Matrix4x4 UnitProjection { get; } = Matrix4x4.Orthographic(0, 1, 0, 1, -1, 1);

    /// <summary>Whether the engine has a graphics device, to draw and to copy textures with.</summary>
    public static bool HasDevice => System.Batch is not null;

    /// <summary>The draw calls of the last whole frame.</summary>
    public static int DrawCalls => System.DrawCallsOfLastFrame;

    /// <summary>
    /// The textures, buffers and programs on the device. A destroyed one leaves at the end of the frame.
    /// </summary>
    public static int DeviceObjectCount => System.DeviceObjectCount;

    private static GraphicsSystem System => GraphicsSystem.Current;

    public static void AddOverlay(IOverlay overlay, OverlayStage stage = OverlayStage.Game) =>
        System.Overlays(stage).Add(overlay);

    public static void RemoveOverlay(IOverlay overlay)
    {
        System.Overlays(OverlayStage.Game).Remove(overlay);
        System.Overlays(OverlayStage.Host).Remove(overlay);
    }

    /// <summary>Fills the active target with a colour, and resets its depth.</summary>
    public static void Clear(Color color)
    {
        if (Begin(RenderTexture.Active, UnitProjection) is { } batch)
        {
            batch.ClearColor(color);
            batch.ClearDepth();
            batch.End();
        }
    }

    /// <summary>Draws quads, each four vertices in order round its edge, into the active target.</summary>
    /// <param name="material">Null for plain colour.</param>
    public static void DrawQuads(ReadOnlySpan<Vertex> corners, Material? material, in Matrix4x4 projection)
    {
        var batch = Begin(RenderTexture.Active, projection);
        try
        {
            batch?.Use(null, material);
            batch?.AddQuads(corners);
        }
        finally
        {
            batch?.End();
        }
    }

    /// <summary>Stretches a texture over the whole of a render texture or, with none, of the screen.</summary>
    /// <param name="material">Gets the source as "_MainTex". With none, the source replaces what was there.</param>
    public static void Blit(Texture? source, RenderTexture? destination, Material? material = null)
    {
        source?.ThrowIfDestroyed();
        if (source is not null && source == destination)
        {
            throw new ArgumentException($"The texture \"{source.Name}\" cannot be drawn into itself.");
        }
        if (Begin(destination, UnitProjection) is { } batch)
        {
            batch.Use(source, material ?? System.CopyMaterial);
            batch.AddRect(new Rect(0, 0, 1, 1), Color.White);
            batch.End();
        }
    }

    /// <summary>Copies a whole texture into another, with its lower-left corner at (x, y).</summary>
    public static void CopyTexture(Texture source, Texture destination, int x = 0, int y = 0) =>
        CopyTexture(source, source.Area, destination, x, y);

    /// <summary>
    /// Copies an area of a texture on the device. The pixels that a <see cref="Texture2D"/> keeps follow suit.
    /// </summary>
    public static void CopyTexture(Texture source, PixelRect area, Texture destination, int x, int y)
    {
        var landing = area with { X = x, Y = y };
        source.RequireArea(area);
        destination.RequireArea(landing);
        if (source == destination && !area.Intersect(landing).IsEmpty)
        {
            throw new ArgumentException($"The areas of a copy within \"{source.Name}\" overlap.");
        }
        if (destination is Texture2D { Format: not TextureFormat.Rgba32 and var format }
            && (source as Texture2D)?.Format != format)
        {
            throw new ArgumentException($"\"{source.Name}\" is not in the format of \"{destination.Name}\", {format}.");
        }

        System.Copy(source, area, destination, x, y);
        (destination as Texture2D)?.Store(
            landing, source is Texture2D kept ? kept.Read(area) : System.Read(source, area));
    }

    private static DrawBatch? Begin(RenderTexture? target, in Matrix4x4 projection)
    {
        target?.ThrowIfDestroyed();
        var batch = System.Batch;
        batch?.Begin(target, target?.Area ?? Screen.Area, projection);
        return batch;
    }
}
