namespace Lumora.SubAppSys;

/// <summary>Where a sub-app's files are, and the entries it can start with.</summary>
public class SubAppLaunchArgs
{
    /// <summary>The entry to start with; null means the first.</summary>
    public string? EntryResKey { get; set; }

    public bool NoSceneSwitching { get; set; }

    /// <summary>The module's folder; null in development mode.</summary>
    public string? ResourceRoot { get; set; }

    public SubAppEntryData[]? Entries { get; set; }

    public Dictionary<string, LMJsonObject>? Options { get; set; }
}
