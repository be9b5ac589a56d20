/*
 * Checks what crash reporting makes of log entries and what it passes on to the host. The first
 * tests call the parsing, cleaning and filtering code directly. The others start an engine on a
 * fake host, log or report something and then read the calls which that host has recorded. Start
 * fixes the sampling probability and the debug flag, and these decide which calls get through.
 */
using Lumora.Modules.CrashReporting;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Bridge;

public sealed class CrashReportingTests : IDisposable
{
    private readonly FakeHost host = new();

    // The log hook stays for the process; sampled out, it is silent in the other tests.
    public void Dispose() => BuglyUtility.Initialize(probability: 0, isDebug: false);

    /// <summary>
    /// A name is taken from the text before the colon only at exception level or after Unhandled
    /// Exception, and without its namespace. At error level a plain IOException: gone therefore
    /// keeps the general name and the whole text. Frames found in the message are added below the
    /// given trace, whereas a marked StackTrace block replaces it.
    /// </summary>
    [Theory]
    [InlineData(LogSeverity.LogException, "IOException:  gone\nfor good ", "IOException", "gone\nfor good", "top")]
    [InlineData(LogSeverity.LogException, "Note: no type here", "OmnirLogException", "Note: no type here", "top")]
    [InlineData(LogSeverity.LogError, "IOException: gone", "OmnirLogError", "IOException: gone", "top")]
    [InlineData(
        LogSeverity.LogError,
        "Unhandled Exception: System.IO.IOException: gone at A.B ()[0x00000] at C.D ()in <filename unknown>:0",
        "IOException", "gone", "top\nA.B ()\nC.D ()")]
    [InlineData(
        LogSeverity.LogError,
        "Unhandled Exception: LuaScriptException: a.lua:3: boom stack traceback: [C]: error [a.lua]: run",
        "LuaScriptException", "a.lua:3: boom ", "top\n[C]: error \n[a.lua]: run")]
    [InlineData(
        LogSeverity.LogError,
        "boom \n--- Begin StackTrace ---\nA.B\n--- End StackTrace ---",
        "OmnirLogError", "boom", "A.B")]
    public void Picks_name_reason_and_frames_out_of_a_log_entry(
        LogSeverity level, string message, string name, string reason, string stackTrace) =>
        Assert.Equal(new CrashReport(name, reason, stackTrace), CrashReport.Read(level, null, message, "top"));

    [Fact]
    public void Cleans_a_stack_trace_of_noise_and_machine_paths()
    {
        const string trace = "  A:B () (at /home/x/Assets/a.cs:3)\n\nBuglyAgent:Log\nC..ctor ()\nD:E (at d.cs:4)";

        // Blank lines, lines of the reporter itself and constructors are dropped, and colons
        // become dots. A path is cut down to begin at /Assets and keeps its colon before the line
        // number; d.cs has no such folder, so its colon is replaced too.
        Assert.Equal("A.B () (at /Assets/a.cs:3)\nD.E (at d.cs.4)\n", StackTraceText.Clean(trace));
    }

    /// <summary>
    /// A known text counts only together with its log type, and a null reference only with the
    /// known frame in its trace, so a missing trace is never taken for noise here.
    /// </summary>
    [Theory]
    [InlineData("[EGL] Failed to create window surface: EGL_BAD_ALLOC", null, LogType.Error, true)]
    [InlineData("[EGL] Failed to create window surface: EGL_BAD_ALLOC", null, LogType.Warning, false)]
    [InlineData("NullReferenceException", "at Omnir.TweenManager.Update()", LogType.Exception, true)]
    [InlineData("NullReferenceException", "at Omnir.Camera.Render()", LogType.Exception, false)]
    [InlineData("NullReferenceException", null, LogType.Exception, false)]
    public void Filters_known_noise(string message, string? stackTrace, LogType type, bool isNoise) =>
        Assert.Equal(isNoise, ErrorReport.IsFilter(message, stackTrace, type));

    [Fact]
    public void Reports_logged_errors_once_and_nothing_milder()
    {
        using var engine = Start(probability: 1, isDebug: false);
        // Start has already enabled the handler. Enabling it twice must not produce two reports.
        BuglyAgent.EnableExceptionHandler();

        EngineLog.Warning("mild");
        EngineLog.Assert(false);
        // This is a real error, but its text is among the known noise, so it is not reported.
        EngineLog.Error("Screen position out of view frustum (1, 2)");
        EngineLog.Exception(new IOException("gone"));

        var report = Assert.Single(host.CallsTo("bugly/reportException"))!;
        Assert.Equal("4 IOException gone", $"{report["type"]} {report["name"]} {report["reason"]}");
        // The exception was never thrown and has no frames of its own, so the trace must come from
        // the place that logged it.
        Assert.Contains(nameof(Reports_logged_errors_once_and_nothing_milder), (string?)report["stacktrace"]);
        Assert.Empty(host.CallsTo("bugly/printLog"));
    }

    [Fact]
    public void Reports_a_caught_exception_with_its_own_frames()
    {
        using var engine = Start(probability: 1, isDebug: false);
        static void Throw(int count) => throw new IOException("gone");

        // The exception is thrown and caught first, so it brings its own frames, and the added
        // note ends up behind the reason.
        BuglyAgent.ReportException(Record.Exception(() => Throw(1)), "while saving");

        var report = Assert.Single(host.CallsTo("bugly/reportException"))!;
        Assert.Equal("gone\n***while saving", (string?)report["reason"]);
        // At run time the name of a local function has extra characters around it, hence the loose
        // pattern on both sides of Throw.
        Assert.Matches(@"^CrashReportingTests\.\S*Throw\S* \(Int32 count\) \(at ", (string?)report["stacktrace"]);
    }

    [Theory]
    [InlineData(false, "util/setCrashTag")]
    [InlineData(true, "bugly/printLog bugly/putUserData util/setCrashTag")]
    public void Sends_only_tags_when_sampled_out_and_direct_calls_too_when_debugging(bool isDebug, string paths)
    {
        // The fake host also plays the crash report class, so calls to that class are recorded in
        // the same list.
        host.Classes[BuglyUtility.CRASH_REPORT_CLASS] = host;
        using var engine = Start(probability: 0, isDebug);

        // The logged error appears in neither expected list: sampling drops it even when debugging
        // is on.
        EngineLog.Error("boom");
        BuglyAgent.PrintLog(LogSeverity.LogInfo, "Bugly-LUA: {a = 1}");
        BuglyUtility.PutUserData("key", "value");
        BuglyUtility.SetSceneTag("Main");

        Assert.Equal(paths, string.Join(' ', host.Paths));
    }

    private TestEngine Start(double probability, bool isDebug)
    {
        // The host has to be in place before Initialize, and sampling is set before the handler is
        // enabled.
        var engine = new TestEngine(options => options with { Host = host });
        BuglyUtility.Initialize(probability, isDebug);
        BuglyAgent.EnableExceptionHandler();
        return engine;
    }
}
