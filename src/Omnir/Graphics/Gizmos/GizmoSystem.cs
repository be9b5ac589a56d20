/*
 * Collects lines and icons in world space during the frame, and turns them into quads in screen
 * pixels when its overlay is drawn. The constructor hooks the Layout phase, where components are
 * asked for gizmos and add them here. DrawOverlay empties both lists, so a gizmo must be added
 * again for each frame.
 */
namespace Omnir;

/// <summary>
/// In development mode, asks components for their gizmos and draws them as the main camera sees them.
/// </summary>
internal sealed class GizmoSystem : EngineSystem, IOverlay
{
    private const float HalfLineWidthInPixels = 0.75f;

    /// <summary>
    /// Outside development mode no overlay is registered to empty the lists, so Add must drop what
    /// it is given.
    /// </summary>
    private readonly bool isShown = Application.IsDevelopment && Graphics.HasDevice;
    private readonly List<(Vector3 From, Vector3 To, Color Color)> lines = [];
    private readonly List<(Vector3 Center, Texture Picture, Color Color)> icons = [];

    public GizmoSystem()
    {
        if (Application.IsDevelopment)
        {
            Engine.Current.On(FramePhase.Layout, Engine.Current.Behaviours.Gizmos.Run);
            Engine.Current.On(FramePhase.Layout, AskSelected);
            Graphics.AddOverlay(this, OverlayStage.Host);
        }
    }

    /// <summary>
    /// Carries over from frame to frame, as DrawOverlay does not reset it.
    /// </summary>
    public Color Color { get; set; } = Color.White;

    public SceneObject? Selected { get; set; }

    /// <summary>
    /// The lowest order, so the stage's other overlays cover the gizmos.
    /// </summary>
    public int SortingOrder => int.MinValue;

    public void Add(Vector3 from, Vector3 to, Color color)
    {
        if (isShown)
        {
            lines.Add((from, to, color));
        }
    }

    public void Add(Vector3 center, Texture? icon)
    {
        if (isShown && icon is not null)
        {
            icons.Add((center, icon, Color));
        }
    }

    public void DrawOverlay(DrawBatch batch)
    {
        if (Camera.Main is { } camera)
        {
            // Lines choose no texture: they rely on the batch arriving with none, and so come
            // before the icons.
            foreach (var (from, to, color) in lines)
            {
                AddLine(batch, camera.WorldToScreenPoint(from), camera.WorldToScreenPoint(to), color);
            }
            foreach (var (center, picture, color) in icons)
            {
                var point = camera.WorldToScreenPoint(center);
                var (width, height) = (picture.Width, picture.Height);
                batch.Use(picture);
                batch.AddRect(new Rect(point.X - width / 2f, point.Y - height / 2f, width, height), color);
            }
        }
        // Cleared even without a main camera, or the lists would grow each frame.
        lines.Clear();
        icons.Clear();
    }

    private static void AddLine(DrawBatch batch, Vector3 from, Vector3 to, Color32 color)
    {
        // A line with either end at or behind the camera is dropped whole, not cut.
        if (from.Z <= 0 || to.Z <= 0)
        {
            return;
        }
        (from.Z, to.Z) = (0, 0);
        // From (10, 20) to (30, 20), along is (0.75, 0) and side (0, 0.75), so the quad spans x
        // 9.25 to 30.75 and y 19.25 to 20.75.
        var along = (to - from).Normalized * HalfLineWidthInPixels;
        var side = new Vector3(-along.Y, along.X);

        // A little longer at each end, so that no gap opens where two lines meet.
        (from, to) = (from - along, to + along);
        batch.AddQuads([
            new(from - side, default, color), new(from + side, default, color),
            new(to + side, default, color), new(to - side, default, color),
        ]);
    }

    private void AskSelected()
    {
        foreach (var behaviour in Selected.OrNull()?.GetComponents<Behaviour>() ?? [])
        {
            if (behaviour.IsActiveAndEnabled)
            {
                behaviour.Receive(Moment.SelectedGizmos);
            }
        }
    }
}
