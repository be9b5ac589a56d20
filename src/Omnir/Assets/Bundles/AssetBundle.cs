namespace Omnir;

/// <summary>A set of asset files held in memory, from which assets load by name.</summary>
public sealed class AssetBundle
{
    private readonly Dictionary<string, AssetHandle<EngineObject[]>> imports = [];
    private volatile Dictionary<string, ReadOnlyMemory<byte>> files;

    private AssetBundle(string name, Dictionary<string, ReadOnlyMemory<byte>> files)
    {
        Name = name;
        this.files = files;
    }

    /// <summary>The path or URL that the bundle came from.</summary>
    public string Name { get; }

    public string[] AssetNames => [.. files.Keys.Where(name => !AssetSource.IsSettingsFile(name))];

    /// <exception cref="InvalidDataException">The bytes are not a whole bundle.</exception>
    public static AssetBundle FromBytes(byte[] bytes, string name) => new(name, BundleFormat.Read(bytes, name));

    /// <summary>Checks and opens the bundle off the main thread; awaiting gives null for a damaged one.</summary>
    public static AssetHandle<AssetBundle> FromBytesAsync(byte[] bytes, string name)
    {
        var handle = new AssetHandle<AssetBundle>();
        handle.InBackground(() => FromBytes(bytes, name), handle.Succeed);
        return handle;
    }

    /// <summary>The named asset, or null when the bundle has none of that name and type.</summary>
    public T? LoadAsset<T>(string name)
        where T : EngineObject => LoadAssetAsync<T>(name).WaitForCompletion();

    /// <summary>Loads an asset that belongs to the bundle: <see cref="Unload"/> ends it, not the handle.</summary>
    public AssetHandle<T> LoadAssetAsync<T>(string name)
        where T : EngineObject
    {
        if (!imports.TryGetValue(name, out var import))
        {
            imports[name] = import = FileImport.Start([], _ => Read(name));
        }

        return FileImport.Pick<T>(import.Retain(), name);
    }

    /// <summary>Drops the bundle's bytes, and destroys what was loaded from it if asked to.</summary>
    public void Unload(bool destroyAssets)
    {
        files = [];
        if (destroyAssets)
        {
            foreach (var import in imports.Values)
            {
                import.Free();
            }
        }

        imports.Clear();
    }

    internal AssetSource Read(string name)
    {
        var current = files;
        if (!current.TryGetValue(name, out var content))
        {
            throw new FileNotFoundException($"The asset bundle {Name} holds no {name}.", name);
        }

        var hasSettings = current.TryGetValue(name + AssetSource.SettingsSuffix, out var settings);
        return new AssetSource(name, content.ToArray(), hasSettings ? settings.ToArray() : null);
    }
}
