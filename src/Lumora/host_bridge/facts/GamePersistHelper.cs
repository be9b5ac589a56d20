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

    /// <summary>Calls a method of the host's class. A script lists the arguments, or gives them as one table.</summary>
    public static void CallStatic(string method, params object?[] args) => CallStatic<object>(method, args);

    public static T? CallStatic<T>(string method, params object?[] args) =>
        platformSystemClass?.Call(method, Unpacked(args)) is { } result ? (T)result : default;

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

    private static object?[] Unpacked(object?[] args) => args is [LuaTable table] ? table.To<object?[]>() : args;
}
