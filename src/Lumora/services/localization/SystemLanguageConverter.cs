using System.Globalization;
using Omnir;

namespace Lumora.Modules.Localization;

/// <summary>Maps the device's language to the app's language codes.</summary>
public static class SystemLanguageConverter
{
    public static readonly IReadOnlyList<string> AvailableCodes =
        ["ar", "zh", "zht", "fr", "id", "ja", "ko", "pt", "ru", "es", "th", "vi", "tr", "it", "pl", "de", "en"];

    // By SystemLanguage, ten to a line.
    private static readonly string[] Codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl",
        "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro",
        "ru", "hr", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
        "zh", "zht",
    ];

    /// <summary>The app's code for a language; empty for one it has none for.</summary>
    public static string GetSystemLanguageCultureCode(SystemLanguage systemLanguage) =>
        Codes.ElementAtOrDefault((int)systemLanguage) ?? "";

    /// <summary>The name of the culture for one of the app's codes.</summary>
    public static string FormatCultureCode(string code) => LocalizationHelper.UnFormatCode(code);

    /// <summary>A name to show, such as "French (fr)".</summary>
    public static string GetLocaleName(string code) =>
        $"{CultureInfo.GetCultureInfo(FormatCultureCode(code)).EnglishName} ({FormatCultureCode(code)})";
}
