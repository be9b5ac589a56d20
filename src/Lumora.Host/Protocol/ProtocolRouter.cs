using System.Text.Json.Nodes;

namespace Lumora.Host.Protocol;

/// <summary>Hands each protocol URL to the handler of its path and writes the reply record.</summary>
/// <remarks>Handlers run on the caller's thread: the main one, except that crash-log lines come from any.</remarks>
public sealed class ProtocolRouter
{
    private const string Scheme = "lumora://";

    private readonly Dictionary<string, Func<ProtocolRequest, JsonNode?>> handlers = [];

    /// <summary>Registers a path that gives an answer.</summary>
    public void Answer(string path, Func<ProtocolRequest, JsonNode?> handler) => handlers.Add(path, handler);

    /// <summary>Registers a path that only has an effect.</summary>
    public void Accept(string path, Action<ProtocolRequest> handler) => Answer(path, request =>
    {
        handler(request);
        return null;
    });

    /// <summary>The reply to a protocol URL; a call that is unknown, malformed or cannot be done fails.</summary>
    public string Route(string url)
    {
        try
        {
            var parts = url.Split('?', 2);
            if (!url.StartsWith(Scheme, StringComparison.Ordinal)
                || !handlers.TryGetValue(parts[0][Scheme.Length..], out var handler))
            {
                throw new ProtocolException("Unknown path: " + parts[0]);
            }

            var answer = handler(ProtocolRequest.Parse(parts is [_, { Length: > 0 } json] ? json : "{}"));
            return Reply(status: 1, "ok", answer?.ToText() ?? "");
        }
        catch (Exception e) when (e is ProtocolException or IOException or UnauthorizedAccessException
            or InvalidOperationException)
        {
            // The last is how the JSON reader refuses a text with half a surrogate pair, and only once it is used.
            return Reply(status: 0, e.Message, "");
        }
    }

    private static string Reply(int status, string message, string data) =>
        new JsonObject { ["status"] = status, ["message"] = message, ["data"] = data }.ToText();
}
