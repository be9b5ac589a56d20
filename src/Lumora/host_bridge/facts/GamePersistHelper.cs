using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.Data;

/// <summary>The scripts' way to the host's own key and value store.</summary>
/// <remarks>The host applies the defaults: without it, every read gives its type's zero value.</remarks>
[LuaExport]
public static class GamePersistHelper
{
    private const string HostClass = "com.orvell.lumora.omnir.GamePersistHelper";

    /// <summary>The host's persistence class, unless a script has put another in its place.</summary>
    public static IHostObject? platformSystemClass
    {
        get => field ?? HostBridge.FindClass(HostClass);
        set;
    }

    public static void CallStatic(string method, params object?[] args) => platformSystemClass?.Call(method, args);

    public static T? CallStatic<T>(string method, params object?[] args) =>
        platformSystemClass?.Call(method, args) is { } result ? (T)result : default;

    public static bool CallStaticForBool(string key, bool defaultVal) =>
        CallStatic<bool>("getBoolForKey", key, defaultVal);

    public static int CallStaticForInt(string key, int defaultVal) =>
        CallStatic<int>("getIntegerForKey", key, defaultVal);

    public static float CallStaticForFloat(string key, float defaultVal) =>
        CallStatic<float>("getFloatForKey", key, defaultVal);

    public static double CallStaticForDouble(string key, double defaultVal) =>
        CallStatic<double>("getDoubleForKey", key, defaultVal);

    public static string? CallStaticForString(string key, string? defaultVal) =>
        CallStatic<string>("getStringForKey", key, defaultVal);
}
