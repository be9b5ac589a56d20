using Lumora.Modules.Native;

namespace Lumora.App;

/// <summary>Questions about the network and the build target, and the joining of URLs.</summary>
public static class AppUtil
{
    public static string BuildTargetName => "android";

    public static string StandaloneTargetName => throw new NotSupportedException("不支持当前平台！");

    /// <summary>Joins the parts with single slashes.</summary>
    public static string UrlCombine(string baseUrl, params string[] parts)
    {
        if (string.IsNullOrEmpty(baseUrl))
        {
            throw new ArgumentNullException(nameof(baseUrl));
        }

        var bareParts = parts.Select(part => WithoutTrailingSlash(part.StartsWith('/') ? part[1..] : part));
        return string.Join('/', bareParts.Prepend(WithoutTrailingSlash(baseUrl)));
    }

    /// <summary>The type that the host last announced, or else what it answers now.</summary>
    public static string GetNetworkType() =>
        string.IsNullOrEmpty(Info.NetState) ? NativeUtility.GetNetworkType() : Info.NetState;

    public static bool IsNetEnabled() => GetNetworkType() != "无网络";

    public static bool IsWifiEnabled() => GetNetworkType() == "WIFI";

    public static bool IsMobileNet() => GetNetworkType() is "2G" or "3G" or "4G" or "5G";

    /// <summary>Replaces an announced network type with what the host answers now.</summary>
    public static void FreshNetworkType()
    {
        if (!string.IsNullOrEmpty(Info.NetState))
        {
            Info.NetState = NativeUtility.GetNetworkType();
        }
    }

    private static string WithoutTrailingSlash(string text) => text.EndsWith('/') ? text[..^1] : text;
}
