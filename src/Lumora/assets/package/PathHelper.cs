using System.Text;
using System.Text.RegularExpressions;

namespace Lumora.Union.QSA;

/// <summary>Text rules for paths inside the app package, which never touch the file system.</summary>
public static class PathHelper
{
    /// <summary>Gives the path as the index spells it: from "/", with single slashes and no dot segments.</summary>
    public static string NormalizeRelativePath(string? relative, bool forceTrailingSlash = false)
    {
        if (string.IsNullOrEmpty(relative))
        {
            throw new ArgumentException("Empty or null", nameof(relative));
        }

        var quoted = relative is ['"', _, .., '"'];
        var start = quoted ? 1 : 0;
        var end = relative.Length - start;
        var output = new StringBuilder("/", end + 2);
        for (var i = start; i <= end; i++)
        {
            if (i < end && !IsDirectorySeparator(relative[i]))
            {
                if (!IsValidCharacter(relative[i]))
                {
                    throw new IOException("Invalid characters:" + relative);
                }
                continue;
            }

            var segment = relative.AsSpan(start, i - start);
            start = i + 1;
            if (segment is "..")
            {
                if (!TryDropLastSegment(output))
                {
                    throw new IOException($"Invalid path: double dot error (before {i}):{relative}");
                }
            }
            else if (segment is not ("" or "."))
            {
                output.Append(segment).Append(start < end || forceTrailingSlash ? "/" : "");
            }
        }
        return output.ToString();
    }

    /// <summary>The text up to and including the last "/" that is not the final character; null without one.</summary>
    public static string? GetDirectoryName(string path)
    {
        var slash = path.Length < 2 ? -1 : path.LastIndexOf('/', path.Length - 2);
        return slash < 0 ? null : path[..(slash + 1)];
    }

    public static bool IsDirectorySeparator(char c) => c is '/' or '\\';

    /// <summary>Shortens a run of trailing separators to its last one.</summary>
    public static string FixTrailingDirectorySeparators(string path)
    {
        var body = path.TrimEnd('/', '\\');
        return path.Length - body.Length < 2 ? path : body + path[^1];
    }

    /// <summary>Joins two paths with a slash; a second path that starts with "/" stands alone.</summary>
    public static string CombineSlash(string a, string b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        if (b.Length == 0)
        {
            return a;
        }
        if (a.Length == 0 || b[0] == '/')
        {
            return b;
        }
        return IsDirectorySeparator(a[^1]) ? a + b : a + "/" + b;
    }

    public static bool IsValidCharacter(char c) => c is >= ' ' and not ('"' or '<' or '>' or '|' or '*' or ':' or '?');

    /// <summary>An expression that matches whole names against a pattern of "*" and "?", ignoring case.</summary>
    public static Regex WildcardToRegex(string pattern) => new(
        "^" + Regex.Escape(pattern).Replace(@"\*", ".*").Replace(@"\?", ".") + "$",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    private static bool TryDropLastSegment(StringBuilder path)
    {
        if (path.Length == 1)
        {
            return false;
        }

        do
        {
            path.Length--;
        }
        while (path[^1] != '/');
        return true;
    }
}
