using System.Text.Json;
using System.Text.Json.Nodes;
using Lumora.Host.Protocol;
using Omnir;

namespace Lumora.Host.Storage;

/// <summary>Texts by key in one JSON file, read on first use and saved at every change.</summary>
internal sealed class KeyValueFile(string path)
{
    private Dictionary<string, string> Values { get => field ??= Load(); set; }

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

            // On a copy, so that a save that fails leaves memory and file alike.
            var changed = new Dictionary<string, string>(Values);
            if (value is null)
            {
                changed.Remove(key);
            }
            else
            {
                changed[key] = value;
            }
            Save(changed);
            Values = changed;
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

    private void Save(Dictionary<string, string> values)
    {
        var json = new JsonObject(values.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));
        AtomicFile.Replace(path, json.ToText());
    }
}
