using System.Text.RegularExpressions;

namespace Lumora.Modules.Native;

/// <summary>Text tests behind the typed host calls.</summary>
public static class NativeHelper
{
    /// <summary>Whether the text is a URL with a dotted host name and no port.</summary>
    public static bool IsURL(string? text) =>
        IsMatch(@"^(https?|ftp|file|ws)://([\w-]+\.)+[\w-]+(/[\w- ./?%&=]*)?$", text);

    public static bool IsMatch(string pattern, string? value) =>
        !string.IsNullOrEmpty(value) && Regex.IsMatch(value, pattern);
}
