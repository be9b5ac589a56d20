/*
 * Turns a raw log entry into the name, reason and stack trace of a crash report. Read starts from
 * the entry as it stands, lets the severity choose a parser, fills gaps from the raw values and
 * last lifts out a trace embedded in the reason. The record is immutable, so a step that finds no
 * match hands on the one it got.
 */
using System.Text.RegularExpressions;

namespace Lumora.Modules.CrashReporting;

/// <summary>An error as the crash reporter files it, picked out of a log entry's text.</summary>
internal sealed partial record CrashReport(string Name, string Reason, string StackTrace)
{
    private const string ScriptTraceback = "stack traceback:";
    private const string EmbeddedTraceBegin = "--- Begin StackTrace ---\n";
    private const string EmbeddedTraceEnd = "\n--- End StackTrace ---";

    /// <param name="name">The name to file it under; when empty, the type that the message names.</param>
    public static CrashReport Read(LogSeverity level, string? name, string? message, string? stackTrace)
    {
        var unread = new CrashReport("Omnir" + level, message ?? "", stackTrace ?? "");
        var report = level switch
        {
            LogSeverity.LogException => unread.AsException(),
            LogSeverity.LogError => unread.AsUnhandledException(),
            _ => unread,
        };
        // The caller's name wins, then the parsed type, then the severity, as in OmnirLogError.
        // When parsing leaves the reason empty, as for "IOException: ", the whole message is used.
        report = report with
        {
            Name = new[] { name, report.Name, unread.Name }.First(text => !string.IsNullOrEmpty(text))!,
            Reason = report.Reason.Length > 0 ? report.Reason : unread.Reason,
        };
        return report.WithEmbeddedTrace();
    }

    /// <summary>
    /// Singleline lets the message run across line breaks, so a trace embedded further down is
    /// still there for WithEmbeddedTrace.
    /// </summary>
    [GeneratedRegex(@"^(?<errorType>\S+):\s*(?<errorMessage>.*)", RegexOptions.Singleline)]
    private static partial Regex TypeAndMessage();

    [GeneratedRegex(
        @"^Unhandled\s+Exception:\s*(?<exceptionName>\S+):\s*(?<exceptionDetail>.*)", RegexOptions.Singleline)]
    private static partial Regex Unhandled();

    private CrashReport AsException() =>
        Reason.Contains("Exception") && TypeAndMessage().Match(Reason) is { Success: true, Groups: var parts }
            ? this with { Name = parts["errorType"].Value, Reason = parts["errorMessage"].Value.Trim() }
            : this;

    private CrashReport AsUnhandledException()
    {
        if (!Reason.StartsWith("Unhandled Exception:", StringComparison.Ordinal)
            || Unhandled().Match(Reason) is not { Success: true, Groups: var parts })
        {
            return this;
        }

        var type = parts["exceptionName"].Value;
        var detail = parts["exceptionDetail"].Value.Trim();
        var shortType = type.LastIndexOf('.') is > 0 and var dot ? type[(dot + 1)..] : type;
        var report = this with { Name = shortType, Reason = detail };
        // "disk full at A.B () at C.D ()" gives the reason "disk full" and the frames "A.B ()" and
        // "C.D ()" on lines of their own.
        if (detail.IndexOf(" at ", StringComparison.Ordinal) is > 0 and var at)
        {
            var frames = detail[(at + " at".Length)..]
                .Replace(" at ", "\n").Replace("in <filename unknown>:0", "").Replace("[0x00000]", "");
            report = report.WithFrames(detail[..at], frames);
        }
        // This compares the shortened name and searches the whole detail again, so a match
        // replaces the reason set above but adds to the frames.
        if (report.Name == "LuaScriptException" && detail.Contains(".lua")
            && detail.IndexOf(ScriptTraceback, StringComparison.Ordinal) is > 0 and var start)
        {
            var frames = detail[(start + ScriptTraceback.Length)..].Replace(" [", " \n[");
            report = report.WithFrames(detail[..start], frames);
        }
        return report;
    }

    private CrashReport WithFrames(string reason, string frames) =>
        this with { Reason = reason, StackTrace = StackTrace + "\n" + frames.Trim() };

    /// <summary>
    /// An embedded trace replaces the stack trace, whereas WithFrames appends to it.
    /// </summary>
    private CrashReport WithEmbeddedTrace() =>
        Reason.IndexOf(EmbeddedTraceBegin, StringComparison.Ordinal) is > 0 and var start
            ? this with
            {
                Reason = Reason[..start].TrimEnd(),
                StackTrace = Reason[(start + EmbeddedTraceBegin.Length)..].Replace(EmbeddedTraceEnd, ""),
            }
            : this;
}
