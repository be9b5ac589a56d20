/*
 * Offers a small fixed set of facts about the app through typed getters, each of which turns the
 * declared text into the type asked for by way of Persistence.Read.
 */
using Lumora.Host.Services;
using Omnir;

namespace Lumora.Host.Classes;

/// <summary>The read-only values that the host declares for the app.</summary>
internal static class ApplicationMetaData
{
    public static HostClass Create() => new HostClass("com.orvell.lumora.engine.ApplicationMetaData")
        .With("getBoolean", (string key, bool fallback) => Get(key, fallback))
        .With("getInt", (string key, int fallback) => Get(key, fallback))
        .With("getFloat", (string key, float fallback) => Get(key, fallback))
        .With("getString", (string key, string fallback) => Get(key, fallback));

    /// <summary>
    /// An undeclared key gives null, which does not parse, so the caller gets its fallback. So does
    /// a wrong type: getInt of "debuggable" cannot read "True".
    /// </summary>
    private static T Get<T>(string key, T fallback) where T : IParsable<T> => Persistence.Read(Declared(key), fallback);

    private static string? Declared(string key) => key switch
    {
        "channel" => AppFactsService.Channel,
        "versionName" => AppFactsService.VersionName,
        "debuggable" => Application.IsDebugBuild.ToString(),
        _ => null,
    };
}
