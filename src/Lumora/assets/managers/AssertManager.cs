using Lumora.Log;
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Assets;

/// <summary>A named cache of loaded assets, which hands the same handle out again and releases by rule.</summary>
/// <remarks>The handles stay the manager's: callers unload through it and never release them.</remarks>
[LuaExport]
public sealed class AssertManager(string name)
{
    internal const string EarlyLoadWarning = "Addressable LoadAssets on awake before scene loaded :";

    private static readonly ILog Log = LogManager.GetLogger(typeof(AssertManager));

    private readonly Dictionary<string, AddressableAsset> cache = [];

    public string Name { get; } = name;

    /// <summary>The cached or a new load of the asset. A cached one keeps the rule it was first loaded with.</summary>
    public AssetHandle<T> LoadAssetAsync<T>(string key, string? appId = "", LoadType loadType = LoadType.Follow)
        where T : EngineObject
    {
        var cacheKey = CacheKey(key, appId);
        var cached = TryLoadFromCache(cacheKey);
        if (cached is AssetHandle<T> hit)
        {
            return hit;
        }

        WarnIfNoSceneIsLoaded(key);
        var location = LoadResourceLocation<T>(key, appId);
        var handle = location is null
            ? Addressables.LoadAssetAsync<T>(key, appId)
            : Addressables.LoadAssetAsync<T>(location);
        if (cached is not null)
        {
            // Only now, so that a sprite on screen survives a load of its own texture.
            UnLoadAsset(cacheKey);
            Log.Debug($"类型转换错误 {cacheKey} Exception: {cached.ResultType.Name} is not {typeof(T).Name}");
        }

        Add(cacheKey, handle, loadType, location is null ? AssertLoader.GLOBAL_NAME : ExtractCatalogId(location));
        return handle;
    }

    public AssetHandle LoadAssetAsync(
        string key, Type assetType, string? appId = "", LoadType loadType = LoadType.Follow) =>
        AssetKind.For(assetType).Load(this, key, appId, loadType);

    /// <summary>Loads the asset's version for the language <paramref name="code"/>.</summary>
    public AssetHandle<T> LoadLocalizationAssetAsync<T>(
        string key, string code, string? appId = "", LoadType loadType = LoadType.Follow)
        where T : EngineObject => LoadAssetAsync<T>($"{key}_{code}", appId, loadType);

    /// <summary>Loads every asset that the keys name; the result is a list of <typeparamref name="T"/>.</summary>
    /// <param name="callback">Runs once for each asset, but not when the list is already cached.</param>
    public AssetHandle LoadAssetsAsync<T>(
        IList<string> keys,
        Action<T>? callback,
        MergeMode mode = MergeMode.Intersection,
        LoadType loadType = LoadType.Follow)
        where T : EngineObject
    {
        var cacheKey = CacheKey(keys);
        WarnIfNoSceneIsLoaded(cacheKey);
        var hit = TryLoadFromCache(cacheKey) as AssetHandle<List<T>>;
        return hit ?? Addressables.Chain(Addressables.LocateAsync(keys, mode), locations =>
        {
            var handle = locations.Count > 0
                ? Addressables.LoadAssetsAsync(locations, callback)
                : Addressables.LoadAssetsAsync(keys, callback, mode);
            var moduleId = locations.Count > 0 ? ExtractCatalogId(locations[0]) : null;

            // The key may be taken by a load of another type, or by the one asset that a list of one key names.
            UnLoadAsset(cacheKey);
            Add(cacheKey, handle, loadType, moduleId ?? AssertLoader.GLOBAL_NAME);
            return handle;
        });
    }

    public AssetHandle LoadAssetsAsync(
        IList<string> keys,
        Action<EngineObject>? callback,
        Type assetType,
        MergeMode mode = MergeMode.Intersection,
        LoadType loadType = LoadType.Follow) => AssetKind.For(assetType).LoadAll(this, keys, callback, mode, loadType);

    /// <summary>As <see cref="LoadAssetAsync(string, Type, string, LoadType)"/>, with the rule as a number.</summary>
    public AssetHandle LoadAssetByNumAsync(string key, Type assetType, string? appId = "", int loadType = 0) =>
        LoadAssetAsync(key, assetType, appId, (LoadType)loadType);

    /// <summary>Waits for the asset; null when the load failed.</summary>
    public EngineObject? LoadAssetByNum(string key, Type assetType, string? appId = "", int loadType = 0) =>
        (EngineObject?)LoadAssetByNumAsync(key, assetType, appId, loadType).WaitForCompletion();

