using System.Diagnostics.CodeAnalysis;

namespace Omnir;

/// <summary>Draws text in the world, among the sprites and without a canvas.</summary>
public sealed class TextMesh : Renderer, IAnimatedLook
{
    private readonly TextShaper shaper = new();
    private readonly GlyphMesh mesh = new();

    [AllowNull]
    public string Content
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>Null for the default font.</summary>
    public Font? Font { get; set; }

    public float FontSize { get; set; } = 24;

    public FontStyle FontStyle { get; set; }

    public float LineSpacing { get; set; } = 1;

    /// <summary>Whether the color, b, i and size tags are followed rather than shown.</summary>
    public bool RichText { get; set; } = true;

    public Color Color { get; set; } = Color.White;

    /// <summary>The point of the text that lies at the object's position; its lines align to that side.</summary>
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>The font size that is one unit high, as for a sprite.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    public override Bounds LocalBounds => new((Vector2.One / 2 - Alignment.ToFractions()) * Size, Size);

    private Vector2 Size => Layout.Size / PixelsPerUnit;

    private TextLayout Layout => shaper.Shape(Content, new TextSettings
    {
        Font = Font.OrNull(),
        FontSize = FontSize,
        FontStyle = FontStyle,
        LineSpacing = LineSpacing,
        RichText = RichText,
    });

    protected internal override void Draw(DrawBatch batch)
    {
        if (Content.Length > 0)
        {
            var matrix = Transform.Matrix * Matrix4x4.Scale(Vector3.One / PixelsPerUnit);
            mesh.Draw(batch, new PlacedText(Layout, Rect.Zero, Alignment), matrix, Color, Color.White, SharedMaterial);
        }
    }
}
