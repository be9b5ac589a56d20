using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Omnir;

/// <summary>Text that has been shaped, put in reading order and wrapped. It holds at any scale.</summary>
public sealed class TextLayout
{
    /// <summary>The most characters that are shown, which keeps a runaway text from stalling the game.</summary>
    public const int MaxLength = 16_000;

    /// <summary>By how much text may overrun a box and still fit, since sizes pass through rounded sums.</summary>
    internal const float Slack = 0.01f;

    private const float MinFontSize = 0.01f;
    private const float MaxFontSize = 2000;

    // In font sizes, and alike for every script: fonts claim very different heights, yet a label has to fit its box
    // in every language.
    private const float LineHeight = 1.3f;
    private const float Ascent = 1;

    private const char LeftToRightOverride = '\u202D';
    private const char ZeroWidthSpace = '\u200B';

    // The shaper's fonts are shared, and the warm-up runs beside the main thread.
    private static readonly Lock Shaping = new();

    private readonly TextBlock block = new() { Alignment = TextAlignment.Left, FontMapper = new SpanFonts() };

    static TextLayout() => FontFallback.CharacterMatcher = InstalledFonts.Instance;

    private TextLayout(string text, TextSettings settings)
    {
        var whole = new TextSpan(Clean(text), settings.FontSize, settings.FontStyle, null);
        var font = settings.Font.OrNull() ?? Font.Default;
        var isInDisplayOrder = ArabicShaper.IsShaped(whole.Text);
        block.BaseDirection = isInDisplayOrder ? TextDirection.LTR : TextDirection.Auto;
        block.MaxWidth = float.IsFinite(settings.MaxWidth) ? MathF.Max(settings.MaxWidth, 0) : null;
        foreach (var span in settings.RichText ? RichTextParser.Parse(whole) : [whole])
        {
            block.AddText(isInDisplayOrder ? KeepOrder(span.Text) : span.Text, new SpanStyle(span, font));
        }

        var (lines, top) = (new List<ShapedLine>(), 0f);
        foreach (var line in block.Length > 0 ? block.Lines : [])
        {
            var size = line.Runs.Select(run => run.Style.FontSize).DefaultIfEmpty(ClampSize(whole.Size)).Max();
            lines.Add(new ShapedLine(GlyphsOf(line), line.Width, top, top + size * Ascent, size * LineHeight));
            top += size * LineHeight * settings.LineSpacing;
        }
        if (lines.Count == 0 || block.CodePoints[block.Length - 1] == '\n')
        {
            var size = ClampSize(whole.Size);
            lines.Add(new ShapedLine([], 0, top, top + size * Ascent, size * LineHeight));
        }
        Lines = [.. lines];
        Size = new Vector2(lines.Max(line => line.Width), lines[^1].Bottom);
    }

    /// <summary>How many texts this process has shaped; a still screen adds none.</summary>
    public static int ShapeCount { get; private set; }

    /// <summary>The width of the longest line, and the height of all.</summary>
    public Vector2 Size { get; }

    /// <summary>At least one, for even an empty text has a line for the caret.</summary>
    public int LineCount => Lines.Length;

    /// <summary>Whether some letter is in none of the fonts, and so shows as a box.</summary>
    public bool HasMissingGlyphs => Lines.Any(line => line.Glyphs.Any(glyph => glyph.Id == 0));

    internal ShapedLine[] Lines { get; }

    /// <summary>Shapes any text, however ill-formed. Any thread may call this.</summary>
    public static TextLayout Shape(string? text, TextSettings settings)
    {
        lock (Shaping)
        {
            ShapeCount++;
            return new TextLayout(text ?? "", settings);
        }
    }

    /// <summary>
    /// The line of the caret before a character of plain text, and its distance from the line's left end.
    /// </summary>
    internal (int Line, float X) FindCaret(int index)
    {
        var codePoint = ToCodePoint(index);
        if (block.Length == 0 || (codePoint >= block.Length && Lines.Length > block.LineCount))
        {
            return (Lines.Length - 1, 0);
        }
        var caret = block.GetCaretInfo(new CaretPosition(codePoint));
        return (Math.Clamp(caret.LineIndex, 0, Lines.Length - 1), caret.CaretXCoord);
    }

    /// <summary>The index in plain text of the caret that is nearest to a place on a line.</summary>
    internal int FindIndex(int line, float x)
    {
        var codePoint = block.Length > 0 && line < block.LineCount
            ? block.HitTestLine(line, x).ClosestCodePointIndex
            : block.Length;
        var index = 0;
        for (var before = 0; before < codePoint; before++)
        {
            index += new Rune(block.CodePoints[before]).Utf16SequenceLength;
        }
        return index;
    }

    private static float ClampSize(float size) => size >= MinFontSize ? MathF.Min(size, MaxFontSize) : MinFontSize;

    /// <summary>
    /// Replaces what cannot be shown, character for character, so that indices into the text still hold.
    /// </summary>
    private static string Clean(string text)
    {
        var clean = new StringBuilder();
        foreach (var rune in text.AsSpan(0, Math.Min(text.Length, MaxLength)).EnumerateRunes())
        {
            _ = rune.Value switch
            {
                '\n' or '\u2028' or '\u2029' => clean.Append('\n'),
                '\t' => clean.Append(' '),
                _ when Rune.IsControl(rune) => clean.Append(ZeroWidthSpace),
                _ => clean.Append(rune),
            };
        }
        return clean.ToString();
    }

    private static string KeepOrder(string text) =>
        LeftToRightOverride + text.Replace("\n", $"\n{LeftToRightOverride}");

    private static PlacedGlyph[] GlyphsOf(TextLine line)
    {
        var glyphs = new List<PlacedGlyph>();
        foreach (var run in line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace))
        {
            var span = ((SpanStyle)run.Style).Span;
            var real = (run.Typeface.IsBold ? FontStyle.Bold : 0) | (run.Typeface.IsItalic ? FontStyle.Italic : 0);
            var face = new GlyphFace(run.Typeface, span.Style & ~real);
            for (var index = 0; index < run.Glyphs.Length; index++)
            {
                var at = run.GlyphPositions[index];
                var position = new Vector2(at.X, line.YCoord + line.BaseLine - at.Y);
                glyphs.Add(new PlacedGlyph(face, run.Glyphs[index], run.Style.FontSize, position, span.Color));
            }
        }
        return [.. glyphs];
    }

    private int ToCodePoint(int index)
    {
        var codePoint = 0;
        for (; index > 0 && codePoint < block.Length; codePoint++)
        {
            index -= new Rune(block.CodePoints[codePoint]).Utf16SequenceLength;
        }
        return codePoint;
    }

    private sealed class SpanStyle : Style
    {
        public SpanStyle(TextSpan span, Font font) =>
            (Span, Typeface, FontSize) = (span, font.GetTypeface(span.Style), ClampSize(span.Size));

        public TextSpan Span { get; }

        public SKTypeface Typeface { get; }
    }

    private sealed class SpanFonts : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            ((SpanStyle)style).Typeface;
    }
}
