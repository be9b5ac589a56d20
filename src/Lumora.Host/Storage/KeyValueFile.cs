using System.Text.Json;
using System.Text.Json.Nodes;
using Lumora.Host.Protocol;
using Omnir;

namespace Lumora.Host.Storage;

/// <summary>Texts by key in one JSON file, read on first use and saved at every change.</summary>
internal sealed class KeyValueFile(string path)
{
    private Dictionary<string, string> Values => field ??= Load();

    /// <summary>The text under a key, or null; storing null removes the key.</summary>
    public string? this[string key]
    {
        get => Values.GetValueOrDefault(key);
        set
        {
            if (value == this[key])
            {
                return;
            }

            if (value is null)
            {
                Values.Remove(key);
            }
            else
            {
                Values[key] = value;
            }
            Save();
        }
    }

    private Dictionary<string, string> Load()
    {
        try
        {
            return File.Exists(path)
                ? JsonElement.Parse(File.ReadAllBytes(path)).EnumerateObject()
                    .ToDictionary(member => member.Name, member => member.Value.ToString())
                : [];
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            // Set aside, so that the next save does not destroy what someone could still rescue.
            File.Move(path, path + ".damaged", overwrite: true);
            EngineLog.Warning($"{path} is damaged and was set aside: {e.Message}");
            return [];
        }
    }

    private void Save()
    {
        var json = new JsonObject(Values.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));
        AtomicFile.Replace(path, json.ToText());
    }
}
