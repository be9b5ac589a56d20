namespace Omnir;

/// <summary>The kind of an entry in the engine's log.</summary>
public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
