using Omnir;

namespace Lumora.Framework.Base.Singleton;

/// <summary>A manager that is one component, kept across scene loads under the "Boot" object.</summary>
public abstract class SceneSingleton<T> : Behaviour
    where T : SceneSingleton<T>
{
    private const string RootName = "Boot";

    private static T? instance;

    /// <summary>The living component, found in the loaded scenes or made on first use. Main thread only.</summary>
    public static T Instance => instance.IsAlive() ? instance : instance = FindObjectOfType<T>() ?? Create();

    /// <summary>Start-up work that takes more than a frame.</summary>
    public virtual Task Startup() => Task.CompletedTask;

    /// <summary>Runs when the component comes to life, before it is placed under "Boot".</summary>
    public virtual void Init()
    {
    }

    /// <summary>Releases what the manager holds; <see cref="DestroySelf"/> calls it.</summary>
    public virtual void Dispose()
    {
    }

    /// <summary>Disposes the manager and destroys its object; the next use makes a new one.</summary>
    public void DestroySelf()
    {
        Dispose();
        instance = null;

        // Destruction waits for the end of the frame, and until then the search must not find this one again.
        SceneObject.SetActive(false);
        Destroy(SceneObject);
    }

    protected override void Awake()
    {
        if (!instance.IsAlive())
        {
            instance = (T)this;
        }
        KeepAcrossScenes(SceneObject);
        Init();
    }

    private static T Create()
    {
        var component = new SceneObject(typeof(T).Name).AddComponent<T>();
        if (SceneObject.Find(RootName) is not { } root)
        {
            root = new SceneObject(RootName);
        }
        KeepAcrossScenes(root);
        component.Transform.SetParent(root.Transform);
        return component;
    }
}
