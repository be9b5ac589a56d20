namespace Omnir;

/// <summary>The steps that turn a file into assets: read and decode on a worker, load what it names, create.</summary>
internal static class FileImport
{
    /// <param name="bundles">Loads that the import takes over and holds for as long as its assets live.</param>
    /// <param name="read">Gives the file, on a worker thread.</param>
    public static AssetHandle<EngineObject[]> Start(
        AssetHandle<AssetBundle>[] bundles, Func<AssetBundle[], AssetSource> read)
    {
        var import = new AssetHandle<EngineObject[]>();
        import.After([.. bundles.Select(import.Hold)], () =>
        {
            var loaded = Array.ConvertAll(bundles, bundle => bundle.RequireResult());
            import.InBackground(
                () => AssetImporters.Decode(read(loaded)),
                decoded => import.After(LoadReferences(import, decoded), () => Create(import, decoded)));
        });
        return import;
    }

    /// <summary>A load of the file's asset of one type, which takes over one hold on the import.</summary>
    public static AssetHandle<T> Pick<T>(AssetHandle<EngineObject[]> import, string name)
        where T : EngineObject
    {
        var load = new AssetHandle<T>();
        load.After([load.Hold(import)], () => load.Succeed(
            import.RequireResult().OfType<T>().FirstOrDefault()
            ?? throw new InvalidCastException($"{name} is not a {typeof(T).Name}.")));
        return load.ReportingFailureOf(name, EngineLog.Warning);
    }

    /// <summary>Logs the load's failure, unless it was only abandoned.</summary>
    public static AssetHandle<T> ReportingFailureOf<T>(this AssetHandle<T> load, string name, Action<string> log)
        where T : class
    {
        load.Completed += _ =>
        {
            if (load.Exception is not (null or OperationCanceledException))
            {
                log($"Could not load \"{name}\": {load.Exception.Message}");
            }
        };
        return load;
    }

    /// <summary>Starts the files that this one seems to name, so that they decode side by side.</summary>
    private static AssetHandle[] LoadReferences(AssetHandle import, DecodedAsset decoded)
    {
        var references = new List<AssetHandle>();
        foreach (var address in decoded.References)
        {
            // A scene's address is only ever a text: the scene to go on to.
            if (Addressables.FindLocation(address) is not { } location || location.ResourceType == typeof(SceneAsset))
            {
                continue;
            }

            var other = AssetSystem.Current.Import(location);
            if (other.WaitsFor(import))
            {
                // Files that name each other would wait for, and then hold, each other for ever.
                other.Release();
                continue;
            }

            references.Add(import.Hold(other));
        }

        return [.. references];
    }

    private static void Create(AssetHandle<EngineObject[]> import, DecodedAsset decoded)
    {
        var assets = decoded.Create((address, type, place) => Resolve(import, address, type, place));
        import.Freed += () => Array.ForEach(assets, asset => EngineObject.Destroy(asset));
        import.Succeed(assets);
    }

    private static EngineObject Resolve(AssetHandle import, string address, Type type, DataNode place)
    {
        var location = Addressables.FindLocation(address, type)
            ?? throw place.Error($"No loaded module has a {type.Name} at \"{address}\".");
        var other = import.Hold(AssetSystem.Current.Import(location));
        return other.WaitForCompletion()?.First(type.IsInstanceOfType)
            ?? throw place.Error(other.Exception?.Message ?? $"\"{address}\" refers back to this file.");
    }
}
