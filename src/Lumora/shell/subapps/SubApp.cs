namespace Lumora.SubAppSys;

/// <summary>One loaded sub-app.</summary>
public class SubApp
{
    /// <summary>The current entry; null until one is selected.</summary>
    public SubAppEntryData? entry;

    public SubApp(string id, SubAppLaunchMode launchMode, SubAppLaunchArgs launchArgs, SubAppVersionInfo? versionInfo)
    {
        Id = string.IsNullOrEmpty(id) ? throw new ArgumentNullException(nameof(id)) : id;
        LaunchArgs = launchArgs ?? throw new ArgumentNullException(nameof(launchArgs));
        LaunchMode = launchMode;
        VersionInfo = versionInfo;
    }

    public string Id { get; }

    public StateValue State { get; set; } = StateValue.Loaded;

    public SubAppLaunchMode LaunchMode { get; }

    public SubAppLaunchArgs LaunchArgs { get; }

    public SubAppVersionInfo? VersionInfo { get; }

    public bool IsRunning => State is StateValue.Starting or StateValue.Running;

    /// <summary>The entry for a scene address, whatever its case; a blank address gives the first entry.</summary>
    public SubAppEntryData? GetEntry(string? resKey) => LaunchArgs.Entries?.FirstOrDefault(candidate =>
        string.IsNullOrWhiteSpace(resKey) || resKey.Equals(candidate?.resKey, StringComparison.OrdinalIgnoreCase));

    /// <summary>Selects the entry that the launch arguments name.</summary>
    public void InitEntry() => entry = GetEntry(LaunchArgs.EntryResKey);

    /// <summary>Selects the entry and has the preloader prepare it. Only the first call does anything.</summary>
    public async Task StartupAsync()
    {
        if (State < StateValue.Starting)
        {
            State = StateValue.Starting;
            InitEntry();
            await SubAppSystem.Preload(this);
        }
    }

    public Task UnloadAsync() => SubAppSystem.UnloadAsync(this);
}
