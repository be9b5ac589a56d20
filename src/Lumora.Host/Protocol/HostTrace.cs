using System.Text.Json.Nodes;

namespace Lumora.Host.Protocol;

/// <summary>Records the traffic between host and framework, one JSON object a line, as it happens.</summary>
internal sealed class HostTrace(string path) : IDisposable
{
    private readonly Lock gate = new();
    private StreamWriter? writer = new(path) { AutoFlush = true, NewLine = "\n" };

    public void Call(string? key, string? value, string reply) =>
        Write(new JsonObject { ["key"] = key, ["value"] = value, ["reply"] = reply });

    public void Message(string method, string argument) =>
        Write(new JsonObject { ["method"] = method, ["argument"] = argument });

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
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
