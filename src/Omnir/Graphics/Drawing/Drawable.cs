namespace Omnir;

/// <summary>
/// A component that cameras draw while it is enabled. Solid ones come first; then all go by sorting layer, by sorting
/// order, from far to near, and lastly from the oldest to the newest.
/// </summary>
public abstract class Drawable : Behaviour
{
    /// <summary>The coarse place in the drawing order; higher covers lower.</summary>
    public int SortingLayer { get; set; }

    /// <summary>The place within the sorting layer; higher covers lower.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether the draw list holds it, which may be for a little longer than it is enabled.</summary>
    internal bool IsInDrawList { get; set; }

    internal virtual bool IsSolid => false;

    /// <summary>
    /// Whether a camera draws it. By default, the camera's culling mask must hold the object's layer.
    /// </summary>
    protected internal virtual bool IsSeenBy(Camera camera) => camera.CullingMask.Contains(Owner.Layer);

    /// <summary>How far in front of a camera it counts as being.</summary>
    protected internal virtual float DistanceFrom(Camera camera) => camera.DistanceAhead(Owner.Transform.Matrix);

    /// <summary>Chooses a texture and material, and adds its triangles in world space.</summary>
    protected internal abstract void Draw(DrawBatch batch);

    /// <summary>Joins the draw list; an override must call it.</summary>
    protected override void OnEnable() => GraphicsSystem.Current.Drawables.Add(this);
}
