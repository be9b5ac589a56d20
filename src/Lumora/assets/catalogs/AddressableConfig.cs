using Lumora.App;

namespace Lumora.Framework.Assets;

/// <summary>The names that the asset build and the app agree on.</summary>
public static class AddressableConfig
{
    public const string AssetBundlesFolderName = "AssetBundles";
    public const string AssetBundleSuffix = ".assetbundle";
    public const string AssetsFolderName = "AssetsPackage";
    public const string AssetsPathMapFileName = "AssetsMap.bytes";
    public const string FrameWorkTarget = "Framework";
    public const string CommonTarget = "Common";
    public const string ReleaseProfileName = "Q2D_Release";
    public const string CatalogFileName = "catalog_ab.json";
    public const bool isModPacked = true;

    public static string? ProjectTarget => AppConfig.App.GetString("project_name");

    public static string? ModuleTarget => AppConfig.App.GetString("moduleName");
}
