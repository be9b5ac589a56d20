/*
 * Keeps overlays in the order they were added and draws them in one pass over the whole screen.
 * Draw walks a sorted copy, so an overlay may add or remove overlays while it is drawn; the change
 * counts from the next Draw.
 */
namespace Omnir;

/// <summary>The overlays of one stage.</summary>
internal sealed class OverlayList
{
    /// <summary>Far enough that a flat thing turned about x or y is not cut off.</summary>
    private const float DepthRange = 100_000;

    private readonly List<IOverlay> overlays = [];
    private readonly List<IOverlay> drawing = [];

    public void Add(IOverlay overlay)
    {
        if (!overlays.Contains(overlay))
        {
            overlays.Add(overlay);
        }
    }

    public void Remove(IOverlay overlay) => overlays.Remove(overlay);

    public void Draw(DrawBatch batch)
    {
        StableOrder.Copy(overlays, drawing, static overlay => overlay.SortingOrder);
        var screen = Screen.Area;
        batch.Begin(null, screen, Matrix4x4.Orthographic(0, screen.Width, 0, screen.Height, -DepthRange, DepthRange));
        foreach (var overlay in drawing)
        {
            try
            {
                // Clears the previous overlay's texture and material, which would otherwise carry
                // over.
                batch.Use(null);
                overlay.DrawOverlay(batch);
            }
            catch (Exception failure)
            {
                EngineLog.Exception(failure);
                // Clips or masks left open would confine the overlays that follow.
                batch.ResetClipping();
            }
        }
        batch.End();
        drawing.Clear();
    }
}
