using System.Collections;
using Lumora.Framework.Base.Singleton;
using Lumora.Log;
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Assets;

/// <summary>The asset managers by name, and the active scene that their assets follow.</summary>
[LuaExport]
public sealed class AssertLoader : Singleton<AssertLoader>
{
    public const string GLOBAL_NAME = "_GLOBAL_";

    /// <summary>The scene path that stands for no active scene.</summary>
    public const string DefaultScenePath = "defaultscenepath";

    private static readonly ILog Log = LogManager.GetLogger(typeof(AssertLoader));
    private static readonly Dictionary<string, AssertManager> Managers = [];

    /// <summary>The active scene's path in lower case, or <see cref="DefaultScenePath"/>.</summary>
    public static string? ActiveScenePath { get; set; } = DefaultScenePath;

    /// <summary>True between the unloading of one scene and the loading of the next.</summary>
    public static bool IsNotAwaked { get; set; }

    public static AssertManager GetGlobalAssertManager() => GeAssertManager(GLOBAL_NAME);

    /// <summary>The manager of that name, made on first request.</summary>
    public static AssertManager GeAssertManager(string name)
    {
        if (!Managers.TryGetValue(name, out var manager))
        {
            Managers[name] = manager = new AssertManager(name);
        }

        return manager;
    }

    /// <summary>Unloads a manager's assets and forgets the manager.</summary>
    public static void Delete(string name)
    {
        if (Managers.Remove(name, out var manager))
        {
            manager.UnloadAllAsset();
        }
    }

    /// <summary>Unloads every manager's assets; the managers stay.</summary>
    public static void DeleteAll() => ForEachManager(manager => manager.UnloadAllAsset());

    /// <summary>Releases, in every manager, the follow-rule assets of one module.</summary>
    public static void UnloadAssertCatalogID(string catalogId) =>
        ForEachManager(manager => manager.UnloadCatalogIdAssets(catalogId));

    public static AssetHandle<SceneInstance> LoadSceneAsync(
        string key, LoadSceneMode loadMode = LoadSceneMode.Single, bool activateOnLoad = true, int priority = 100) =>
        Addressables.LoadSceneAsync(key, loadMode, activateOnLoad, priority);

    /// <summary>Starts following the scenes.</summary>
    public override bool Init()
    {
        Dispose();
        Scenes.Unloaded += OnSceneUnloaded;
        Scenes.Loaded += OnSceneLoaded;
        Scenes.ActiveChanged += OnActiveSceneChanged;
        return true;
    }

    /// <summary>A routine that ends at once, for start-up to wait on: making the instance did the work.</summary>
    public IEnumerator Initialize()
    {
        yield break;
    }

    /// <summary>Stops following the scenes.</summary>
    public void Dispose()
    {
        Scenes.Unloaded -= OnSceneUnloaded;
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.ActiveChanged -= OnActiveSceneChanged;
    }

    private static void ForEachManager(Action<AssertManager> action) => Array.ForEach([.. Managers.Values], action);

    private static void OnSceneUnloaded(Scene scene)
    {
        Log.Info("OnSceneUnloaded: " + scene.Name);
        ActiveScenePath = DefaultScenePath;
        IsNotAwaked = true;
    }

    private static void OnSceneLoaded(Scene scene, LoadSceneMode mode) => IsNotAwaked = false;

    private static void OnActiveSceneChanged(Scene oldScene, Scene newScene)
    {
        Log.Debug($"OnActiveSceneChanged{oldScene.Name}   newScene:{newScene.Name}");
        ActiveScenePath = newScene.Path.ToLowerInvariant();
        ForEachManager(manager => manager.OnActiveSceneChanged(oldScene, newScene));
    }
}
