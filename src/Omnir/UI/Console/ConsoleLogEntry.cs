namespace Omnir;

/// <summary>A line of the engine's log as the console keeps it.</summary>
public sealed record ConsoleLogEntry(DateTime Time, LogType Type, string Message, string StackTrace)
{
    /// <summary>One line for the list: the time, the kind and the first line of the message.</summary>
    public override string ToString()
    {
        var firstLine = Message.AsSpan();
        if (firstLine.IndexOfAny('\r', '\n') is >= 0 and var end)
        {
            firstLine = firstLine[..end];
        }
        var kind = Type switch
        {
            LogType.Warning => "W",
            LogType.Log => "I",
            _ => "E",
        };
        return $"{Time:HH:mm:ss} {kind} {firstLine}";
    }
}
