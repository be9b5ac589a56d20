namespace Omnir;

/// <summary>
/// Loads and unloads scenes. A single load unloads the old scenes, wakes the new objects, and then raises
/// <see cref="ActiveChanged"/> and <see cref="Loaded"/>.
/// </summary>
public static class Scenes
{
    public static event Action<Scene, LoadSceneMode>? Loaded
    {
        add => Set.Loaded += value;
        remove => Set.Loaded -= value;
    }

    public static event Action<Scene>? Unloaded
    {
        add => Set.Unloaded += value;
        remove => Set.Unloaded -= value;
    }

    /// <summary>Raised with the old active scene and the new.</summary>
    public static event Action<Scene, Scene>? ActiveChanged
    {
        add => Set.ActiveChanged += value;
        remove => Set.ActiveChanged -= value;
    }

    /// <summary>The scene that new objects join. Before the first load it is an empty one without a name.</summary>
    public static Scene Active
    {
        get => Set.Active;
        set => Set.Activate(value);
    }

    /// <summary>The loaded scenes, oldest first.</summary>
    public static IReadOnlyList<Scene> All => Set.All;

    private static SceneSet Set => Engine.Current.Scenes;

    /// <summary>The loaded scene with that name or path, or null.</summary>
    public static Scene? Find(string name) => All.FirstOrDefault(scene => scene.Name == name || scene.Path == name);

    /// <summary>Builds a scene into the app, so that it can be loaded by name.</summary>
    public static void Register(string name, SceneBuilder build) => Set.BuiltIn[name] = build;

    /// <summary>Loads a built-in scene, in this frame or the next.</summary>
    public static SceneOperation Load(string name, LoadSceneMode mode = LoadSceneMode.Single) =>
        Set.BuiltIn.TryGetValue(name, out var build)
            ? Load(name, name, build, mode)
            : throw new ArgumentException($"No scene \"{name}\" is built into the app.", nameof(name));

    /// <summary>Loads a scene from any source, in this frame or the next.</summary>
    public static SceneOperation Load(string name, string path, SceneBuilder build, LoadSceneMode mode) =>
        Set.QueueLoad(new Scene(name, path), build, mode);

    /// <summary>Unloads a scene, in this frame or the next. The last one is replaced by an empty scene.</summary>
    public static SceneOperation Unload(Scene scene) => Set.QueueUnload(scene);

    /// <summary>Makes an object a root of another loaded scene.</summary>
    public static void MoveObject(SceneObject target, Scene scene) =>
        target.MoveTo(
            scene.IsLoaded ? scene : throw new ArgumentException($"\"{scene}\" is not loaded.", nameof(scene)));
}
