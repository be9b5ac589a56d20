/*
 * Checks text from characters to pixels: shaping and font fallback in TextLayout, Arabic forms in
 * ArabicShaper, tags in RichTextParser, and labels drawn or fitted in a test engine. The shaping
 * tests need no engine. Several compare glyphs through GlyphsOf, which lists the first line from
 * left to right, so that a wrong direction shows up as a wrong order.
 */
using System.Text;
using Lumora.Testing;

namespace Omnir.Tests.UI;

public sealed class TextTests
{
    [Theory]
    [InlineData("لديك 125 نجمة و ٣ ألعاب، هَيَّا!")]
    [InlineData("สวัสดีชาวโลก น้ำที่นี่")]
    [InlineData("你好，世界！繁體 こんにちは 안녕")]
    [InlineData("Привет, ёжик — Tiếng Việt, İşte, Łódź")]
    public void Every_language_of_the_app_has_all_its_glyphs_on_lines_of_one_height(string text)
    {
        // Each style must keep a line height of 26 at size 20, whichever fallback fonts the text
        // needs.
        foreach (var style in Enum.GetValues<FontStyle>())
        {
            var layout = TextLayout.Shape(text, new TextSettings { FontSize = 20, FontStyle = style, MaxWidth = 90 });
            Assert.False(layout.HasMissingGlyphs);
            Assert.InRange(layout.Size.X, 30, 90);
            Assert.Equal(26 * layout.LineCount, layout.Size.Y, 0.01f);
        }
        // A private use character has no glyph, which proves that the flag can be raised at all.
        Assert.True(TextLayout.Shape(text + "\U000F1234", new TextSettings()).HasMissingGlyphs);
    }

    [Fact]
    public void Arabic_is_joined_and_runs_from_the_right_around_digits_that_run_from_the_left()
    {
        const string Plain = "نجم 12 باب";
        var layout = TextLayout.Shape(Plain, new TextSettings());
        // Later characters lie further left in Arabic, so carets taken from the last index to the
        // first must have rising X.
        var carets = new[] { 9, 5, 1 }.Select(index => layout.FindCaret(index).X).ToList();
        Assert.Equal(carets.Order(), carets);
        Assert.Equal(GlyphsOf("12"), GlyphsOf(Plain).Where(GlyphsOf("12").Contains));
        // A zero width non-joiner between the characters keeps the letters apart, and separate
        // forms are wider than joined ones.
        var unjoined = TextLayout.Shape(string.Join('\u200C', Plain.ToCharArray()), new TextSettings());
        Assert.True(layout.Size.X < unjoined.Size.X);
    }

    /// <summary>
    /// Presentation forms count as already being in display order, so the first one stays on the
    /// left.
    /// </summary>
    [Fact]
    public void Arabic_that_is_already_shaped_is_not_turned_round_again() =>
        Assert.Equal(GlyphsOf("\uFE8F").Concat(GlyphsOf("\uFE8D")), GlyphsOf("\uFE8F\uFE8D"));

    /// <summary>
    /// The expected text reads from left to right. In the first row lam and alef merge into one
    /// ligature, so four letters give three characters, last letter first. Digits and Latin words
    /// keep their own order within the line. Marks are dropped unless asked for, and combining
    /// turns shadda and fatha into the single U+FC60.
    /// </summary>
    [Theory]
    [InlineData("سلام", false, false, "\uFEE1\uFEFC\uFEB3")]
    [InlineData("بيت", false, false, "\uFE96\uFEF4\uFE91")]
    [InlineData("ماء (3.5)", false, false, "(٣.٥) \uFE80\uFE8E\uFEE3")]
    [InlineData("ب ab cd 12 ب", false, false, "\uFE8F ab cd ١٢ \uFE8F")]
    [InlineData("بَّب", false, false, "\uFE90\uFE91")]
    [InlineData("ب\u0651\u064Eب", true, false, "\uFE90\uFE91\u0651\u064E")]
    [InlineData("ب\u0651\u064Eب", true, true, "\uFE90\uFE91\uFC60")]
    public void The_shaper_gives_joined_forms_in_display_order(string line, bool marks, bool combine, string shaped) =>
        Assert.Equal(shaped, ArabicShaper.Shape(line, marks, combine, useHinduNumbers: true));

