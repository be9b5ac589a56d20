namespace Lumora.App;

/// <summary>Orders dotted versions part by part, a missing part below any present one, so "1.2" &lt; "1.2.0".</summary>
internal static class VersionOrder
{
    private static readonly Version Zero = new(0, 0, 0);

    /// <exception cref="FormatException">The text is not two to four non-negative whole numbers.</exception>
    public static Version Parse(string? text) => Version.TryParse(text, out var version)
        ? version
        : throw new FormatException($"\"{text}\" is not a version such as 1.2.3.");

    /// <summary>As <see cref="Parse"/>, with an absent or empty text read as 0.0.0.</summary>
    public static Version ParseOrZero(string? text) => string.IsNullOrEmpty(text) ? Zero : Parse(text);
}
