namespace Omnir;

/// <summary>
/// Draws what lies ahead of its object onto the screen or into a render texture, in every frame while enabled.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainTag = "MainCamera";

    private readonly ImageEffectChain effects = new();
    private Vector3 aheadWhileDrawing;
    private float positionAheadWhileDrawing;
    private bool isRendering;

    /// <summary>The first enabled camera whose object is tagged "MainCamera", or null.</summary>
    public static Camera? Main => GraphicsSystem.Current.Cameras.Find(static camera => camera.Tag == MainTag);

    /// <summary>The enabled cameras, in the order that they were enabled.</summary>
    public static IReadOnlyList<Camera> All => GraphicsSystem.Current.Cameras;

    /// <summary>Whether things keep their size with distance. Otherwise it sees in perspective.</summary>
    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClipPlane { get; set; } = 0.3f;

    public float FarClipPlane { get; set; } = 1000;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float Depth { get; set; }

    /// <summary>The layers that it draws.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.Everything;

    public ClearMode ClearMode { get; set; } = ClearMode.SolidColor;

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The part of the target that it draws into, as fractions.</summary>
    public Rect Rect { get; set; } = new(0, 0, 1, 1);

    /// <summary>What it draws into; null is the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary><see cref="Rect"/> in pixels.</summary>
    public PixelRect PixelRect
    {
        get
        {
            var (_, _, width, height) = TargetTexture?.Area ?? Screen.Area;
            return PixelRect.Round(new Rect(Rect.X * width, Rect.Y * height, Rect.Width * width, Rect.Height * height));
        }
    }

    public int PixelWidth => PixelRect.Width;

    public int PixelHeight => PixelRect.Height;

    /// <summary>The view's width divided by its height.</summary>
    public float Aspect => PixelRect is { IsEmpty: false } view ? view.Width / (float)view.Height : 1;

    /// <summary>Takes the world to the camera's own space. The object's scale plays no part.</summary>
    public Matrix4x4 WorldToCameraMatrix =>
        Matrix4x4.Rotate(Quaternion.Inverse(Transform.Rotation)) * Matrix4x4.Translate(-Transform.Position);

    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var (x, y) = (OrthographicSize * Aspect, OrthographicSize);
            return Orthographic
                ? Matrix4x4.Orthographic(-x, x, -y, y, NearClipPlane, FarClipPlane)
                : Matrix4x4.Perspective(FieldOfView, Aspect, NearClipPlane, FarClipPlane);
        }
    }

    internal bool ClearsColor => ClearMode is not (ClearMode.Depth or ClearMode.Nothing);

    /// <summary>Half the width and height of the view at a distance ahead, in units.</summary>
    public Vector2 HalfViewSizeAt(float distance) => new Vector2(Aspect, 1)
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2));

    /// <summary>Where a point is in the view, from (0, 0) to (1, 1); z is its distance ahead.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        var half = HalfViewSizeAt(local.Z);
        return new Vector3((local.X / half.X + 1) / 2, (local.Y / half.Y + 1) / 2, local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var half = HalfViewSizeAt(point.Z);
        var local = new Vector3((point.X * 2 - 1) * half.X, (point.Y * 2 - 1) * half.Y, point.Z);
        return Transform.Position + Transform.TransformDirection(local);
    }

    public Vector3 ViewportToScreenPoint(Vector3 point)
    {
        var view = PixelRect;
        return new Vector3(view.X + point.X * view.Width, view.Y + point.Y * view.Height, point.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 point)
    {
        var (x, y, width, height) = PixelRect;
        return new Vector3((point.X - x) / Math.Max(1, width), (point.Y - y) / Math.Max(1, height), point.Z);
    }

    /// <summary>Where a point is in pixels; z is its distance ahead.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => ViewportToScreenPoint(WorldToViewportPoint(point));

    /// <summary>The point under a pixel, at the distance ahead that z gives.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    /// <summary>The ray from the near plane through a pixel.</summary>
    public Ray ScreenPointToRay(Vector3 point)
    {
        var near = ScreenToWorldPoint(point with { Z = NearClipPlane });
        return new Ray(near, Orthographic ? Transform.Forward : near - Transform.Position);
    }

    /// <summary>
    /// Draws now, even when it is disabled. It does nothing when its target texture has been destroyed.
    /// </summary>
    public void Render()
    {
        ThrowIfDestroyed();
        if (GraphicsSystem.Current.Batch is not { } batch
            || TargetTexture is { IsDestroyed: true } || PixelRect.IsEmpty)
        {
            return;
        }
        if (isRendering)
        {
            throw new InvalidOperationException($"The camera \"{Name}\" is already drawing.");
        }
        isRendering = true;
        try
        {
            Render(batch, TargetTexture, PixelRect);
        }
        finally
        {
            isRendering = false;
        }
    }

    internal float DistanceAhead(in Matrix4x4 placement) =>
        Vector3.Dot(aheadWhileDrawing, placement.Translation) - positionAheadWhileDrawing;

    protected override void OnEnable() => GraphicsSystem.Current.Cameras.Add(this);

    protected override void OnDisable() => GraphicsSystem.Current.Cameras.Remove(this);

    protected override void ReleaseResources() => effects.Release();

    private void Render(DrawBatch batch, RenderTexture? target, PixelRect viewport)
    {
        if (effects.Prepare(Owner, viewport.Width, viewport.Height) is not { } picture)
        {
            DrawScene(batch, target, viewport);
            return;
        }
        var graphics = GraphicsSystem.Current;
        if (!ClearsColor)
        {
            graphics.Copy(target, viewport, picture, 0, 0);
        }
        picture.HoldsDepth = false;
        DrawScene(batch, picture, picture.Area);
        if (effects.Run() is { } result)
        {
            graphics.Copy(result, result.Area, target, viewport.X, viewport.Y);
        }
    }

    private void DrawScene(DrawBatch batch, RenderTexture? into, PixelRect viewport)
    {
        aheadWhileDrawing = Transform.Forward;
        positionAheadWhileDrawing = Vector3.Dot(aheadWhileDrawing, Transform.Position);
        batch.Begin(into, viewport, ProjectionMatrix * WorldToCameraMatrix, this);
        try
        {
            if (ClearsColor)
            {
                batch.ClearColor(TargetTexture is null ? BackgroundColor.WithAlpha(1) : BackgroundColor);
            }
            if (ClearMode != ClearMode.Nothing)
            {
                batch.ClearDepth();
            }
            GraphicsSystem.Current.DrawDrawables(this, batch);
        }
        finally
        {
            batch.End();
        }
    }
}
