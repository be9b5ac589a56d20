using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Lumora.Modules.CrashReporting;

/// <summary>Writes stack traces in the form by which the crash reporter groups equal errors.</summary>
internal static class StackTraceText
{
    private static readonly string[] NoisePrefixes = ["System.Collections.Generic.", "ShimEnumerator", "Bugly"];

    /// <summary>One line for each frame: type, method, parameters and, where it is known, the source line.</summary>
    public static string Describe(StackTrace trace) => string.Concat(trace.GetFrames().Select(Describe));

    /// <summary>Drops the frames that say nothing, and the part of each path that differs between machines.</summary>
    public static string Clean(string stackTrace) => string.Concat(stackTrace
        .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Where(line => !IsNoise(line))
        .Select(line => CleanLine(line) + "\n"));

    [UnconditionalSuppressMessage(
        "Trimming", "IL2026", Justification = "A frame whose method has no metadata left gives null, and no line.")]
    private static string Describe(StackFrame frame)
    {
        if (frame.GetMethod() is not { } method)
        {
            return "";
        }

        var parameters = string.Join(", ", method.GetParameters().Select(p => $"{p.ParameterType.Name} {p.Name}"));
        return $"{method.DeclaringType?.Name}.{method.Name} ({parameters}) {SourceOf(frame)}\n";
    }

    private static string SourceOf(StackFrame frame)
    {
        var path = frame.GetFileName()?.Replace('\\', '/');
        if (string.IsNullOrEmpty(path) || path.Equals("unknown", StringComparison.OrdinalIgnoreCase))
        {
            return "";
        }

        var start = Find(path, "/assets/") is >= 0 and var folder ? folder : Find(path, "assets/");
        return $"(at {path[Math.Max(start, 0)..]}:{frame.GetFileLineNumber()})";
    }

    private static bool IsNoise(string line) =>
        line.Contains("..ctor") || NoisePrefixes.Any(prefix => line.StartsWith(prefix, StringComparison.Ordinal));

    private static string CleanLine(string line) =>
        (Find(line, "(at"), Find(line, "/assets/")) is ( > 0 and var at, > 0 and var folder)
            ? $"{line[..at].Replace(':', '.')}(at {line[folder..]}"
            : line.Replace(':', '.');

    private static int Find(string text, string part) => text.IndexOf(part, StringComparison.OrdinalIgnoreCase);
}
