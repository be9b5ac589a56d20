namespace Omnir;

/// <summary>Where the app keeps its files.</summary>
/// <param name="Persistent">For what must survive: saves and installed games.</param>
/// <param name="Cache">For what the system may throw away.</param>
public sealed record StorageFolders(string Persistent, string Cache)
{
    /// <summary>The folders "persistent" and "cache" inside one data folder.</summary>
    public static StorageFolders Under(string folder) =>
        new(Path.GetFullPath(Path.Combine(folder, "persistent")), Path.GetFullPath(Path.Combine(folder, "cache")));

    /// <summary>The app's folders among the user's XDG data and cache folders.</summary>
    public static StorageFolders OfUser(string appName) => new(
        Path.Combine(UserFolder("XDG_DATA_HOME", ".local/share"), appName),
        Path.Combine(UserFolder("XDG_CACHE_HOME", ".cache"), appName));

    private static string UserFolder(string variable, string fallback)
    {
        var home = Environment.GetFolderPath(
            Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        var chosen = Environment.GetEnvironmentVariable(variable);
        return Path.IsPathRooted(chosen) ? chosen : Path.Combine(home, fallback);
    }
}
