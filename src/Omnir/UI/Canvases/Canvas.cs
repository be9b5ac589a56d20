namespace Omnir;

/// <summary>
/// Draws the graphics on and below its object: a parent before its children, and those in their order.
/// </summary>
/// <remarks>
/// A canvas below another takes its mode, camera and scale from the topmost. Disabling one hides its tree.
/// </remarks>
[RequiresComponent(typeof(LayoutRect))]
public sealed class Canvas : Drawable, IOverlay
{
    /// <summary>How far in front of the screen a graphic on an overlay can still be hit.</summary>
    internal const float OverlayDepth = 10_000;

    private int enabledAs;
    private (Vector3 Position, Quaternion Rotation, float Scale, int Version) posedAs;

    public RenderMode RenderMode
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The camera that it fills in camera mode, and that pointers look through in world mode.</summary>
    public Camera? WorldCamera
    {
        get => field.OrNull();
        set => Change(ref field, value);
    }

    /// <summary>How far in front of its camera it stands in camera mode.</summary>
    public float PlaneDistance { get; set; } = 5;

    /// <summary>
    /// The pixels of the screen to one of its units. A <see cref="CanvasScaler"/> beside it decides this.
    /// </summary>
    public float ScaleFactor { get; set; } = 1;

    /// <summary>Lets a canvas below another be drawn by its own sorting order, and outside any mask above it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Moves the edges of upright images to whole pixels: crisper, but movement is less smooth.</summary>
    public bool PixelPerfect { get; set; }

    public LayoutRect LayoutRect => (LayoutRect)Transform;

    /// <summary>The topmost canvas above it, or itself.</summary>
    public Canvas RootCanvas => ParentCanvas?.RootCanvas ?? this;

    public bool IsRootCanvas => ParentCanvas is null;

    /// <summary>The camera that takes its points to the screen; null for an overlay.</summary>
    public Camera? EventCamera => RootCanvas switch
    {
        { RenderMode: RenderMode.Camera } root => root.WorldCamera,
        { RenderMode: RenderMode.World } root => root.WorldCamera ?? Camera.Main,
        _ => null,
    };

    internal bool IsOverlay => RootCanvas is { RenderMode: RenderMode.Overlay }
        or { RenderMode: RenderMode.Camera, WorldCamera: null };

    /// <summary>Whether it and all the canvases above it are enabled.</summary>
    internal bool IsShown => IsActiveAndEnabled && ParentCanvas?.IsShown != false;

    /// <summary>The canvas that draws this one's graphics: itself, or one above it.</summary>
    internal Canvas SortingCanvas => OverrideSorting ? this : ParentCanvas?.SortingCanvas ?? this;

    /// <summary>Of two canvases that sort alike, the one with the higher number is drawn later.</summary>
    internal int TieBreak => IsOverlay ? enabledAs : InstanceId;

    private Canvas? ParentCanvas => Transform.ParentOrNull?.GetComponentInParent<Canvas>(includeInactive: true);

    /// <summary>Lays out all canvases now, for a script that needs sizes before the frame's end.</summary>
    public static void UpdateLayout() => CanvasSystem.Current.Update();

    void IOverlay.DrawOverlay(DrawBatch batch)
    {
        if (IsOverlay && SortingCanvas == this && IsShown)
        {
            Draw(batch);
        }
    }

    /// <summary>Makes a root canvas that is not in the world cover the screen or its camera's view.</summary>
    internal void Fit()
    {
        if (!IsActiveAndEnabled || RenderMode == RenderMode.World || !IsRootCanvas)
        {
            return;
        }
        var camera = EventCamera;
        var area = camera?.PixelRect ?? Screen.Area;
        var pixels = Vector2.Max(new Vector2(area.Width, area.Height), Vector2.One);
        var scale = GetComponent<CanvasScaler>() is { Enabled: true } scaler ? scaler.ScaleFor(pixels) : ScaleFactor;
        ScaleFactor = scale > 0 && float.IsFinite(scale) ? scale : 1;

        var layout = LayoutRect;
        (layout.Pivot, layout.Size) = (new Vector2(0.5f, 0.5f), pixels / ScaleFactor);
        if (camera is null)
        {
            Pose(pixels / 2, Quaternion.Identity, ScaleFactor);
            return;
        }
        var eye = camera.Transform;
        var viewHeight = 2 * camera.HalfViewSizeAt(PlaneDistance).Y;
        Pose(eye.Position + eye.Forward * PlaneDistance, eye.Rotation, viewHeight / layout.Size.Y);
    }

    protected internal override bool IsSeenBy(Camera camera) =>
        !IsOverlay && SortingCanvas == this && IsShown
        && (RootCanvas.RenderMode == RenderMode.World ? base.IsSeenBy(camera) : camera == EventCamera);

    protected internal override void Draw(DrawBatch batch) =>
        DrawTree(Transform, batch, RootCanvas.PixelPerfect ? this : null);

    protected override void OnEnable()
    {
        base.OnEnable();
        Graphics.AddOverlay(this);
        enabledAs = ++CanvasSystem.Current.EnableCount;
        CanvasSystem.Current.Canvases.Add(this);
        Fit();
    }

    protected override void OnDisable()
    {
        Graphics.RemoveOverlay(this);
        CanvasSystem.Current.Canvases.Remove(this);
    }

    private void DrawTree(Transform transform, DrawBatch batch, Canvas? snapping)
    {
        if (!CanvasNode.TryRead(transform, this, out var node))
        {
            return;
        }
        node.Graphic?.SnappingCanvas = snapping;
        if (node.Mask?.ShowsGraphic != false)
        {
            node.Graphic?.Draw(batch);
        }
        node.Mask?.Begin(batch, node.Graphic);
        foreach (var child in transform.ChildSpan)
        {
            DrawTree(child, batch, snapping);
        }
        node.Mask?.End(batch);
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Fit();
    }

    // Only on a change, since any move makes every matrix on the canvas stale.
    private void Pose(Vector3 position, Quaternion rotation, float scale)
    {
        var layout = LayoutRect;
        if (posedAs != (position, rotation, scale, layout.Version))
        {
            layout.SetPositionAndRotation(position, rotation);
            layout.LocalScale = Vector3.One * (scale / (layout.ParentOrNull?.WorldScale.Y ?? 1));
            posedAs = (position, rotation, scale, layout.Version);
        }
    }
}
