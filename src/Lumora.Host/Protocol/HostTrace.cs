/*
 * Writes calls with their replies, and messages to the framework, to a text file. Call and Message
 * each build an object that Write puts out under the lock, so lines from different threads do not
 * mix.
 */
using System.Text.Json.Nodes;

namespace Lumora.Host.Protocol;

/// <summary>Records the traffic between host and framework, one JSON object a line, as it happens.</summary>
internal sealed class HostTrace(string path) : IDisposable
{
    private readonly Lock gate = new();
    private StreamWriter? writer = Open(path);

    public void Call(string? key, string? value, string reply) =>
        Write(new JsonObject { ["key"] = key, ["value"] = value, ["reply"] = reply });

    public void Message(string method, string argument) =>
        Write(new JsonObject { ["method"] = method, ["argument"] = argument });

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            // With the writer gone, later lines are dropped silently and a second Dispose does
            // nothing.
            writer = null;
        }
    }

    private static StreamWriter Open(string path)
    {
        try
        {
            new FileInfo(path).Directory?.Create();
            // Flushing each line keeps the trace readable up to a crash; an existing file is
            // overwritten.
            return new StreamWriter(path) { AutoFlush = true, NewLine = "\n" };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"Cannot write the trace \"{path}\". Name a file that you may write to.", e);
        }
    }

    private void Write(JsonObject line)
    {
        lock (gate)
        {
            writer?.WriteLine(line.ToText());
        }
    }
}
