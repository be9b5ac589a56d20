namespace Omnir;

/// <summary>Loads assets and scenes by key, an address or a label, from whichever locators are registered.</summary>
/// <remarks>
/// Files are read and decoded on worker threads. A failure is logged and fails the handle; nothing throws.
/// </remarks>
public static class Addressables
{
    /// <summary>Turns a location's internal id into the path that is read. Null leaves ids as they are.</summary>
    public static Func<ResourceLocation, string>? InternalIdTransform
    {
        get => State.InternalIdTransform;
        set => State.InternalIdTransform = value;
    }

    public static LoadingPriority BackgroundLoadingPriority
    {
        get => State.Priority;
        set => State.Priority = value;
    }

    /// <summary>At 1 or below, each file that is read or released is logged.</summary>
    public static int LogLevel
    {
        get => State.LogLevel;
        set => State.LogLevel = value;
    }

    /// <summary>Oldest first. Where several know a key, the newest wins.</summary>
    public static IReadOnlyList<IResourceLocator> Locators => State.Locators;

    private static AssetSystem State => AssetSystem.Current;

    public static void AddLocator(IResourceLocator locator) => State.Locators.Add(locator);

    /// <summary>Makes a locator's keys unknown. What was loaded through it stays until it is released.</summary>
    public static void RemoveLocator(IResourceLocator locator) => State.Locators.Remove(locator);

    public static void ClearLocators() => State.Locators.Clear();

    /// <summary>Adds a provider, in place of any with the same id.</summary>
    public static void AddProvider(IResourceProvider provider) => State.Providers[provider.Id] = provider;

    /// <summary>Adds the providers that a catalogue lists, and its locator.</summary>
    public static ResourceLocationMap AddCatalog(ContentCatalog catalog)
    {
        Array.ForEach(catalog.CreateProviders(), AddProvider);
        var locator = catalog.CreateLocator();
        AddLocator(locator);
        return locator;
    }

    /// <summary>
    /// Reads and adds a catalogue. Its locator stays when the handle is released; a failure is not logged.
    /// </summary>
    public static AssetHandle<ResourceLocationMap> LoadContentCatalogAsync(string path)
    {
        var load = new AssetHandle<ResourceLocationMap>();
        load.InBackground(
            () => ContentCatalog.Parse(TextAsset.Decode(AssetFile.ReadAllBytes(path)), path)
                ?? throw new InvalidDataException($"The catalogue {path} is empty."),
            catalog => load.Succeed(AddCatalog(catalog)));
        return load;
    }

    /// <summary>The key's locations, of assets that are of the type if one is given.</summary>
    /// <param name="moduleId">Asks only the locator with this id, unless it is null or empty.</param>
    public static IReadOnlyList<ResourceLocation> Locate(string key, Type? type = null, string? moduleId = null) =>
    [
        .. State.Locators
            .Where(locator => string.IsNullOrEmpty(moduleId) || locator.Id == moduleId)
            .SelectMany(locator => locator.Locate(key))
            .Where(location => type is null || location.ResourceType.IsAssignableTo(type)),
    ];

    /// <summary>The one location that a load of the key would use, or null.</summary>
    public static ResourceLocation? FindLocation(string key, Type? type = null, string? moduleId = null) =>
        Locate(key, type, moduleId) is [.., var last] ? last : null;

    /// <summary>The merged locations of several keys. Locators are in memory, so the handle is done at once.</summary>
    public static AssetHandle<IReadOnlyList<ResourceLocation>> LocateAsync(IEnumerable<string> keys, MergeMode mode) =>
        FromResult(Merge(keys, mode));

    /// <param name="moduleId">Looks only in this module, unless it is null or empty.</param>
    public static AssetHandle<T> LoadAssetAsync<T>(string key, string? moduleId = null)
        where T : EngineObject => FindLocation(key, typeof(T), moduleId) is { } location
        ? LoadAssetAsync<T>(location)
        : NotFound<T>(typeof(T).Name).ReportingFailureOf(key, EngineLog.Warning);

    public static AssetHandle<T> LoadAssetAsync<T>(ResourceLocation location)
        where T : EngineObject => State.LoadAsset<T>(location);

    /// <summary>Loads every asset of the type that the merged keys name.</summary>
    /// <inheritdoc cref="LoadAssetsAsync{T}(IEnumerable{ResourceLocation}, Action{T})"/>
    public static AssetHandle<List<T>> LoadAssetsAsync<T>(IEnumerable<string> keys, Action<T>? callback, MergeMode mode)
        where T : EngineObject => LoadAssetsAsync(Merge(keys, mode), callback);

