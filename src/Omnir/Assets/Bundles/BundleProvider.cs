namespace Omnir;

/// <summary>Reads a bundle whole, so that no file stays open and an update may replace it at any time.</summary>
internal sealed class BundleProvider : IResourceProvider
{
    public const string ProviderId = "bundle";

    public string Id => ProviderId;

    public object Read(string path, IReadOnlyList<AssetBundle> bundles) =>
        AssetBundle.FromBytes(AssetFile.ReadAllBytes(path), path);
}
