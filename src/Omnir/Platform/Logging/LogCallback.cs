namespace Omnir;

/// <summary>Receives an entry of the engine's log. The stack trace is empty when none was taken.</summary>
public delegate void LogCallback(string message, string stackTrace, LogType type);
