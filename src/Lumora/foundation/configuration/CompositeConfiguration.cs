namespace Lumora.Modules.Configurations;

/// <summary>Stacked configurations: values set at run time win, then the configuration added last.</summary>
public class CompositeConfiguration : ConfigurationBase
{
    private readonly MemoryConfiguration memory = new();
    private readonly List<IConfiguration> members;

    public CompositeConfiguration(IEnumerable<IConfiguration?>? configurations = null)
    {
        members = [memory];
        foreach (var configuration in configurations?.OfType<IConfiguration>() ?? [])
        {
            AddConfiguration(configuration);
        }
    }

    /// <summary>Adds a configuration that wins over those added before it.</summary>
    public void AddConfiguration(IConfiguration configuration)
    {
        if (!members.Contains(configuration))
        {
            members.Insert(1, configuration);
        }
    }

    public void RemoveConfiguration(IConfiguration configuration)
    {
        if (configuration != memory)
        {
            members.Remove(configuration);
        }
    }

    /// <summary>The member at a place in the order of precedence, or null.</summary>
    public IConfiguration? GetConfiguration(int index) => members.ElementAtOrDefault(index);

    public int getNumberOfConfigurations() => members.Count;

    /// <summary>The member that holds the values set at run time.</summary>
    public IConfiguration getMemoryConfiguration() => memory;

    /// <summary>The member that answers for a key, or null.</summary>
    public IConfiguration? GetFirstConfiguration(string key) => key is null
        ? throw new ArgumentException("Key must not be null!")
        : members.Find(member => member.ContainsKey(key));

    public override bool ContainsKey(string key) => GetFirstConfiguration(key) is not null;

    public override IEnumerable<string> GetKeys() => members.SelectMany(member => member.GetKeys()).Distinct();

    public override object? GetProperty(string key) => GetFirstConfiguration(key)?.GetProperty(key);

    public override void AddProperty(string key, object? value) => memory.AddProperty(key, value);

    public override void SetProperty(string key, object? value) => memory.SetProperty(key, value);

    public override void RemoveProperty(string key) => memory.RemoveProperty(key);

    /// <summary>Drops the values set at run time and every added configuration.</summary>
    public override void Clear()
    {
        memory.Clear();
        members.RemoveAll(member => member != memory);
    }
}
