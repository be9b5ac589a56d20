/*
 * Subscribes to the engine's log event when made, and queues each entry until disposed. The queue
 * is concurrent because entries arrive on whichever thread logs while a test reads. Each property
 * copies or filters the queue anew, so a list already taken does not grow.
 */
using System.Collections.Concurrent;
using Omnir;

namespace Lumora.Testing;

/// <summary>Collects what any thread writes to the engine's log.</summary>
public sealed class LogRecorder : IDisposable
{
    private readonly ConcurrentQueue<(string Message, string StackTrace, LogType Type)> entries = new();

    public LogRecorder() => EngineLog.MessageReceivedOnAnyThread += Record;

    public IReadOnlyList<(string Message, string StackTrace, LogType Type)> Entries => [.. entries];

    public IReadOnlyList<string> Messages => MessagesOf(Enum.GetValues<LogType>());

    public IReadOnlyList<string> Warnings => MessagesOf(LogType.Warning);

    /// <summary>Errors, failed assertions and exceptions.</summary>
    public IReadOnlyList<string> Errors => MessagesOf(LogType.Error, LogType.Assert, LogType.Exception);

    public void Clear() => entries.Clear();

    /// <summary>
    /// The event is static and would otherwise keep this recorder alive and recording. Entries
    /// already collected stay readable.
    /// </summary>
    public void Dispose() => EngineLog.MessageReceivedOnAnyThread -= Record;

    private void Record(string message, string stackTrace, LogType type) =>
        entries.Enqueue((message, stackTrace, type));

    private List<string> MessagesOf(params LogType[] types) =>
        [.. entries.Where(entry => types.Contains(entry.Type)).Select(entry => entry.Message)];
}
