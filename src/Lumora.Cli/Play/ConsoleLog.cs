using Omnir;

namespace Lumora.Cli;

/// <summary>
/// Shows the engine's log in the terminal: plain entries on the output, all others on the error stream.
/// </summary>
internal static class ConsoleLog
{
    public static void Write(string message, string stackTrace, LogType type)
    {
        var stream = type == LogType.Log ? Console.Out : Console.Error;
        stream.WriteLine(type == LogType.Exception ? $"{message}\n{stackTrace}".TrimEnd() : message);
    }
}
