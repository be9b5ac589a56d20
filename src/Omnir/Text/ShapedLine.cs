namespace Omnir;

/// <summary>One line of shaped text. Its top and baseline are measured down from the top of the first line.</summary>
internal sealed record ShapedLine(PlacedGlyph[] Glyphs, float Width, float Top, float Baseline, float Height)
{
    public float Bottom => Top + Height;
}
