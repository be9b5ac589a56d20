using System.Runtime.InteropServices;

namespace Omnir;

/// <summary>The quads of one text, with glyphs painted for the size that the text has on the screen.</summary>
internal sealed class GlyphMesh
{
    // The scale is followed in steps, so that text which grows or shrinks does not paint new glyphs in every frame.
    private const int StepsPerDoubling = 4;

    // Small glyphs are painted larger than shown: filtered down, they are as sharp between two pixels as on one.
    private const float Oversampling = 1.6f;
    private const float MaxExtraPixels = 24;

    private readonly List<Vertex> corners = [];
    private readonly List<(Texture2D Page, int End)> runs = [];
    private (PlacedText Text, Color Color, int Step, int Generation) builtFor;

    /// <param name="color">The colour of the glyphs that have none of their own. Its alpha counts for all.</param>
    public void Draw(DrawBatch batch, PlacedText text, in Matrix4x4 matrix, Color color, Color tint, Material? material)
    {
        var scale = PixelsPerUnit(batch, matrix);
        if (!(scale > 0 && float.IsFinite(scale)))
        {
            return;
        }
        var step = Maths.CeilToInt(MathF.Log2(scale) * StepsPerDoubling - 0.01f);
        var wanted = (text, color.WithAlpha(1), step, GlyphAtlas.Current.Generation);
        if (wanted != builtFor)
        {
            builtFor = wanted;
            Build(text, color.WithAlpha(1), MathF.Pow(2, step / (float)StepsPerDoubling));
        }

        var start = 0;
        foreach (var (page, end) in runs)
        {
            batch.Use(page, material);
            batch.AddQuads(CollectionsMarshal.AsSpan(corners)[start..end], matrix, tint.WithAlpha(tint.A * color.A));
            start = end;
        }
    }

    private static float PixelsPerUnit(DrawBatch batch, in Matrix4x4 matrix)
    {
        var (right, up) = (matrix.MultiplyVector(Vector3.Right), matrix.MultiplyVector(Vector3.Up));
        var scale = MathF.Max(right.Magnitude, up.Magnitude);
        if (batch.Camera is not { } camera)
        {
            return scale;
        }
        var distance = MathF.Max(camera.DistanceAhead(matrix), camera.NearClipPlane);
        return scale * batch.Viewport.Height / (2 * camera.HalfViewSizeAt(distance).Y);
    }

    private void Build(PlacedText text, Color color, float scale)
    {
        corners.Clear();
        runs.Clear();
        var (atlas, top) = (GlyphAtlas.Current, text.Top);
        foreach (var line in text.Lines)
        {
            var origin = new Vector2(text.LeftOf(line), top - line.Baseline);
            foreach (var glyph in line.Glyphs)
            {
                var shown = glyph.Size * scale;
                var painted = Maths.RoundToInt(MathF.Min(shown * Oversampling, shown + MaxExtraPixels));
                if (atlas.Get(glyph.Face, glyph.Id, Math.Clamp(painted, 1, GlyphAtlas.MaxPixelSize))
                    is ({ } page, var box, var uv))
                {
                    var rect = new Rect(origin + glyph.Position + box.Min * glyph.Size, box.Size * glyph.Size);
                    Add(page, new Quad(rect, uv, glyph.Color ?? color));
                }
            }
        }
    }

    private void Add(Texture2D page, in Quad quad)
    {
        corners.AddRange((ReadOnlySpan<Vertex>)quad);
        if (runs is [.., var last] && last.Page == page)
        {
            runs.RemoveAt(runs.Count - 1);
        }
        runs.Add((page, corners.Count));
    }
}
