using Lumora.Log;
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Assets;

/// <summary>Loads and releases assets by address through the global <see cref="AssertManager"/>.</summary>
[LuaExport]
public static class AddressablesManager
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(AddressablesManager));

    /// <summary>Set by scripts to be warned of each load that blocks.</summary>
    public static bool _isNotAwaked { get; set; }

    public static AssertManager assertManager => AssertLoader.GetGlobalAssertManager();

    /// <summary>The global manager is made on first use, so there is nothing to prepare.</summary>
    public static void Initialize()
    {
    }

    /// <summary>Waits for the asset; null when the load failed.</summary>
    public static EngineObject? LoadAsset(string key, Type assetType, LoadType loadType = LoadType.Follow)
    {
        WarnIfAsked(key);
        return (EngineObject?)LoadAssetAsync(key, assetType, loadType).WaitForCompletion();
    }

    public static AssetHandle LoadAssetAsync(string key, Type assetType, LoadType loadType = LoadType.Follow) =>
        assertManager.LoadAssetAsync(key, assetType, "", loadType);

    public static AssetHandle<T> LoadAssetAsync<T>(string key, LoadType loadType = LoadType.Follow)
        where T : EngineObject => assertManager.LoadAssetAsync<T>(key, "", loadType);

    /// <summary>Waits for the list of assets; null when nothing matched or a load failed.</summary>
    public static IReadOnlyList<EngineObject>? LoadAssets(
        IList<string> keys,
        Action<EngineObject>? callback,
        Type assetType,
        MergeMode mode = MergeMode.Intersection,
        LoadType loadType = LoadType.Follow)
    {
        WarnIfAsked(AssertManager.CacheKey(keys));
        return assertManager.LoadAssets(keys, callback, assetType, mode, loadType);
    }

    public static AssetHandle LoadAssetsAsync(
        IList<string> keys,
        Action<EngineObject>? callback,
        Type assetType,
        MergeMode mode = MergeMode.Intersection,
        LoadType loadType = LoadType.Follow) =>
        assertManager.LoadAssetsAsync(keys, callback, assetType, mode, loadType);

    /// <summary>Loads every asset that the keys name; the result is a list of <typeparamref name="T"/>.</summary>
    public static AssetHandle LoadAssetsAsync<T>(
        IList<string> keys,
        Action<T>? callback,
        MergeMode mode = MergeMode.Intersection,
        LoadType loadType = LoadType.Follow)
        where T : EngineObject => assertManager.LoadAssetsAsync(keys, callback, mode, loadType);

    public static AssetHandle<SceneInstance> LoadSceneAsync(
        string key, LoadSceneMode loadMode = LoadSceneMode.Single, bool activateOnLoad = true, int priority = 100) =>
        AssertLoader.LoadSceneAsync(key, loadMode, activateOnLoad, priority);

    /// <summary>Whether a registered catalogue knows the key. Loads nothing.</summary>
    public static bool IsAssetBundleExist(string key) =>
        AssertManager.LoadResourceLocation<EngineObject>(key, "") is not null;

    public static void UnLoadAsset(string address) => assertManager.UnLoadAsset(address);

    public static void UnLoadAssets(IList<string> addresses) => assertManager.UnLoadAssets(addresses);

    public static void UnloadFollowSceneAssets() => assertManager.UnloadFollowSceneAssets();

    public static void UnloadManualAssets() => assertManager.UnloadManualAssets();

    public static void UnloadAllAsset() => assertManager.UnloadAllAsset();

    /// <summary>The same as <see cref="UnloadAllAsset"/>.</summary>
    public static void ClearUp() => UnloadAllAsset();

    private static void WarnIfAsked(string key)
    {
        if (_isNotAwaked)
        {
            Log.Warn(AssertManager.EarlyLoadWarning + key);
        }
    }
}
