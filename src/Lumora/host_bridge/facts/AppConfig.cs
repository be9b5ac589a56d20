using Lumora.Log;
using Lumora.Modules.Native;

namespace Lumora.Union;

/// <summary>What the host says about the app and the device; the fields are named as in its JSON.</summary>
public sealed class AppConfig
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(AppConfig));

    // One reader a field, so that a fact the host sends in an odd form costs that fact alone.
    private static readonly (string Name, Action<AppConfig, LMJsonObject> Set)[] Fields =
    [
        (nameof(channel), (facts, value) => facts.channel = Text(value)),
        (nameof(country), (facts, value) => facts.country = Text(value)),
        (nameof(isDebug), (facts, value) => facts.isDebug = value.AsBool()),
        (nameof(language), (facts, value) => facts.language = Text(value)),
        (nameof(ram), (facts, value) => facts.ram = value.AsInt()),
        (nameof(versionName), (facts, value) => facts.versionName = Text(value)),
        (nameof(lastPackTime), (facts, value) => facts.lastPackTime = (long)value.To(typeof(long))!),
    ];

    public string channel = "";
    public string country = "";
    public bool isDebug;
    public string language = "zh";
    public int ram = 2048;
    public string versionName = "";
    public long lastPackTime;

    public bool IsDebug => isDebug;

    public string Language => language;

    /// <summary>The device's memory in MiB.</summary>
    public int RAM => ram;

    public string VersionName => versionName;

    /// <summary>A time stamp that changes whenever the package does.</summary>
    public long LastPackTime => lastPackTime;

    /// <summary>
    /// Reads the host's answer, wrapped in JSON strings or not; null when it holds no such record. A fact that is
    /// null or does not convert keeps its default, and the others are read all the same.
    /// </summary>
    internal static AppConfig? Read(string? text)
    {
        Dictionary<string, LMJsonObject> members;
        try
        {
            if (NativeUtility.UnwrapObject(text)?.AsDictionary() is not { } found)
            {
                return null;
            }
            members = found;
        }
        catch (LMJsonDeserializeException)
        {
            return null;
        }

        var facts = new AppConfig();
        foreach (var (name, set) in Fields)
        {
            if (members.GetValueOrDefault(name) is not { Raw: not null } value)
            {
                continue;
            }
            try
            {
                set(facts, value);
            }
            catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
            {
                Log.Warn($"The host's app fact {name} is {value}, which is not one; its default stays.");
            }
        }
        return facts;
    }

    // Text, or a number or flag written as text; a list or an object is no text.
    private static string Text(LMJsonObject value) => value.IsList || value.IsDictionary
        ? throw new InvalidCastException()
        : value.AsString() ?? "";
}
