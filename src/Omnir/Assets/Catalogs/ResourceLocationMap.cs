namespace Omnir;

/// <summary>A locator that holds its keys in a table.</summary>
public sealed class ResourceLocationMap(string id) : IResourceLocator
{
    private readonly Dictionary<string, List<ResourceLocation>> locations = [];

    public string Id { get; } = id;

    public IReadOnlyCollection<string> Keys => locations.Keys;

    public IReadOnlyList<ResourceLocation> Locate(string key) => locations.GetValueOrDefault(key) ?? [];

    /// <summary>Makes a file on disk loadable under the keys, without a bundle.</summary>
    public void AddLooseFile(string path, IEnumerable<string> keys) => Add(path, FileProvider.ProviderId, [], keys);

    /// <summary>Adds one location for each type of asset that the file gives, its main type last.</summary>
    internal void Add(string internalId, string providerId, ResourceLocation[] bundles, IEnumerable<string> keys)
    {
        var types = AssetImporters.For(internalId).Types;
        var main = new ResourceLocation(internalId, providerId, types[0], bundles);
        ResourceLocation[] assets = [.. types.Skip(1).Select(main.As), main];
        foreach (var key in keys)
        {
            locations.TryAdd(key, []);
            locations[key].AddRange(assets);
        }
    }
}
