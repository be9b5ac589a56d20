namespace Omnir;

/// <summary>Reads an asset's file out of the bundle that holds it.</summary>
internal sealed class BundledAssetProvider : IResourceProvider
{
    public const string ProviderId = "bundled-asset";

    public string Id => ProviderId;

    public object Read(string path, IReadOnlyList<AssetBundle> bundles) => bundles[0].Read(path);
}
