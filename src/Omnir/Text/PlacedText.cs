namespace Omnir;

/// <summary>Shaped text aligned in a box.</summary>
/// <param name="Truncates">Whether lines after the first are left out when they reach below the box.</param>
internal readonly record struct PlacedText(TextLayout Layout, Rect Box, Alignment Alignment, bool Truncates = false)
{
    /// <summary>The lines that are shown.</summary>
    public ReadOnlySpan<ShapedLine> Lines
    {
        get
        {
            var count = Layout.LineCount;
            while (Truncates && count > 1 && Layout.Lines[count - 1].Bottom > Box.Height + TextLayout.Slack)
            {
                count--;
            }
            return Layout.Lines.AsSpan(0, count);
        }
    }

    /// <summary>The height of the first line's top.</summary>
    public float Top => Box.YMax - (Box.Height - Lines[^1].Bottom) * (1 - Alignment.ToFractions().Y);

    public float LeftOf(ShapedLine line) => Box.X + (Box.Width - line.Width) * Alignment.ToFractions().X;
}
