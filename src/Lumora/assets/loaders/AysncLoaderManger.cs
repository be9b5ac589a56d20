using System.Collections;
using Lumora.Framework.Base.Singleton;
using Lumora.Framework.Schedulers;
using Lumora.Log;
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Assets;

/// <summary>Steps asset loads, script batches and web requests once a frame, and keeps the script-text cache.</summary>
[LuaExport]
public sealed partial class AysncLoaderManger : Singleton<AysncLoaderManger>
{
    /// <summary>The most web requests that run at once.</summary>
    public const int MAX_ASSETBUNDLE_CREATE_NUM = 5;

    private static readonly ILog Log = LogManager.GetLogger(typeof(AysncLoaderManger));

    private readonly List<AddressablesAsyncLoader> assetLoaders = [];
    private readonly List<EngineObject> loadedAssets = [];
    private readonly List<ResourceWebRequester> waitingRequests = [];
    private readonly List<ResourceWebRequester> runningRequests = [];

    /// <summary>Whether any single asset is still loading.</summary>
    public bool IsProsessRunning => assetLoaders.Count > 0;

    /// <summary>A routine that starts the per-frame step and ends at once.</summary>
    public IEnumerator Initialize()
    {
        Dispose();
        Scheduler.Instance.UpdateEvent += Update;
        yield break;
    }

    /// <summary>Stops the per-frame step.</summary>
    public void Dispose() => Scheduler.Instance.UpdateEvent -= Update;

    /// <summary>Starts a load. The caller releases its asset through this manager and disposes the loader.</summary>
    public BaseAssetAsyncLoader LoadAssetAsync(string addressPath, Type assetType)
    {
        var loader = AddressablesAsyncLoader.Get();
        loader.Init(addressPath, assetType);
        assetLoaders.Add(loader);
        return loader;
    }

    public BaseAssetAsyncLoader[] LoadAssetsAsync(IList<string> addressPath, Type assetType) =>
        [.. addressPath.Select(address => LoadAssetAsync(address, assetType))];

    public void ReleaseAsset(EngineObject? asset)
    {
        if (asset is not null)
        {
            loadedAssets.Remove(asset);
            Addressables.Release(asset);
        }
    }

    /// <summary>Releases every asset that a single load gave and that nobody has released yet.</summary>
    public void ClearAssetsCache()
    {
        loadedAssets.ForEach(Addressables.Release);
        loadedAssets.Clear();
    }

    /// <summary>A routine that waits for the single loads to end and then releases their assets.</summary>
    public IEnumerator Cleanup()
    {
        while (IsProsessRunning)
        {
            yield return null;
        }

        ClearAssetsCache();
    }

    /// <summary>Queues a GET whose body is kept in memory. The caller disposes the requester.</summary>
    public ResourceWebRequester DownloadWebResourceAsync(string url)
    {
        var requester = ResourceWebRequester.Get();
        requester.Init(url, url, new BufferDownloadHandler(), noCache: true);
        waitingRequests.Add(requester);
        return requester;
    }

    public void Update()
    {
        UpdateAssetLoaders();
        UpdateWebRequests();
        UpdateScriptBatches();
    }

    internal void Forget(AddressablesAsyncLoader loader) => assetLoaders.Remove(loader);

    internal void Forget(ResourceWebRequester requester)
    {
        waitingRequests.Remove(requester);
        runningRequests.Remove(requester);
    }

    private void UpdateAssetLoaders()
    {
        for (var i = assetLoaders.Count - 1; i >= 0; i--)
        {
            var loader = assetLoaders[i];
            loader.Update();
            if (!loader.IsDone())
            {
                continue;
            }

            assetLoaders.RemoveAt(i);
            if (loader.asset is { } asset)
            {
                loadedAssets.Add(asset);
            }
        }
    }

    private void UpdateWebRequests()
    {
        for (var i = runningRequests.Count - 1; i >= 0; i--)
        {
            runningRequests[i].Update();
            if (runningRequests[i].IsDone())
            {
                runningRequests.RemoveAt(i);
            }
        }

        while (runningRequests.Count < MAX_ASSETBUNDLE_CREATE_NUM && waitingRequests is [var oldest, ..])
        {
            waitingRequests.RemoveAt(0);
            oldest.Start();
            runningRequests.Add(oldest);
        }
    }
}
