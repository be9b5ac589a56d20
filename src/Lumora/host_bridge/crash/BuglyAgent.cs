using System.Diagnostics;
using System.Globalization;
using Lumora.Modules.CrashReporting;
using Omnir;

/// <summary>Turns logged errors and caught exceptions into crash reports. Main thread only.</summary>
public static class BuglyAgent
{
    /// <summary>What the host's crash reporter calls an exception of managed code.</summary>
    private const int ManagedExceptionType = 4;

    private static bool isInitialized;
    private static LogSeverity autoReportLogLevel = LogSeverity.LogError;
    private static bool autoQuitApplicationAfterReport;
    private static bool uncaughtAutoReportOnce;
    private static LogCallback? logCallbacks;

    /// <summary>The provider of extra report data that was last set.</summary>
    public static Func<Dictionary<string, string>>? LogCallbackExtrasHandler { get; private set; }

    /// <summary>Starts reporting what the engine logs; calling it again changes nothing.</summary>
    public static void EnableExceptionHandler()
    {
        EngineLog.MessageReceived -= _OnLogCallbackHandler;
        EngineLog.MessageReceived += _OnLogCallbackHandler;
        isInitialized = true;
    }

    /// <summary>When set, the first uncaught error is the last one reported.</summary>
    public static void ConfigAutoQuitApplication(bool autoQuit) => autoQuitApplicationAfterReport = autoQuit;

    public static void ConfigAutoReportLogLevel(LogSeverity level) => autoReportLogLevel = level;

    /// <summary>Adds a listener that gets each log entry's message, stack trace and type before any filter.</summary>
    public static void RegisterLogCallback(LogCallback handler) => logCallbacks += handler;

    public static void UnregisterLogCallback(LogCallback handler) => logCallbacks -= handler;

    public static void SetLogCallbackExtrasHandler(Func<Dictionary<string, string>>? handler) =>
        LogCallbackExtrasHandler = handler;

    /// <summary>Adds a line to the crash reporter's log. Without arguments the format is plain text.</summary>
    public static void PrintLog(LogSeverity level, string? format, params object?[]? args)
    {
        if (string.IsNullOrEmpty(format))
        {
            return;
        }

        var logType = level switch
        {
            LogSeverity.LogDebug => 1,
            LogSeverity.LogInfo => 2,
            LogSeverity.LogWarning => 3,
            LogSeverity.LogAssert or LogSeverity.LogError or LogSeverity.LogException => 4,
            _ => 0,
        };
        BuglyUtility.PrintLog(
            logType, args is null or [] ? format : string.Format(CultureInfo.InvariantCulture, format, args));
    }

    public static void ReportException(Exception? exception, string? message)
    {
        if (isInitialized && exception is not null)
        {
            var reason = string.IsNullOrEmpty(message) ? exception.Message : $"{exception.Message}\n***{message}";
            var stackTrace = StackTraceText.Describe(new StackTrace(exception, fNeedFileInfo: true));
            _reportException(uncaught: false, new CrashReport(exception.GetType().Name, reason, stackTrace));
        }
    }

    public static void ReportException(string? name, string? message, string? stackTrace)
    {
        if (isInitialized)
        {
            _reportException(uncaught: false, CrashReport.Read(LogSeverity.LogException, name, message, stackTrace));
        }
    }

    private static void _OnLogCallbackHandler(string condition, string stackTrace, LogType type)
    {
        if (!BuglyUtility.GetBuglyEnabled())
        {
            return;
        }

        logCallbacks?.Invoke(condition, stackTrace, type);
        var level = type switch
        {
            LogType.Exception => LogSeverity.LogException,
            LogType.Error => LogSeverity.LogError,
            LogType.Assert => LogSeverity.LogAssert,
            LogType.Warning => LogSeverity.LogWarning,
            _ => LogSeverity.LogDebug,
        };
        if (level >= autoReportLogLevel && !uncaughtAutoReportOnce
            && !ErrorReport.IsFilter(condition, stackTrace, type))
        {
            _reportException(uncaught: true, CrashReport.Read(level, name: null, condition, stackTrace));
        }
    }

    private static void _reportException(bool uncaught, CrashReport report)
    {
        var frames = report.StackTrace.Length > 0
            ? report.StackTrace
            : StackTraceText.Describe(new StackTrace(fNeedFileInfo: true));
        var stackTrace = frames.Length > 0 ? StackTraceText.Clean(frames) : "Empty";
        PrintLog(
            LogSeverity.LogError,
            "ReportException: {0} {1}\n*********\n{2}\n*********",
            report.Name,
            report.Reason,
            stackTrace);
        uncaughtAutoReportOnce = uncaught && autoQuitApplicationAfterReport;
        BuglyUtility.ReportException(report.Name, report.Reason, stackTrace, ManagedExceptionType);
    }
}
