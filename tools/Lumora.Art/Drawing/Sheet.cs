namespace Lumora.Art;

/// <summary>A picture being drawn. Y runs down, angles are degrees clockwise, and paths are SVG path data.</summary>
internal sealed class Sheet(SKCanvas canvas, float width, float height)
{
    public void Fill(Ink ink) => Box(0, 0, width, height, 0, ink);

    public void Circle(float x, float y, float radius, Ink ink) => Oval(x, y, radius, radius, ink);

    public void Oval(float x, float y, float radiusX, float radiusY, Ink ink)
    {
        var bounds = new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY);
        using var paint = PaintFor(ink, bounds);
        canvas.DrawOval(bounds, paint);
    }

    public void Ring(float x, float y, float radius, float thickness, SKColor color)
    {
        using var paint = Stroked(PaintFor(color, SKRect.Empty), thickness);
        canvas.DrawCircle(x, y, radius, paint);
    }

    public void Box(float left, float top, float boxWidth, float boxHeight, float radius, Ink ink)
    {
        var bounds = SKRect.Create(left, top, boxWidth, boxHeight);
        using var paint = PaintFor(ink, bounds);
        canvas.DrawRoundRect(bounds, radius, radius, paint);
    }

    /// <summary>Wipes a rounded box clear again.</summary>
    public void Hole(float left, float top, float boxWidth, float boxHeight, float radius)
    {
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        canvas.DrawRoundRect(left, top, boxWidth, boxHeight, radius, radius, paint);
    }

    /// <summary>Fills a path, grown by <paramref name="rounding"/> so that its corners are round.</summary>
    public void Shape(string data, Ink ink, float rounding = 0)
    {
        using var path = SKPath.ParseSvgPathData(data);
        using var paint = Stroked(PaintFor(ink, path.TightBounds), rounding * 2);
        paint.Style = rounding > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.DrawPath(path, paint);
    }

    /// <summary>Follows a path with a round pen.</summary>
    public void Line(string data, float thickness, Ink ink)
    {
        using var path = SKPath.ParseSvgPathData(data);
        using var paint = Stroked(PaintFor(ink, path.TightBounds), thickness);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Draws with the origin moved to a point, and scaled and turned about it.</summary>
    public void At(float x, float y, Action draw, float scale = 1, float angle = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(angle);
        canvas.Scale(scale);
        draw();
    }

    /// <summary>Draws something, and then its mirror image across the Y axis.</summary>
    public void Mirrored(Action draw)
    {
        draw();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        draw();
    }

    /// <summary>Draws something several times, turned evenly about the origin.</summary>
    public void Around(int count, Action draw)
    {
        for (var turn = 0; turn < count; turn++)
        {
            At(0, 0, draw, angle: 360f * turn / count);
        }
    }

    /// <summary>Draws only what falls inside a path.</summary>
    public void Inside(string data, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var path = SKPath.ParseSvgPathData(data);
        canvas.ClipPath(path, antialias: true);
        draw();
    }

    private static SKPaint PaintFor(Ink ink, SKRect bounds) => new()
    {
        IsAntialias = true,
        Color = ink.Top == ink.Bottom ? ink.Top : White,
        Shader = ink.Top == ink.Bottom
            ? null
            : SKShader.CreateLinearGradient(
                new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [ink.Top, ink.Bottom], SKShaderTileMode.Clamp),
        MaskFilter = ink.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ink.Blur) : null,
    };

    private static SKPaint Stroked(SKPaint paint, float thickness)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = thickness;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }
}
