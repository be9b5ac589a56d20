namespace Omnir;

/// <summary>Shows its children only where the graphic on its object is opaque, whatever its shape or angle.</summary>
/// <remarks>Without a graphic the shape is the rectangle, and that is also what counts for pointers.</remarks>
public sealed class Mask : RectMask
{
    /// <summary>Whether the graphic that gives the shape is drawn too.</summary>
    public bool ShowGraphic { get; set; } = true;

    internal override bool ShowsGraphic => ShowGraphic;

    internal override void Begin(DrawBatch batch, Graphic? graphic)
    {
        batch.BeginMask();
        if (graphic is null)
        {
            batch.Use(null);
            var quad = new Quad(LayoutRect.Rect, Rect.Zero, Color.White);
            batch.AddQuads(quad, Transform.Matrix, Color.White);
        }
        graphic?.DrawShape(batch);
        batch.EndMask();
    }

    internal override void End(DrawBatch batch) => batch.PopMask();
}
