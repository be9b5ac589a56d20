using System.Globalization;
using Omnir;

namespace Lumora.Log;

/// <summary>Writes lines of the form <c>2024-05-01 13:02:03.004 [INFO] Name - message</c>.</summary>
public class LogImpl(string name, DefaultLogFactory factory) : ILog
{
    public string Name { get; } = name;

    public bool IsDebugEnabled => IsEnabled(Level.DEBUG);
    public bool IsInfoEnabled => IsEnabled(Level.INFO);
    public bool IsWarnEnabled => IsEnabled(Level.WARN);
    public bool IsErrorEnabled => IsEnabled(Level.ERROR);
    public bool IsFatalEnabled => IsEnabled(Level.FATAL);
    public bool IsBuglyEnabled => IsEnabled(Level.Bugly);

    public bool IsEnabled(Level level) => factory.Level <= level;

    public void Debug(object? message) => Write(Level.DEBUG, message);
    public void Debug(object? message, Exception? exception) => Debug(Join(message, exception));
    public void DebugFormat(string format, params object?[] args) => Debug(Fill(format, args));

    public void Info(object? message) => Write(Level.INFO, message);
    public void Info(object? message, Exception? exception) => Info(Join(message, exception));
    public void InfoFormat(string format, params object?[] args) => Info(Fill(format, args));

    public void Warn(object? message) => Write(Level.WARN, message);
    public void Warn(object? message, Exception? exception) => Warn(Join(message, exception));
    public void WarnFormat(string format, params object?[] args) => Warn(Fill(format, args));

    public void Error(object? message) => Write(Level.ERROR, message);
    public void Error(object? message, Exception? exception) => Error(Join(message, exception));
    public void ErrorFormat(string format, params object?[] args) => Error(Fill(format, args));

    public void Fatal(object? message) => Write(Level.FATAL, message);
    public void Fatal(object? message, Exception? exception) => Fatal(Join(message, exception));
    public void FatalFormat(string format, params object?[] args) => Fatal(Fill(format, args));

    public void Bugly(object? message) => Write(Level.Bugly, message);
    public void Bugly(object? message, Exception? exception) => Bugly(Join(message, exception));
    public void BuglyFormat(string format, params object?[] args) => Bugly(Fill(format, args));

    private static string Join(object? message, Exception? exception) => Fill("{0} Exception:{1}", message, exception);

    private static string Fill(string format, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);

    private void Write(Level level, object? message)
    {
        if (!IsEnabled(level))
        {
            return;
        }

        var line = string.Create(
            CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {Name} - {message}");
        if (level == Level.Bugly)
        {
            factory.RaiseBuglyMessage(line);
        }
        else if (!factory.InOmnir)
        {
            Console.Out.WriteLine(line);
        }
        else if (level >= Level.ERROR)
        {
            EngineLog.Error(line);
        }
        else if (level == Level.WARN)
        {
            EngineLog.Warning(line);
        }
        else
        {
            EngineLog.Info(line);
        }
    }
}
