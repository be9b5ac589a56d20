using SkiaSharp;

namespace Omnir;

/// <summary>Keeps the pictures of the glyphs in use, at the sizes in use, in a few shared textures.</summary>
internal sealed class GlyphAtlas : EngineSystem
{
    /// <summary>The largest font size that is drawn, in pixels; larger text is stretched from it.</summary>
    public const int MaxPixelSize = 512;

    private const int PageSize = 1024;
    private const int UsualPageLimit = 6;

    // Clear pixels round each glyph, so that filtering finds no neighbour.
    private const int Margin = 2;
    private const float ItalicSkew = -0.2f;

    private readonly Dictionary<(GlyphFace Face, ushort Id, int PixelSize), Picture> pictures = [];
    private readonly List<Texture2D> pages = [];
    private readonly List<PixelRect> shelfRests = [];
    private int usedHeight;
    private int pageLimit = UsualPageLimit;
    private bool wasJustEmptied;

    public GlyphAtlas() => Engine.Current.On(FramePhase.Input, EmptyIfCrowded);

    public static GlyphAtlas Current => Engine.Current.GetSystem<GlyphAtlas>();

    /// <summary>Different after the atlas has been emptied, when every picture must be asked for again.</summary>
    public int Generation { get; private set; }

    public Picture Get(GlyphFace face, ushort id, int pixelSize)
    {
        if (!pictures.TryGetValue((face, id, pixelSize), out var picture))
        {
            pictures[(face, id, pixelSize)] = picture = Add(face, id, pixelSize);
        }
        return picture;
    }

    protected internal override void Stop() => Empty();

    private static Color32[] Paint(SKFont font, ushort id, SKRectI box)
    {
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var builder = new SKTextBlobBuilder();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        builder.AddRun([id], font);
        using var blob = builder.Build();
        canvas.Clear();
        canvas.DrawText(blob, -box.Left, -box.Top, paint);

        var coverage = bitmap.GetPixelSpan();
        var pixels = new Color32[box.Width * box.Height];
        for (var y = 0; y < box.Height; y++)
        {
            var row = coverage[((box.Height - 1 - y) * bitmap.RowBytes)..];
            for (var x = 0; x < box.Width; x++)
            {
                pixels[y * box.Width + x] = new Color32(255, 255, 255, row[x]);
            }
        }
        return pixels;
    }

    private Picture Add(GlyphFace face, ushort id, int pixelSize)
    {
        // Without hinting a glyph has the same shape at every size, which is what lets one layout serve them all.
        using var font = new SKFont(face.Typeface, pixelSize)
        {
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            Embolden = face.Imitated.HasFlag(FontStyle.Bold),
            SkewX = face.Imitated.HasFlag(FontStyle.Italic) ? ItalicSkew : 0,
        };
        font.MeasureText([id], out var ink);
        var box = SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), Margin, Margin);
        if (ink.IsEmpty || box.Width > PageSize || box.Height > PageSize)
        {
            return default;
        }

        var area = Reserve(box.Width, box.Height);
        pages[^1].Write(area, Paint(font, id, box));
        pages[^1].Apply();
        var (inner, corner) = (new Vector2(box.Width - 2, box.Height - 2), new Vector2(box.Left + 1, 1 - box.Bottom));
        var uv = new Rect(new Vector2(area.X + 1, area.Y + 1) / PageSize, inner / PageSize);
        return new Picture(pages[^1], new Rect(corner / pixelSize, inner / pixelSize), uv);
    }

    /// <summary>Finds room on the last page, on a shelf of about the right height.</summary>
    private PixelRect Reserve(int width, int height)
    {
        const int ShelfStep = 8;
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = shelfRests.FindIndex(rest => rest.Height == shelfHeight && rest.Width >= width);
        if (index < 0)
        {
            if (pages.Count == 0 || usedHeight + shelfHeight > PageSize)
            {
                // Sent to the device only where glyphs are: a whole page's upload would cost the first frame dearly.
                pages.Add(new Texture2D(PageSize, PageSize) { Name = "Glyphs", IsDrawnOnlyWhereWritten = true });
                shelfRests.Clear();
                usedHeight = 0;
            }
            index = shelfRests.Count;
            shelfRests.Add(new PixelRect(0, usedHeight, PageSize, shelfHeight));
            usedHeight += shelfHeight;
        }
        var room = shelfRests[index];
        shelfRests[index] = room with { X = room.X + width, Width = room.Width - width };
        return room with { Width = width, Height = height };
    }

    // Between frames, when no batch holds a page. What the next frame fills is what is really in use, and the limit
    // stays well above that, or a screen full of large text would be painted anew in every frame.
    private void EmptyIfCrowded()
    {
        pageLimit = wasJustEmptied ? Math.Max(UsualPageLimit, 2 * pages.Count) : pageLimit;
        wasJustEmptied = pages.Count > pageLimit;
        if (wasJustEmptied)
        {
            Empty();
        }
    }

    private void Empty()
    {
        pages.ForEach(EngineObject.DestroyImmediate);
        pages.Clear();
        pictures.Clear();
        shelfRests.Clear();
        Generation++;
    }

    /// <summary>A glyph's place on its page, and its box in font sizes. A blank glyph has no page.</summary>
    public readonly record struct Picture(Texture2D? Page, Rect Box, Rect Uv);
}
