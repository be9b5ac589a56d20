/*
 * Keeps the list of loaded scenes and which of them is active, and changes both at a moment the
 * engine chooses. Queuing a load or unload only stores an operation in a list; RunPendingLoads
 * later runs it, which leads back into Load or Unload here. Both update the list and the active
 * scene before they raise the events, so listeners see the new state.
 */
namespace Omnir;

/// <summary>One engine's scenes, behind <see cref="Scenes"/>.</summary>
internal sealed class SceneSet
{
    private readonly List<SceneOperation> pending = [];

    public SceneSet() => Active = Open(new Scene("", ""));

    public event Action<Scene, LoadSceneMode>? Loaded;
    public event Action<Scene>? Unloaded;
    public event Action<Scene, Scene>? ActiveChanged;

    public Dictionary<string, SceneBuilder> BuiltIn { get; } = [];
    public List<Scene> All { get; } = [];
    public Scene Active { get; private set; }

    /// <summary>The home of the objects that outlive scene loads. It is not among <see cref="All"/>.</summary>
    public Scene Kept { get; } = new("Kept", "") { IsLoaded = true };

    /// <summary>
    /// Evaluated while it is walked, so a caller that may add or remove scenes or roots on the way
    /// must copy it first.
    /// </summary>
    public IEnumerable<SceneObject> Roots() => All.Append(Kept).SelectMany(scene => scene.Roots);

    public IEnumerable<SceneObject> Objects(bool includeInactive) => Roots()
        .Where(root => includeInactive || root.ActiveInHierarchy)
        .SelectMany(root => root.Tree(includeInactive));

    public IEnumerable<Component> Components(bool includeInactive) =>
        Objects(includeInactive).SelectMany(each => each.Components);

    public void Activate(Scene scene)
    {
        if (!All.Contains(scene))
        {
            throw new ArgumentException($"\"{scene}\" is not loaded.", nameof(scene));
        }
        var old = Active;
        Active = scene;
        AnnounceActive(old);
    }

    /// <summary>
    /// The builder runs before Load is entered, so one that throws leaves the loaded scenes as they
    /// were.
    /// </summary>
    public SceneOperation QueueLoad(Scene scene, SceneBuilder build, LoadSceneMode mode) =>
        Queue(new SceneOperation(scene, () => Load(scene, [.. build()], mode)));

    public SceneOperation QueueUnload(Scene scene) => Queue(new SceneOperation(scene, () => Unload(scene)));

    /// <summary>Runs the operations queued so far; those that they queue wait for the next call.</summary>
    public void RunPendingLoads()
    {
        if (pending.Count == 0)
        {
            return;
        }
        foreach (var operation in pending.FindAll(operation => operation.AllowActivation))
        {
            // Taken out before it runs, so a nested call cannot run it a second time. Held-back
            // operations stay in the list.
            pending.Remove(operation);
            operation.Run();
        }
    }

    public void DestroyEverything()
    {
        foreach (var scene in All.Append(Kept).ToList())
        {
            scene.Unload();
        }
    }

    private SceneOperation Queue(SceneOperation operation)
    {
        pending.Add(operation);
        return operation;
    }

    private Scene Open(Scene scene)
    {
        scene.IsLoaded = true;
        All.Add(scene);
        return scene;
    }

    private void Load(Scene scene, SceneObject[] roots, LoadSceneMode mode)
    {
        var oldActive = Active;
        // A copy, because the scenes leave the list below and are still needed for the
        // announcements. The kept scene is not in the list, so it survives.
        var outgoing = mode == LoadSceneMode.Single ? All.ToList() : [];
        outgoing.ForEach(old => old.Unload());
        All.RemoveAll(outgoing.Contains);

        Open(scene);
        Active = mode == LoadSceneMode.Single ? scene : Active;
        outgoing.ForEach(AnnounceUnloaded);

        // All roots are linked before any is activated, so a waking component can already find the
        // others.
        foreach (var root in roots)
        {
            root.Transform.Link(null, scene);
        }
        Activation.Refresh(roots);

        // An additive load leaves the active scene alone, so this is silent unless a callback
        // switched it.
        AnnounceActive(oldActive);
        EngineLog.GuardEach(Loaded, listener => listener(scene, mode));
    }

    private void Unload(Scene scene)
    {
        if (!All.Contains(scene))
        {
            return;
        }
        scene.Unload();
        All.Remove(scene);
        if (Active == scene)
        {
            // With A and B loaded, unloading the active A activates B; unloading B then opens a
            // nameless scene.
            Activate(All.FirstOrDefault() ?? Open(new Scene("", "")));
        }
        AnnounceUnloaded(scene);
    }

    private void AnnounceActive(Scene old)
    {
        if (old != Active)
        {
            EngineLog.GuardEach(ActiveChanged, listener => listener(old, Active));
        }
    }

    private void AnnounceUnloaded(Scene scene)
    {
        // The nameless scene only stands in for a real one; nobody was told of its loading either.
        if (scene.Name.Length > 0)
        {
            EngineLog.GuardEach(Unloaded, listener => listener(scene));
        }
    }
}
