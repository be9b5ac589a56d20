using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumora.Testing;

/// <summary>What the app's <c>--trace</c> file says so far, read while the app writes it.</summary>
public sealed class TraceFile(string path)
{
    private const string SceneTag = "lumora://util/setCrashTag?";
    private const string Switching = "_ModuleSwitch";

    public string Path => path;

    /// <summary>
    /// The scenes that module switches have ended in, in order. A switch tags the scene it leaves for
    /// "_ModuleSwitch", and then the one it enters from there.
    /// </summary>
    public IReadOnlyList<string> ScenesEntered => [.. SceneChanges()
        .Where(change => change.From == Switching && change.To != Switching)
        .Select(change => change.To)];

    /// <summary>Whether a switch has begun and not yet ended.</summary>
    public bool IsSwitching => SceneChanges().LastOrDefault().To == Switching;

    /// <summary>The status codes reported to the host so far.</summary>
    public IReadOnlyList<int> StatusCodes => [.. Entries()
        .Where(entry => (string?)entry["key"] == "gameStatus")
        .Select(entry => int.Parse((string)entry["value"]!, System.Globalization.CultureInfo.InvariantCulture))];

    private IEnumerable<(string From, string To)> SceneChanges() => Entries()
        .Select(entry => (string?)entry["value"])
        .Where(value => value?.StartsWith(SceneTag, StringComparison.Ordinal) == true)
        .Select(value => JsonNode.Parse(value![SceneTag.Length..])!)
        .Where(tag => (string?)tag["key"] == "Scene")
        .Select(tag => ((string)tag["value"]!).Split(':', 2)[^1].Split('-'))
        .Where(scenes => scenes.Length == 2)
        .Select(scenes => (scenes[0], scenes[1]));

    // The last line may still be half written.
    private List<JsonNode> Entries()
    {
        if (!File.Exists(path))
        {
            return [];
        }
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(file);
        var entries = new List<JsonNode>();
        while (reader.ReadLine() is { } line)
        {
            try
            {
                entries.Add(JsonNode.Parse(line)!);
            }
            catch (JsonException)
            {
                break;
            }
        }
        return entries;
    }
}
