namespace Omnir;

/// <summary>Something that a canvas draws in an object's rectangle. An object shows only its first one.</summary>
public abstract class Graphic : UIBehaviour, IAnimatedLook
{
    private static readonly Color32 Untinted = Color.White;

    private Color fadeFrom = Color.White;
    private Color fadeTo = Color.White;
    private double fadeStart;
    private float fadeSeconds;

    public Color Color { get; set; } = Color.White;

    /// <summary>Null for plain alpha blending.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether pointers hit it, rather than what is behind it.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The nearest canvas on or above its object.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>(includeInactive: true);

    /// <summary>What multiplies <see cref="Color"/> at this moment. Controls use it to show their state.</summary>
    public Color Tint => fadeSeconds > 0
        ? Color.Lerp(fadeFrom, fadeTo, (float)(Time.UnscaledNow - fadeStart) / fadeSeconds)
        : fadeTo;

    /// <summary>The pixel-perfect canvas that is drawing it, if it is one.</summary>
    internal Canvas? SnappingCanvas { get; set; }

    private protected Rect DrawnRect =>
        SnappingCanvas is { } canvas ? LayoutRectUtility.PixelAdjustRect(LayoutRect, canvas) : LayoutRect.Rect;

    /// <summary>Fades <see cref="Tint"/>, alpha included, over a time that the time scale does not affect.</summary>
    public void CrossFadeColor(Color target, float seconds) =>
        (fadeFrom, fadeTo, fadeStart, fadeSeconds) = (Tint, target, seconds > 0 ? Time.UnscaledNow : 0, seconds);

    public void CrossFadeAlpha(float alpha, float seconds) => CrossFadeColor(fadeTo.WithAlpha(alpha), seconds);

    internal void Draw(DrawBatch batch)
    {
        var tint = Tint;
        if (Color.A * tint.A > 0)
        {
            Draw(batch, Color, tint);
        }
    }

    internal void DrawShape(DrawBatch batch) => Draw(batch, Color.White, Color.White);

    /// <summary>Chooses a texture and adds its triangles, placed by its transform.</summary>
    protected abstract void Draw(DrawBatch batch, Color color, Color tint);

    private protected void AddQuad(DrawBatch batch, Rect rect, Rect uv, Color32 color)
    {
        if (rect.Width > 0 && rect.Height > 0)
        {
            var quad = new Quad(rect, uv, Untinted);
            batch.AddQuads(quad, Transform.Matrix, color);
        }
    }
}
