namespace Lumora.Log;

/// <summary>A named logger, safe to use from any thread.</summary>
public interface ILog
{
    void Debug(object? message);
    void Debug(object? message, Exception? exception);
    void DebugFormat(string format, params object?[] args);

    void Info(object? message);
    void Info(object? message, Exception? exception);
    void InfoFormat(string format, params object?[] args);

    void Warn(object? message);
    void Warn(object? message, Exception? exception);
    void WarnFormat(string format, params object?[] args);

    void Error(object? message);
    void Error(object? message, Exception? exception);
    void ErrorFormat(string format, params object?[] args);

    void Fatal(object? message);
    void Fatal(object? message, Exception? exception);
    void FatalFormat(string format, params object?[] args);

    void Bugly(object? message);
    void Bugly(object? message, Exception? exception);
    void BuglyFormat(string format, params object?[] args);

    bool IsDebugEnabled { get; }
    bool IsInfoEnabled { get; }
    bool IsWarnEnabled { get; }
    bool IsErrorEnabled { get; }
    bool IsFatalEnabled { get; }
}
