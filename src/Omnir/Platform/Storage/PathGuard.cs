using System.Diagnostics.CodeAnalysis;

namespace Omnir;

/// <summary>Keeps names that come from outside from steering a path out of its folder.</summary>
public static class PathGuard
{
    /// <summary>Whether a name can only mean one entry directly inside a folder.</summary>
    public static bool IsPlainSegment([NotNullWhen(true)] string? name) =>
        !string.IsNullOrWhiteSpace(name) && name is not ("." or "..") && name.AsSpan().IndexOfAny('/', '\\', '\0') < 0;

    /// <summary>The full path of something inside a folder; null when the relative path leads anywhere else.</summary>
    public static string? Confine(string folder, string relativePath)
    {
        if (relativePath.Contains('\0'))
        {
            return null;
        }
        var root = Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(relativePath.Replace('\\', '/'), root);
        return path.Length > root.Length && path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }
}
