using System.Text.Json;
using System.Text.Json.Serialization;
using Lumora.Modules.Native;

namespace Lumora.Union;

/// <summary>What the host says about the app and the device; the fields are named as in its JSON.</summary>
public sealed partial class AppConfig
{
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

    /// <summary>Reads the host's answer, wrapped in JSON strings or not; null when it holds no such record.</summary>
    internal static AppConfig? Read(string? text)
    {
        try
        {
            return NativeUtility.UnwrapObject(text) is { } facts
                ? JsonSerializer.Deserialize(facts.ToString(), FactsJson.Default.AppConfig)
                : null;
        }
        catch (Exception e) when (e is JsonException or LMJsonDeserializeException)
        {
            return null;
        }
    }

    [JsonSourceGenerationOptions(
        IncludeFields = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString)]
    [JsonSerializable(typeof(AppConfig))]
    private sealed partial class FactsJson : JsonSerializerContext;
}
