namespace Omnir;

/// <summary>The place where an input field types, and the scrolling that keeps it in sight.</summary>
internal sealed class TextCaret
{
    private const float Width = 2;
    private const double BlinkSeconds = 1;

    private Vector2 scroll;
    private double movedAt;

    /// <summary>The index of the character that it stands before; null while the field is not being edited.</summary>
    public int? Index
    {
        get;
        set => (field, movedAt) = (value, value is null ? 0 : Time.UnscaledNow);
    }

    public bool IsLit => Index is not null && (Time.UnscaledNow - movedAt) % BlinkSeconds < BlinkSeconds / 2;

    /// <summary>The text as it is scrolled, and the caret's bar in it.</summary>
    public (PlacedText Text, Rect Bar) Place(PlacedText text)
    {
        var (lineIndex, x) = text.Layout.FindCaret(Index ?? 0);
        var (line, box) = (text.Layout.Lines[lineIndex], text.Box);
        var bar = new Rect(text.LeftOf(line) + x - Width / 2, text.Top - line.Bottom, Width, line.Height);

        // No further than the text's own ends, and then as far as the bar needs.
        var spare = Vector2.Min(box.Size - text.Layout.Size, Vector2.Zero);
        var place = text.Alignment.ToFractions();
        scroll = Vector2.Min(Vector2.Max(scroll, spare * (Vector2.One - place)), -spare * place);
        scroll = Vector2.Min(Vector2.Max(scroll, box.Min - bar.Min), box.Max - bar.Max);
        scroll.Y = text.Layout.LineCount > 1 ? scroll.Y : 0;
        return (text with { Box = new Rect(box.Min + scroll, box.Size) }, new Rect(bar.Min + scroll, bar.Size));
    }

    /// <summary>The index that is nearest to a point in the label's own space.</summary>
    public int FindIndex(PlacedText unscrolled, Vector2 point)
    {
        var text = Place(unscrolled).Text;
        var lines = text.Layout.Lines;
        var lineIndex = Math.Max(0, Array.FindLastIndex(lines, line => line.Top <= text.Top - point.Y));
        return text.Layout.FindIndex(lineIndex, point.X - text.LeftOf(lines[lineIndex]));
    }
}