    /// <summary>Loads one asset of the type from each of the locations' files.</summary>
    /// <param name="callback">Runs for each asset as it arrives.</param>
    /// <returns>A load that fails when there is no such asset, or when any of them fails.</returns>
    public static AssetHandle<List<T>> LoadAssetsAsync<T>(IEnumerable<ResourceLocation> locations, Action<T>? callback)
        where T : EngineObject
    {
        var fitting = locations.Where(location => location.ResourceType.IsAssignableTo(typeof(T)));
        var parts = fitting.DistinctBy(location => location.File).Select(LoadAssetAsync<T>).ToArray();
        if (parts.Length == 0)
        {
            return NotFound<List<T>>(typeof(T).Name);
        }

        var load = new AssetHandle<List<T>>();
        foreach (var part in parts)
        {
            load.Hold(part).Completed += _ =>
            {
                if (part.Result is { } asset && load.IsValid)
                {
                    callback?.Invoke(asset);
                }
            };
        }

        load.After(parts, () => load.Succeed([.. parts.Select(part => part.RequireResult())]));
        return load;
    }

    /// <summary>Loads a template and copies it into the active scene. Releasing the handle destroys the copy.</summary>
    public static AssetHandle<SceneObject> InstantiateAsync(string key, Transform? parent = null)
    {
        var load = new AssetHandle<SceneObject>();
        var template = load.Hold(LoadAssetAsync<SceneObject>(key));
        load.After([template], () =>
        {
            var copy = EngineObject.Instantiate(template.RequireResult(), parent);
            load.Freed += () => EngineObject.Destroy(copy);
            load.Succeed(copy);
        });
        return load;
    }

    /// <summary>
    /// Loads a scene with all that it refers to. The handle needs no release: it goes with the scene.
    /// </summary>
    /// <param name="activateOnLoad">When false, the scene waits for <see cref="SceneInstance.ActivateAsync"/>.</param>
    /// <param name="priority">Of scenes that are ready in the same frame, the higher opens first.</param>
    public static AssetHandle<SceneInstance> LoadSceneAsync(
        string key, LoadSceneMode mode = LoadSceneMode.Single, bool activateOnLoad = true, int priority = 100) =>
        FindLocation(key, typeof(SceneAsset)) is { } location
            ? SceneInstance.Load(location, key, mode, activateOnLoad, priority)
            : NotFound<SceneInstance>("scene").ReportingFailureOf(key, EngineLog.Error);

    /// <summary>Starts a second load with the first one's result, and ends as that does.</summary>
    /// <remarks>
    /// The first load is released. The second stays with whoever <paramref name="next"/> hands it to.
    /// </remarks>
    public static AssetHandle<TResult> Chain<TFirst, TResult>(
        AssetHandle<TFirst> first, Func<TFirst, AssetHandle<TResult>> next)
        where TFirst : class
        where TResult : class
    {
        var chain = new AssetHandle<TResult>();
        chain.After([first], () =>
        {
            var second = next(first.RequireResult());
            first.Release();
            chain.After([second], () => chain.Succeed(second.RequireResult()));
        });
        return chain;
    }

    /// <summary>A load that has already succeeded.</summary>
    public static AssetHandle<T> FromResult<T>(T result)
        where T : class
    {
        var load = new AssetHandle<T>();
        load.Succeed(result);
        return load;
    }

    /// <summary>
    /// Releases once the load that gave this asset. Anything that was not loaded by key is left alone.
    /// </summary>
    public static void Release(EngineObject? asset)
    {
        if (asset is not null)
        {
            State.Release(asset);
        }
    }

    private static IReadOnlyList<ResourceLocation> Merge(IEnumerable<string> keys, MergeMode mode) =>
    [
        .. keys.Select(IEnumerable<ResourceLocation> (key) => Locate(key))
            .DefaultIfEmpty([])
            .Aggregate((merged, next) => mode == MergeMode.Union ? merged.Union(next) : merged.Intersect(next)),
    ];

    private static AssetHandle<T> NotFound<T>(string kind)
        where T : class
    {
        var load = new AssetHandle<T>();
        load.Fail(new KeyNotFoundException($"No loaded module has such a {kind}."));
        return load;
    }
}
