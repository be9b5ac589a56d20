using System.Diagnostics.CodeAnalysis;

namespace Omnir;

/// <summary>A label in any language. It is shaped once, and stays sharp however large the window is.</summary>
public class Text : Graphic, IPreferredSize
{
    private readonly TextShaper shaper = new();
    private readonly GlyphMesh mesh = new();
    private (TextLayout FullSize, Vector2 Room, float MinFontSize) shrunkFor;
    private TextLayout? shrunk;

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

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>Whether the color, b, i and size tags are followed rather than shown.</summary>
    public bool RichText { get; set; } = true;

    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Whether lines break at the rectangle's width.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Whether lines that reach below the rectangle are left out. The first always shows.</summary>
    public bool Truncate { get; set; }

    /// <summary>Whether the font gets smaller, down to <see cref="MinFontSize"/>, until the text fits.</summary>
    public bool ShrinkToFit { get; set; }

    public float MinFontSize { get; set; } = 10;

    /// <summary>The width that it needs to wrap nowhere.</summary>
    public float PreferredWidth => shaper.Shape(Content, Settings with { MaxWidth = float.PositiveInfinity }).Size.X;

    public float PreferredHeight => shaper.Shape(Content, Settings).Size.Y;

    /// <summary>The text as it is shown.</summary>
    public TextLayout Layout
    {
        get
        {
            var (layout, room) = (shaper.Shape(Content, Settings), LayoutRect.Size);
            if (!ShrinkToFit || Fits(layout, room))
            {
                return layout;
            }
            if (shrunk is null || !shrunkFor.Equals((layout, room, MinFontSize)))
            {
                (shrunkFor, shrunk) = ((layout, room, MinFontSize), Shrink(room));
            }
            return shrunk;
        }
    }

    /// <summary>Set by the input field that edits it.</summary>
    internal TextCaret? Caret { get; set; }

    internal PlacedText Placed => new(Layout, LayoutRect.Rect, Alignment, Truncate);

    private TextSettings Settings => new()
    {
        Font = Font.OrNull(),
        FontSize = FontSize,
        FontStyle = FontStyle,
        LineSpacing = LineSpacing,
        RichText = RichText,
        MaxWidth = Wrap ? LayoutRect.Rect.Width : float.PositiveInfinity,
    };

    protected override void Draw(DrawBatch batch, Color color, Color tint)
    {
        if (Caret is { } caret)
        {
            DrawInField(batch, caret, color, tint);
        }
        else if (Content.Length > 0)
        {
            mesh.Draw(batch, Placed, Transform.Matrix, color, tint, Material);
        }
    }

    private static bool Fits(TextLayout layout, Vector2 room) =>
        layout.Size.X <= room.X + TextLayout.Slack && layout.Size.Y <= room.Y + TextLayout.Slack;

    private TextLayout Shrink(Vector2 room)
    {
        const int Halvings = 6;
        var (fitting, tooLarge) = (MathF.Min(MinFontSize, FontSize), FontSize);
        TextLayout? best = null;
        for (var halving = 0; halving < Halvings; halving++)
        {
            var size = (fitting + tooLarge) / 2;
            var trial = TextLayout.Shape(Content, Settings with { FontSize = size });
            (best, fitting, tooLarge) = Fits(trial, room) ? (trial, size, tooLarge) : (best, fitting, size);
        }
        return best ?? TextLayout.Shape(Content, Settings with { FontSize = fitting });
    }

    private void DrawInField(DrawBatch batch, TextCaret caret, Color color, Color tint)
    {
        var (text, bar) = caret.Place(Placed);
        batch.PushClip(LayoutRect.Rect, Transform.Matrix);
        mesh.Draw(batch, text, Transform.Matrix, color, tint, Material);
        if (caret.IsLit)
        {
            batch.Use(null);
            AddQuad(batch, bar, Rect.Zero, color * tint);
        }
        batch.PopClip();
    }
}
