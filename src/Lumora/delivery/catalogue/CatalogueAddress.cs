using Lumora.Modules.Native;

namespace Lumora.App;

/// <summary>Where the catalogue server is: the host's base URL, or the app's setting when the host has none.</summary>
internal static class CatalogueAddress
{
    /// <summary>The setting that holds the base URL to use when the host names none.</summary>
    public const string DefaultSetting = "setting.catalogueBaseUrl";

    private const int CatalogueUrlKind = 2;

    /// <summary>An endpoint's URL; empty when neither the host nor the settings name a server.</summary>
    public static string Of(string endpointPath) =>
        BaseOf(CatalogueUrlKind) is { Length: > 0 } baseUrl ? AppUtil.UrlCombine(baseUrl, endpointPath) : "";

    /// <summary>The host's base URL of a kind, or the setting's when the host has none.</summary>
    public static string BaseOf(int kind)
    {
        // The host returns the URL as a JSON string, quotes and all; an empty one means that it has none.
        var answer = NativeProtocol.GetBaseUrl(kind) is ['"', .. var inner, '"'] ? inner : null;
        return string.IsNullOrEmpty(answer) ? AppConfig.config.GetString(DefaultSetting) ?? "" : answer;
    }

    /// <summary>The version asked about, or that of the built-in "Main" module when none is given.</summary>
    public static string VersionOrMain(string? version) => string.IsNullOrEmpty(version)
        ? BuildInModulesCtrl.GetBuildInModule(SubAppManageUtil.MAIN_NAME)?.Version.VersionCode ?? ""
        : version;

    /// <summary>"X4" exactly when asked for it, spelt so; anything else is "X2".</summary>
    public static string ResourceType(string? code) => code == "X4" ? "X4" : "X2";
}
