using Lumora.Host.Services;
using Omnir;

namespace Lumora.Host.Classes;

/// <summary>The read-only values that the host declares for the app.</summary>
internal static class ApplicationMetaData
{
    public static HostClass Create() => new HostClass("com.orvell.lumora.engine.ApplicationMetaData")
        .With("getBoolean", Get<bool>)
        .With("getInt", Get<int>)
        .With("getFloat", Get<float>)
        .With("getString", Get<string>);

    private static T Get<T>(string key, T fallback) where T : IParsable<T> => Persistence.Read(Declared(key), fallback);

    private static string? Declared(string key) => key switch
    {
        "channel" => AppFactsService.Channel,
        "versionName" => AppFactsService.VersionName,
        "debuggable" => Application.IsDebugBuild.ToString(),
        _ => null,
    };
}
