using System.Diagnostics;
using System.Globalization;

namespace Omnir;

/// <summary>
/// The engine's log. It only tells its listeners; any thread may write to it, with or without an engine.
/// </summary>
public static class EngineLog
{
    // By LogType.
    private static readonly bool[] TakesStackTrace = [true, true, false, false, true];

    [ThreadStatic]
    private static bool isNotifying;

    /// <summary>Raised on the main thread: at once for its own entries, in its next frame for other threads'.</summary>
    public static event LogCallback? MessageReceived;

    /// <summary>Raised at once, on whichever thread logs.</summary>
    public static event LogCallback? MessageReceivedOnAnyThread;

    public static void Info(object? message) => Write(LogType.Log, message);

    public static void Warning(object? message) => Write(LogType.Warning, message);

    public static void Error(object? message) => Write(LogType.Error, message);

    public static void Assert(bool condition, string message = "Assertion failed")
    {
        if (!condition)
        {
            Write(LogType.Assert, message);
        }
    }

    /// <summary>
    /// Logs an exception as its type's name and its message, with its own stack trace and its causes.
    /// </summary>
    public static void Exception(Exception exception)
    {
        var stackTrace = exception.InnerException is { } cause
            ? $"{exception.StackTrace}\nCaused by {cause}"
            : exception.StackTrace;
        Publish($"{exception.GetType().Name}: {exception.Message}", stackTrace ?? "", LogType.Exception);
    }

    /// <summary>Chooses whether entries of a kind carry the stack trace of the code that logs them.</summary>
    public static void SetStackTraceEnabled(LogType type, bool isEnabled) => TakesStackTrace[(int)type] = isEnabled;

    /// <summary>Runs a callback that belongs to someone else: its failure is logged and goes no further.</summary>
    public static void Guard(Action? callback)
    {
        if (callback is not null)
        {
            Guard(static action => action(), callback);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>Calls every listener of an event, each under its own guard.</summary>
    internal static void GuardEach<T>(T? listeners, Action<T> call) where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Guard(call, listener);
        }
    }

    private static void Write(LogType type, object? message)
    {
        var text = message is null ? "Null" : Convert.ToString(message, CultureInfo.InvariantCulture) ?? "";
        Publish(text, TakesStackTrace[(int)type] ? new StackTrace(skipFrames: 2).ToString() : "", type);
    }

    private static void Publish(string message, string stackTrace, LogType type)
    {
        // What a listener logs is not passed on, or a listener that logs would never stop hearing itself. Nor is what
        // follows a failure that ends the run: that failure says it all.
        if (isNotifying || Engine.Running is { State.Failure: not null })
        {
            return;
        }

        Notify(MessageReceivedOnAnyThread, message, stackTrace, type);
        if (Engine.Running is { IsMainThread: false } engine)
        {
            engine.Post(() => Notify(MessageReceived, message, stackTrace, type));
        }
        else
        {
            Notify(MessageReceived, message, stackTrace, type);
        }
    }

    private static void Notify(LogCallback? listeners, string message, string stackTrace, LogType type)
    {
        isNotifying = true;
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(message, stackTrace, type);
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"A log listener failed: {exception}");
            }
        }
        isNotifying = false;
    }
}
