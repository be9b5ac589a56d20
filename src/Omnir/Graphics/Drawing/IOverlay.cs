namespace Omnir;

/// <summary>Something drawn on the screen after all cameras. See <see cref="Graphics.AddOverlay"/>.</summary>
public interface IOverlay
{
    /// <summary>
    /// Overlays of a higher order cover those of a lower one; among equals, the newer covers the older.
    /// </summary>
    int SortingOrder => 0;

    /// <summary>Adds its triangles, in pixels from the screen's lower-left corner.</summary>
    void DrawOverlay(DrawBatch batch);
}
