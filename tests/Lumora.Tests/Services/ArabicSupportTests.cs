/*
 * Checks that ArabicSupport.Fix joins Arabic letters into presentation forms and reverses them, by
 * whole line or just within the Arabic phrases.
 */
using Lumora.Modules.Localization;

namespace Lumora.Tests.Services;

public sealed class ArabicSupportTests
{
    [Theory]
    [InlineData("بيت 12\nلا", true, "١٢ \uFE96\uFEF4\uFE91\n\uFEFB")]
    [InlineData("Go بيت لا NOW", false, "Go  \uFEFB \uFE96\uFEF4\uFE91NOW ")]
    [InlineData(" a  b", false, " a  b ")]
    public void Shapes_each_line_or_only_the_arabic_phrases_of_a_mixed_text(string text, bool rtl, string shaped) =>
        Assert.Equal(shaped, ArabicSupport.Fix(text, rtl));
}