    /// <summary>Waits for the list of assets; null when nothing matched or a load failed.</summary>
    public IReadOnlyList<EngineObject>? LoadAssets(
        IList<string> keys,
        Action<EngineObject>? callback,
        Type assetType,
        MergeMode mode = MergeMode.Intersection,
        LoadType loadType = LoadType.Follow) =>
        (IReadOnlyList<EngineObject>?)LoadAssetsAsync(keys, callback, assetType, mode, loadType).WaitForCompletion();

    public void UnLoadAsset(string address, string? appId = "")
    {
        if (cache.Remove(CacheKey(address, appId), out var entry))
        {
            entry.Release();
        }
    }

    public void UnLoadAssets(IList<string> addresses, string? appId = "")
    {
        foreach (var address in addresses)
        {
            UnLoadAsset(address, appId);
        }
    }

    /// <summary>Releases the follow-rule assets of every scene but the active one.</summary>
    public void UnloadFollowSceneAssets()
    {
        Log.Debug("卸载资源 UnloadFollowSceneAssets");
        UnloadWhere(
            nameof(UnloadFollowSceneAssets),
            entry => entry.LoadType == LoadType.Follow && !IsSameScene(entry.scenePath, AssertLoader.ActiveScenePath));
    }

    public void UnloadManualAssets()
    {
        Log.Debug("卸载资源 UnloadManualAssets");
        UnloadWhere(nameof(UnloadManualAssets), entry => entry.LoadType == LoadType.Manual);
    }

    /// <summary>Releases the follow-rule assets that came from one module's bundles.</summary>
    public void UnloadCatalogIdAssets(string catalogId) => UnloadWhere(
        nameof(UnloadCatalogIdAssets), entry => entry.LoadType == LoadType.Follow && entry.ModuleId == catalogId);

    /// <summary>Releases everything, whatever its rule, and abandons the loads still running.</summary>
    public void UnloadAllAsset()
    {
        Log.Debug("卸载资源 UnloadAllAsset");
        var entries = cache.Values.ToArray();
        cache.Clear();
        foreach (var entry in entries)
        {
            entry.Release();
        }
    }

    /// <summary>Hands the new scene the follow-rule assets that were loaded while no scene was active.</summary>
    public void OnActiveSceneChanged(Scene oldScene, Scene newScene)
    {
        Log.Debug($"OnActiveSceneChanged {oldScene.Name}   newScene: {newScene.Name}");
        AssertLoader.ActiveScenePath = newScene.Path.ToLowerInvariant();
        foreach (var entry in cache.Values)
        {
            if (entry.scenePath is null)
            {
                Log.Info("资源卸载错误");
            }
            else if (entry.LoadType == LoadType.Follow && IsSameScene(entry.scenePath, AssertLoader.DefaultScenePath))
            {
                entry.scenePath = AssertLoader.ActiveScenePath;
            }
        }
    }

    internal static string CacheKey(IEnumerable<string> keys) => string.Join(',', keys);

    internal static ResourceLocation? LoadResourceLocation<T>(string key, string? appId) =>
        Addressables.Locate(key, typeof(T), appId).LastOrDefault(location => location.ResourceType == typeof(T))
        ?? Addressables.FindLocation(key, typeof(T), appId);

    private static string CacheKey(string address, string? appId) =>
        string.IsNullOrEmpty(appId) ? address : $"{address}_{appId}";

    private static string? ExtractCatalogId(ResourceLocation location) =>
        location.Dependencies is [var bundle, ..] ? ModulePrefix.IdOf(bundle.InternalId) : null;

    private static bool IsSameScene(string? path, string? other) =>
        string.Equals(path, other, StringComparison.OrdinalIgnoreCase);

    private static void WarnIfNoSceneIsLoaded(string key)
    {
        if (AssertLoader.IsNotAwaked)
        {
            Log.Warn(EarlyLoadWarning + key);
        }
    }

    private AssetHandle? TryLoadFromCache(string cacheKey)
    {
        if (cache.TryGetValue(cacheKey, out var entry)
            && entry.handle is { IsValid: true, Status: not AssetStatus.Failed })
        {
            entry.scenePath = AssertLoader.ActiveScenePath;
            return entry.handle;
        }

        // A failed load holds nothing, so there is nothing to release.
        cache.Remove(cacheKey);
        return null;
    }

    private void Add(string cacheKey, AssetHandle handle, LoadType loadType, string? moduleId) =>
        cache.TryAdd(cacheKey, new AddressableAsset(handle, cacheKey, loadType, moduleId));

    private void UnloadWhere(string rule, Func<AddressableAsset, bool> isDue)
    {
        foreach (var (key, entry) in cache.ToArray())
        {
            if (entry.scenePath is null)
            {
                Log.Debug($"{rule}: {key} 卸载不成功 False");
            }
            else if (isDue(entry) && entry.handle.IsDone)
            {
                Log.Debug("卸载资源 UnloadAssetsByKeyList: " + key);
                UnLoadAsset(key);
            }
        }
    }
}
