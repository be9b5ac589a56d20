namespace Omnir;

/// <summary>Shows any texture, such as a camera's picture, across its rectangle.</summary>
public class RawImage : Graphic, IPreferredSize
{
    /// <summary>Null for plain colour.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown, as fractions.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    public float PreferredWidth => MathF.Abs((Texture?.Width ?? 0) * UvRect.Width);

    public float PreferredHeight => MathF.Abs((Texture?.Height ?? 0) * UvRect.Height);

    /// <summary>Makes the rectangle as large as the picture.</summary>
    public void SetNativeSize() =>
        LayoutRect.Size = Texture is null ? LayoutRect.Size : new(PreferredWidth, PreferredHeight);

    protected override void Draw(DrawBatch batch, Color color, Color tint)
    {
        batch.Use(Texture, Material);
        AddQuad(batch, DrawnRect, UvRect, color * tint);
    }
}
