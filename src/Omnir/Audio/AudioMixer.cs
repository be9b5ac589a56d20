namespace Omnir;

/// <summary>A tree of groups, each with a level in decibels that can be exposed under a name.</summary>
public sealed class AudioMixer : EngineObject
{
    private readonly List<AudioMixerGroup> groups = [];
    private readonly Dictionary<string, AudioMixerGroup> exposed = [];

    public AudioMixer() => groups.Add(Master = new AudioMixerGroup("Master", parent: null));

    public AudioMixerGroup Master { get; }

    /// <param name="exposeVolumeAs">The name under which <see cref="SetFloat"/> reaches the group's level.</param>
    public AudioMixerGroup AddGroup(string name, AudioMixerGroup parent, string? exposeVolumeAs = null)
    {
        var group = new AudioMixerGroup(name, parent);
        if (exposeVolumeAs is not null)
        {
            exposed.Add(exposeVolumeAs, group);
        }
        groups.Add(group);
        return group;
    }

    /// <summary>The groups whose path, such as "Master/Music", holds a text, in the order they were added.</summary>
    public AudioMixerGroup[] FindMatchingGroups(string text) =>
        [.. groups.Where(group => group.Path.Contains(text, StringComparison.Ordinal))];

    /// <summary>Sets an exposed level; false when nothing is exposed under that name.</summary>
    public bool SetFloat(string name, float decibels)
    {
        exposed.GetValueOrDefault(name)?.Decibels = decibels;
        return exposed.ContainsKey(name);
    }

    /// <summary>Reads an exposed level; false, and 0, when nothing is exposed under that name.</summary>
    public bool GetFloat(string name, out float decibels)
    {
        decibels = exposed.GetValueOrDefault(name)?.Decibels ?? 0;
        return exposed.ContainsKey(name);
    }
}
