/*
 * Reads typed values by key from a host class. The public getters differ only in the host method
 * they name and their type; all go through Read, which looks the class up on each call and catches
 * every failure.
 */
using Omnir;

namespace Lumora.Modules.Data;

/// <summary>The read-only meta-data that the host declares for the app; a failed read is logged.</summary>
public static class ApplicationMetadata
{
    private const string HostClass = "com.orvell.lumora.engine.ApplicationMetaData";

    public static bool GetBoolean(string key, bool defaultValue) => Read("getBoolean", key, defaultValue);

    public static int GetInt(string key, int defaultValue) => Read("getInt", key, defaultValue);

    public static float GetFloat(string key, float defaultValue) => Read("getFloat", key, defaultValue);

    public static string GetString(string key, string defaultValue) => Read("getString", key, defaultValue) ?? "";

    private static T? Read<T>(string method, string key, T defaultValue)
    {
        try
        {
            var metaDataBundle = HostBridge.FindClass(HostClass)
                ?? throw new InvalidOperationException("The host offers no application meta-data.");
            return (T?)metaDataBundle.Call(method, key, defaultValue);
        }
        catch (Exception e)
        {
            // After a failure the caller gets false, 0 or, through the null check in GetString, an
            // empty string, not its defaultValue.
            EngineLog.Exception(e);
            return default;
        }
    }
}
