/*
 * Backs the configuration interface with one dictionary; the typed getters of the base class read
 * it through GetProperty.
 */
namespace Lumora.Modules.Configurations;

/// <summary>A configuration that holds its values in memory.</summary>
public class MemoryConfiguration : ConfigurationBase
{
    /// <summary>
    /// Keys are compared by exact case.
    /// </summary>
    private readonly Dictionary<string, object?> values;

    public MemoryConfiguration() => values = [];

    /// <summary>Starts with a copy of the given entries.</summary>
    public MemoryConfiguration(IEnumerable<KeyValuePair<string, object?>> entries) => values = new(entries);

    public override bool ContainsKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// This is the dictionary's live key collection, so copy it before adding keys inside a loop
    /// over it.
    /// </summary>
    public override IEnumerable<string> GetKeys() => values.Keys;

    /// <summary>
    /// A missing key and a stored null look alike here; ContainsKey tells them apart.
    /// </summary>
    public override object? GetProperty(string key) => values.GetValueOrDefault(key);

    public override void AddProperty(string key, object? value)
    {
        if (!values.TryAdd(key, value))
        {
            throw new AlreadyExistsException(key);
        }
    }

    public override void SetProperty(string key, object? value) => values[key] = value;

    public override void RemoveProperty(string key) => values.Remove(key);

    public override void Clear() => values.Clear();
}
