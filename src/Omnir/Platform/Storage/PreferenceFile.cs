/*
 * Keeps the preferences in a dictionary that is filled once in the constructor and written back
 * whole through AtomicFile. The changed flag links the two: edits raise it, and a save does
 * nothing without it.
 */
using System.Text.Json;

namespace Omnir;

/// <summary>The JSON file behind <see cref="PlayerPreferences"/>.</summary>
internal sealed class PreferenceFile : EngineSystem
{
    private readonly string path = Path.Combine(Application.PersistentDataPath, "preferences.json");
    private readonly Dictionary<string, string> values = [];
    private bool isChanged;

    public PreferenceFile()
    {
        Application.PauseChanged += _ => Save();
        if (File.Exists(path))
        {
            Load();
        }
    }

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        // Compared before the assignment, so storing an equal value causes no write.
        isChanged |= Get(key) != value;
        values[key] = value;
    }

    public void Remove(string key) => isChanged |= values.Remove(key);

    public void Clear()
    {
        isChanged |= values.Count > 0;
        values.Clear();
    }

    public void Save()
    {
        if (isChanged)
        {
            AtomicFile.Replace(path, Write);
            // Lowered only after the replacement succeeds, so a failed write is tried again by the
            // next save.
            isChanged = false;
        }
    }

    protected internal override void Stop() => Save();

    private void Load()
    {
        try
        {
            foreach (var (key, value) in DataNode.Parse(File.ReadAllBytes(path), path).Members)
            {
                values[key] = value.AsString();
            }
        }
        catch (ContentException damage)
        {
            // Loading leaves the changed flag down, so the damaged file itself stays until a later
            // edit is saved over it.
            File.Copy(path, path + ".damaged", overwrite: true);
            EngineLog.Warning($"The preferences are damaged; a copy is kept beside them. {damage.Message}");
        }
    }

    private void Write(Stream file)
    {
        // Disposal on return flushes the JSON into the stream before AtomicFile flushes that to
        // disk.
        using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WriteString(key, value);
        }
        json.WriteEndObject();
    }
}
