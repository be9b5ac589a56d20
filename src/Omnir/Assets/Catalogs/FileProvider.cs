namespace Omnir;

/// <summary>Reads an asset straight from an unpacked folder.</summary>
internal sealed class FileProvider : IResourceProvider
{
    public const string ProviderId = "file";

    public string Id => ProviderId;

    public object Read(string path, IReadOnlyList<AssetBundle> bundles) => AssetSource.FromFile(path);
}
