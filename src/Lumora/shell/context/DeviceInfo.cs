namespace Lumora.App;

/// <summary>The platform whose host protocol and package format the framework uses.</summary>
public static class DeviceInfo
{
    public static string Platform => field ??= AppUtil.BuildTargetName;

    /// <summary>Null: this platform tells no models apart.</summary>
    public static string? Model => null;

    /// <summary>Detects the platform now, not on first use.</summary>
    public static void Init() => _ = Platform;
}
