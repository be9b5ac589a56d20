using System.Text.Json;

namespace Lumora.Host.Protocol;

/// <summary>The parameters of one call. Asking for one that is missing or of another kind refuses the call.</summary>
public sealed class ProtocolRequest
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    private ProtocolRequest(JsonElement parameters) => Parameters = parameters;

    /// <summary>The parameters as the JSON object that they came in.</summary>
    public JsonElement Parameters { get; }

    /// <summary>Reads the text of a JSON object.</summary>
    public static ProtocolRequest Parse(string json)
    {
        try
        {
            return JsonElement.Parse(json, Strict) is { ValueKind: JsonValueKind.Object } parameters
                ? new ProtocolRequest(parameters)
                : throw new ProtocolException("The parameters are not a JSON object.");
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            throw new ProtocolException("The parameters are not JSON: " + e.Message);
        }
    }

    public string Text(string name) => OptionalText(name) ?? throw Missing(name, "a text");

    public string? OptionalText(string name) => Find(name).ValueKind switch
    {
        JsonValueKind.String => Find(name).GetString(),
        JsonValueKind.Undefined or JsonValueKind.Null => null,
        _ => throw Missing(name, "a text"),
    };

    /// <summary>A text that names a file or folder from the root.</summary>
    public string FullPath(string name) => Text(name) is var path && Path.IsPathRooted(path) && !path.Contains('\0')
        ? Path.GetFullPath(path)
        : throw Missing(name, "a full path");

    public long Integer(string name) => Find(name) is { ValueKind: JsonValueKind.Number } value
        && value.TryGetInt64(out var number)
        ? number
        : throw Missing(name, "an integer");

    /// <summary>False when the parameter is left out.</summary>
    public bool Flag(string name) => Find(name).ValueKind == JsonValueKind.True;

    private static ProtocolException Missing(string name, string kind) => new($"\"{name}\" must be {kind}.");

    private JsonElement Find(string name) => Parameters.TryGetProperty(name, out var value) ? value : default;
}
