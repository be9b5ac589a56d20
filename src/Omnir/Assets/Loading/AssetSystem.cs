using System.Diagnostics;

namespace Omnir;

/// <summary>One engine's locators, providers and loads, behind <see cref="Addressables"/>.</summary>
internal sealed class AssetSystem : EngineSystem
{
    private readonly Dictionary<(ResourceLocation File, Type Result), AssetHandle> loads = [];
    private readonly Dictionary<EngineObject, AssetHandle> loadsByAsset = [];
    private readonly List<AssetHandle> working = [];
    private readonly List<(int Priority, Action Open)> readyScenes = [];

    public AssetSystem() => Engine.Current.On(FramePhase.Loading, FinishLoads);

    public static AssetSystem Current => Engine.Current.GetSystem<AssetSystem>();

    public List<IResourceLocator> Locators { get; } = [];

    public Dictionary<string, IResourceProvider> Providers { get; } = new()
    {
        [FileProvider.ProviderId] = new FileProvider(),
    };

    public Func<ResourceLocation, string>? InternalIdTransform { get; set; }

    public LoadingPriority Priority { get; set; } = LoadingPriority.Normal;

    public int LogLevel { get; set; } = 2;

    public AssetHandle<T> LoadAsset<T>(ResourceLocation location)
        where T : EngineObject => Share(location, () =>
    {
        var load = FileImport.Pick<T>(Import(location), location.InternalId);
        load.Completed += _ => Remember(load);
        return load;
    });

    /// <summary>Every asset of a location's file.</summary>
    public AssetHandle<EngineObject[]> Import(ResourceLocation location) => Share(location, () =>
    {
        var bundles = location.Dependencies.Select(LoadBundle).ToArray();
        var read = Reader(location);
        return FileImport.Start(bundles, loaded => (AssetSource)read(loaded));
    });

    public void Release(EngineObject asset) => loadsByAsset.GetValueOrDefault(asset)?.Release();

    /// <summary>Has a load take its next step in the first frame in which its work is done.</summary>
    public void Watch(AssetHandle load) => working.Add(load);

    /// <summary>Opens a scene in this frame or the next; of those that are ready together, the highest first.</summary>
    public void QueueScene(int priority, Action open) =>
        readyScenes.Insert(readyScenes.FindLastIndex(other => other.Priority >= priority) + 1, (priority, open));

    private AssetHandle<AssetBundle> LoadBundle(ResourceLocation location) => Share(location, () =>
    {
        var load = new AssetHandle<AssetBundle>();
        var read = Reader(location);
        load.InBackground(() => (AssetBundle)read([]), load.Succeed);
        return load;
    });

    // The hook and the provider table belong to the main thread, so both are asked now and not by the worker.
    private Func<AssetBundle[], object> Reader(ResourceLocation location)
    {
        var path = InternalIdTransform?.Invoke(location) ?? location.InternalId;
        var provider = Providers.GetValueOrDefault(location.ProviderId);
        Trace("Loading", path);
        return bundles => provider?.Read(path, bundles)
            ?? throw new NotSupportedException($"There is no provider \"{location.ProviderId}\" to read {path}.");
    }

    /// <summary>
    /// Joins the load of that file and type, or starts it. A failed one is forgotten, and so tried again.
    /// </summary>
    private AssetHandle<T> Share<T>(ResourceLocation location, Func<AssetHandle<T>> start)
        where T : class
    {
        var key = (location.File, typeof(T));
        if (loads.TryGetValue(key, out var running))
        {
            return ((AssetHandle<T>)running).Retain();
        }

        var load = start();
        if (load.Status != AssetStatus.Failed)
        {
            loads.Add(key, load);
            load.Freed += () =>
            {
                loads.Remove(key);
                Trace($"Released {typeof(T).Name}", location.InternalId);
            };
        }

        return load;
    }

    private void Remember(AssetHandle load)
    {
        // An asset may also be loaded as one of its base types; the load of its own type answers for it.
        if (load.Result is not EngineObject asset
            || (asset.GetType() != load.ResultType && loadsByAsset.ContainsKey(asset)))
        {
            return;
        }

        loadsByAsset[asset] = load;
        load.Freed += () =>
        {
            if (loadsByAsset.GetValueOrDefault(asset) == load)
            {
                loadsByAsset.Remove(asset);
            }
        };
    }

    private void Trace(string what, string path)
    {
        if (LogLevel <= 1)
        {
            EngineLog.Info($"[Addressables] {what} {path}");
        }
    }

    private void FinishLoads()
    {
        if (working.Count > 0)
        {
            ResumeWithin(TimeSpan.FromMilliseconds((int)Priority));
        }

        while (readyScenes is [var (_, open), ..])
        {
            readyScenes.RemoveAt(0);
            open();
        }
    }

    // Waiting a little for the workers lets a small load pass through bundle, file and references in one frame.
    private void ResumeWithin(TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        do
        {
            working.RemoveAll(load => load.Job is null);
            var left = Math.Max(0, (int)(budget - Stopwatch.GetElapsedTime(start)).TotalMilliseconds);
            if (working.Count == 0 || Task.WaitAny([.. working.Select(load => load.Job!)], left) < 0)
            {
                return;
            }

            foreach (var load in working.ToArray())
            {
                load.Resume();
            }
        }
        while (Stopwatch.GetElapsedTime(start) < budget);
    }
}