    [Fact]
    public void Each_form_that_the_shaper_picks_is_by_unicode_a_form_of_that_letter()
    {
        var letters = Enumerable.Range(0x0621, 0xB0).Select(code => (char)code).Where(char.IsLetter);
        // Alone, a letter takes its isolated form; between two tatweels it takes a joined one.
        // Both lines read the same backwards, so display order cannot upset the comparison.
        foreach (var line in letters.SelectMany(letter => new[] { $"{letter}", $"ـ{letter}ـ" }))
        {
            var shaped = ArabicShaper.Shape(line, false, false, false);
            // FormKC turns presentation forms back into plain letters. The input is normalized
            // too, as some letters change by themselves.
            Assert.Equal(line.Normalize(NormalizationForm.FormKC), shaped.Normalize(NormalizationForm.FormKC));
        }
    }

    /// <summary>
    /// Closing bold leaves italic on, so "d" is only italic. In the second row an unsupported tag,
    /// a closing tag with nothing open and an unknown colour all stay in one plain span.
    /// </summary>
    [Theory]
    [InlineData("a<b>b<i>c</b>d</i>", "a:Normal b:Bold c:BoldItalic d:Italic")]
    [InlineData("1 < 2 <u>x</b><color=nope>", "1 < 2 <u>x</b><color=nope>:Normal")]
    public void Tags_may_overlap_and_anything_else_stays_text(string text, string expected)
    {
        var spans = RichTextParser.Parse(new TextSpan(text, 10, FontStyle.Normal, null));
        Assert.Equal(expected, string.Join(' ', spans.Select(span => $"{span.Text}:{span.Style}")));
    }

    // A page of glyphs is large, and a screen's few words fill a sliver of it: the first frame sent all of it.
    [Fact]
    public void A_page_of_glyphs_goes_to_the_device_only_as_far_as_it_holds_glyphs()
    {
        var window = new DiscardingWindow(200, 100);
        using var engine = new TestEngine(options => options with { Window = window });
        TestUI.CreateCanvas().Add<Text>(0, 0, 200, 100).Content = "Hello, world";
        engine.Step();
        var firstFrame = window.WrittenPixels;

        engine.Step();

        // The limit is 65,536 pixels, a sixteenth of a 1024 by 1024 page. The second frame shows
        // the same text, so it must add nothing.
        Assert.InRange(firstFrame, 1, 1024 * 1024 / 16);
        Assert.Equal(firstFrame, window.WrittenPixels);
    }

    [Fact]
    public void A_label_fitted_to_its_text_does_not_wrap_and_one_too_small_shrinks_its_text()
    {
        using var engine = new TestEngine();
        var label = TestUI.CreateCanvas().Add<Text>(0, 0, 10, 10);
        label.Content = "Two words or more";
        var fitter = label.With<SizeFitter>();
        (fitter.FitWidth, fitter.FitHeight) = (true, true);
        engine.Step();
        Assert.Equal((1, label.Layout.Size), (label.Layout.LineCount, label.LayoutRect.Size));

        (label.LayoutRect.Size, label.ShrinkToFit) = (new Vector2(120, 20), true);
        // No frame is stepped after the change, so the layout must be current at once. The lower
        // bound shows that the text shrinks only as far as it has to.
        Assert.InRange(label.Layout.Size.X, 115, 120);
        Assert.Equal(1, label.Layout.LineCount);
    }

    [Fact]
    public void A_font_file_is_used_with_fallbacks_and_a_damaged_one_is_refused_by_name()
    {
        var file = Directory.GetFiles("/usr/share/fonts", "NotoSerif-Regular.ttf", SearchOption.AllDirectories)[0];
        var settings = new TextSettings { Font = Font.FromBytes(File.ReadAllBytes(file), file) };

        // The Latin letter comes from the loaded file and the Thai one from a fallback font.
        var families = TextLayout.Shape("aก", settings).Lines[0].Glyphs.Select(glyph => glyph.Face.Typeface.FamilyName);

        Assert.Equal(["Noto Serif", "Noto Sans Thai"], families);
        Assert.Contains("bad.ttf", Assert.Throws<ContentException>(() => Font.FromBytes([1, 2, 3], "bad.ttf")).Message);
    }

    /// <summary>
    /// Glyph numbers mean something only within one font, so each is paired with its family name.
    /// </summary>
    private static List<(string, ushort)> GlyphsOf(string text) =>
    [
        .. TextLayout.Shape(text, new TextSettings()).Lines[0].Glyphs
            .OrderBy(glyph => glyph.Position.X)
            .Select(glyph => (glyph.Face.Typeface.FamilyName, glyph.Id))
            .Where(glyph => glyph != ("Noto Sans", 3)),
    ];
}
