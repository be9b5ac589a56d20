using System.Text.RegularExpressions;

namespace Lumora.Net.Default;

/// <summary>Appends pairs to a URL. Reserved characters stay as they are, so a value can hold more pairs.</summary>
internal static partial class QueryString
{
    [GeneratedRegex(@"[^:/?#\[\]@!$&'()*+,;=]+")]
    private static partial Regex NotReserved { get; }

    public static string Append(string url, IReadOnlyDictionary<string, string> pairs)
    {
        var query = string.Join('&', pairs.Select(pair => Escape($"{pair.Key}={pair.Value}")));
        return url + (url.Contains('?') ? '&' : '?') + query;
    }

    private static string Escape(string text) => NotReserved.Replace(text, run => Uri.EscapeDataString(run.Value));
}
