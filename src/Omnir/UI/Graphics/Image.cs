namespace Omnir;

/// <summary>Shows a sprite, or without one plain colour, across its rectangle.</summary>
public class Image : Graphic, IAnimatedLook, IPreferredSize
{
    /// <summary>A sprite with this many pixels to its unit has one pixel to a unit of the canvas.</summary>
    private const float ReferencePixelsPerUnit = 100;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    /// <summary>Keeps the sprite's shape and leaves some of the rectangle empty, unless it is sliced.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Whether a sliced image shows its middle, or only its frame.</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>A factor on the size of a sliced image's borders.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>The share of a filled image that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Where a turning fill starts, in degrees clockwise from the top.</summary>
    public float FillStartAngle { get; set; }

    public float PreferredWidth => NativeSize.X;

    public float PreferredHeight => NativeSize.Y;

    private Vector2 NativeSize => Sprite is null ? Vector2.Zero : Sprite.Rect.Size * UnitsPerPixel(Sprite);

    /// <summary>Makes the rectangle as large as the sprite.</summary>
    public void SetNativeSize() => LayoutRect.Size = Sprite is null ? LayoutRect.Size : NativeSize;

    protected override void Draw(DrawBatch batch, Color color, Color tint)
    {
        if (Sprite is { IsDestroyed: true })
        {
            return;
        }
        batch.Use(Sprite?.Texture, Material);
        var (uv, shade) = (Sprite?.UvRect ?? new Rect(0, 0, 1, 1), (Color32)(color * tint));
        switch (Type)
        {
            case ImageType.Sliced when Sprite is not null:
                AddSlices(batch, Sprite, shade);
                break;
            case ImageType.Filled when FillMethod is FillMethod.Clockwise or FillMethod.Counterclockwise:
                AddSector(batch, FittedRect(), uv, shade);
                break;
            case ImageType.Filled:
                AddQuad(batch, PartOf(FittedRect(), FilledPart()), PartOf(uv, FilledPart()), shade);
                break;
            default:
                AddQuad(batch, FittedRect(), uv, shade);
                break;
        }
    }

    private static float UnitsPerPixel(Sprite sprite) => ReferencePixelsPerUnit / sprite.PixelsPerUnit;

    private static Rect PartOf(Rect whole, Rect fractions) =>
        new(whole.Min + whole.Size * fractions.Min, whole.Size * fractions.Size);

    private Rect FittedRect()
    {
        var rect = DrawnRect;
        if (!PreserveAspect || Sprite is null)
        {
            return rect;
        }
        var size = Sprite.Rect.Size * MathF.Min(rect.Width / Sprite.Rect.Width, rect.Height / Sprite.Rect.Height);
        return new Rect(rect.Min + (rect.Size - size) * LayoutRect.Pivot, size);
    }

    private Rect FilledPart() => FillMethod switch
    {
        FillMethod.LeftToRight => new Rect(0, 0, FillAmount, 1),
        FillMethod.RightToLeft => new Rect(1 - FillAmount, 0, FillAmount, 1),
        FillMethod.BottomToTop => new Rect(0, 0, 1, FillAmount),
        _ => new Rect(0, 1 - FillAmount, 1, FillAmount),
    };

    private void AddSlices(DrawBatch batch, Sprite sprite, Color32 shade)
    {
        var (rect, uv, border) = (DrawnRect, sprite.UvRect, sprite.Border);
        var (low, high) = (new Vector2(border.X, border.Y), new Vector2(border.Z, border.W));

        // Borders that do not fit shrink on both axes alike, so that round corners stay round.
        var room = rect.Size / Vector2.Max(low + high, Vector2.One * Maths.Epsilon);
        var scale = MathF.Min(UnitsPerPixel(sprite) * BorderScale, MathF.Min(room.X, room.Y));
        var texel = uv.Size / sprite.Rect.Size;
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + low * texel, uv.Max - high * texel, uv.Max];
        for (var cell = 0; cell < 9 && scale >= 0; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            if (FillCenter || (x, y) != (1, 1))
            {
                AddQuad(
                    batch,
                    Rect.FromEdges(cuts[x].X, cuts[y].Y, cuts[x + 1].X, cuts[y + 1].Y),
                    Rect.FromEdges(uvCuts[x].X, uvCuts[y].Y, uvCuts[x + 1].X, uvCuts[y + 1].Y),
                    shade);
            }
        }
    }

    /// <summary>
    /// A fan from the centre, with a triangle for each side of the rectangle that the sector reaches.
    /// </summary>
    private void AddSector(DrawBatch batch, Rect rect, Rect uv, Color32 shade)
    {
        var sweep = FillAmount * 360;
        var angle = Maths.Repeat(FillStartAngle - (FillMethod == FillMethod.Clockwise ? 0 : sweep), 360);
        var end = angle + sweep;
        for (var corner = 45f; angle < end; corner += 90)
        {
            if (corner > angle)
            {
                var next = MathF.Min(corner, end);
                ReadOnlySpan<Vertex> triangle = [At(Vector2.Zero), At(Edge(angle)), At(Edge(next))];
                batch.AddTriangles(triangle, [0, 1, 2], Transform.Matrix, shade);
                angle = next;
            }
        }

        Vertex At(Vector2 place) =>
            new(rect.Center + rect.Size * place / 2, uv.Center + uv.Size * place / 2, Color.White);

        static Vector2 Edge(float degrees)
        {
            var (x, y) = MathF.SinCos(degrees * Maths.DegreesToRadians);
            return new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y));
        }
    }
}
