/*
 * Answers two questions about the system's fonts: which typeface has a family name, asked by Font,
 * and which has a given letter, asked by the shaper through MatchCharacter once TextLayout has
 * registered the shared instance. Both answers are cached by style, and the letter search goes
 * through the family cache for its preferred fonts.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace Omnir;

/// <summary>
/// Finds the system's fonts, by family or by a letter that they must have, and remembers the answers.
/// </summary>
internal sealed class InstalledFonts : ICharacterMatcher
{
    public const string DefaultFamily = "Noto Sans";

    // Asked before the system, whose own choice differs between machines and often goes badly with the default.
    private static readonly string[] Preferred =
        [DefaultFamily, "Noto Sans Arabic", "Noto Sans Thai", "WenQuanYi Micro Hei"];

    /// <summary>
    /// A null is kept as an answer too, so a missing family is not searched for again.
    /// </summary>
    private readonly ConcurrentDictionary<(string Family, FontStyle Style), SKTypeface?> byFamily = new();
    private readonly ConcurrentDictionary<(int Letter, FontStyle Style), SKTypeface?> byLetter = new();

    public static InstalledFonts Instance { get; } = new();

    public SKTypeface? Find(string family, FontStyle style) => byFamily.GetOrAdd(
        (family, style), static key => SKFontManager.Default.MatchFamily(key.Family, ToSkia(key.Style)));

    /// <summary>
    /// Ends the chain in Font.GetTypeface, so it must give a typeface even where the default family
    /// is not installed.
    /// </summary>
    public SKTypeface FindDefault(FontStyle style) => Find(DefaultFamily, style) ?? SKTypeface.Default;

    public SKTypeface? MatchCharacter(
        string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        // Reduced to the four styles the caches know: weight 700 with an oblique slant becomes
        // BoldItalic.
        var style = (weight >= (int)SKFontStyleWeight.SemiBold ? FontStyle.Bold : 0)
            | (slant == SKFontStyleSlant.Upright ? 0 : FontStyle.Italic);
        // Only letter and style affect the result, so they suffice as the key; the first preferred
        // family with the letter wins.
        return byLetter.GetOrAdd((character, style), key =>
            Preferred.Select(family => Find(family, key.Style)).FirstOrDefault(typeface => Has(typeface, key.Letter))
            ?? SKFontManager.Default.MatchCharacter(null, ToSkia(key.Style), null, key.Letter));
    }

    private static bool Has(SKTypeface? typeface, int letter)
    {
        using var font = typeface?.ToFont();
        return font?.ContainsGlyph(letter) == true;
    }

    private static SKFontStyle ToSkia(FontStyle style) => style switch
    {
        FontStyle.Bold => SKFontStyle.Bold,
        FontStyle.Italic => SKFontStyle.Italic,
        FontStyle.BoldItalic => SKFontStyle.BoldItalic,
        _ => SKFontStyle.Normal,
    };
}
