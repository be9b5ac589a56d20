namespace Omnir;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, string path) => (Name, Path) = (name, path);

    /// <summary>Raised once its objects are gone, for whoever holds assets on its behalf.</summary>
    public event Action? Unloaded;

    public string Name { get; }

    /// <summary>The address it was loaded from; the name, for a built-in scene.</summary>
    public string Path { get; }

    public bool IsLoaded { get; internal set; }

    internal List<SceneObject> Roots { get; } = [];

    public SceneObject[] GetRootObjects() => [.. Roots];

    public override string ToString() => Name;

    internal void Unload()
    {
        // Not a plain walk: the objects' last callbacks may add more.
        while (Roots.Find(root => !root.IsDoomed) is not null)
        {
            foreach (var root in GetRootObjects().Where(root => root.Scene == this))
            {
                EngineObject.DestroyImmediate(root);
            }
        }
        IsLoaded = false;
        EngineLog.GuardEach(Unloaded, listener => listener());
        Unloaded = null;
    }
}
