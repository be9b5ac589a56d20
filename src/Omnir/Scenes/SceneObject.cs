using System.Reflection;

namespace Omnir;

/// <summary>
/// A named thing in a scene: a place in the hierarchy, and the components that give it looks and behaviour.
/// </summary>
public sealed partial class SceneObject : EngineObject
{
    public const string DefaultName = "New Object";

    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private Transform transform;

    /// <summary>Makes an object in the active scene, with components of the given types.</summary>
    public SceneObject(string name = DefaultName, params Type[] componentTypes) : this(name, Scenes.Active)
    {
        foreach (var type in componentTypes)
        {
            AddComponent(type);
        }
    }

    private SceneObject(string name, Scene? scene)
    {
        Name = name;
        transform = (Transform)Component.Create(typeof(Transform), this);
        components.Add(transform);
        Scene = scene;
        scene?.Roots.Add(this);
        ActiveInHierarchy = scene is not null;
    }

    public Transform Transform
    {
        get
        {
            ThrowIfDestroyed();
            return transform;
        }
    }

    /// <summary>The scene it is in; null for a template.</summary>
    public Scene? Scene { get; private set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>The layer, from 0 to 31, by which cameras and physics pick it out.</summary>
    public int Layer
    {
        get;
        set => field = value is >= 0 and < LayerMask.LayerCount
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), "A layer is a number from 0 to 31.");
    }

    /// <summary>Its own switch, whatever those of its parents say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether it is in a scene, and it and all its parents are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Its components, the transform first.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>
    /// Makes an object outside every scene. Nothing on it wakes; it is there to be copied or put in a scene.
    /// </summary>
    public static SceneObject CreateTemplate(string name) => new(name, scene: null);

    public void SetActive(bool isActive)
    {
        ThrowIfDestroyed();
        if (ActiveSelf != isActive)
        {
            ActiveSelf = isActive;
            Activation.Refresh(this);
        }
    }

    public bool CompareTag(string tag) => Tag == tag;

    public T AddComponent<T>() where T : Component => (T)AddComponent(typeof(T));

    /// <summary>
    /// Adds a component, which wakes at once if the object is active. A kind of transform replaces the old.
    /// </summary>
    public Component AddComponent(Type type)
    {
        ThrowIfDestroyed();
        if (type.IsAssignableTo(typeof(Transform)))
        {
            return type.IsInstanceOfType(transform) ? transform : ReplaceTransform(type);
        }
        foreach (var required in ComponentTraits.Of(type).Required)
        {
            _ = GetComponent(required) ?? AddComponent(required);
        }
        return Attach(type);
    }

    public T GetOrAddComponent<T>() where T : Component => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>
    /// Calls the method of that name on each component that has one, with the argument if the method takes it, and
    /// tells whether any had. A receiver's exception is logged.
    /// </summary>
    public bool SendMessage(string method, object? argument = null)
    {
        var isReceived = false;
        foreach (var component in GetComponents<Behaviour>())
        {
            if (!component.IsDestroyed && component.Traits.FindReceiver(method, argument) is { } receiver)
            {
                isReceived = true;
                object?[] arguments = receiver.GetParameters() is [] ? [] : [argument];
                EngineLog.Guard(
                    () => receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
            }
        }
        return isReceived;
    }

    /// <summary>Adds a component without those it requires, for a copy that brings its own.</summary>
    internal Component Attach(Type type)
    {
        var component = Component.Create(type, this);
        components.Add(component);
        (component as Behaviour)?.Refresh();
        return component;
    }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Makes it a root of another scene; where it already is in that scene, it stays as it is.</summary>
    internal void MoveTo(Scene scene)
    {
        if (Scene != scene && !IsDoomed)
        {
            Transform.Reparent(null, scene, keepWorldPose: true);
        }
    }

    internal void SetSceneOfTree(Scene? scene)
    {
        Scene = scene;
        foreach (var child in transform.ChildSpan)
        {
            child.Owner.SetSceneOfTree(scene);
        }
    }

    /// <summary>
    /// Works out the activity of this object and those below, listing the behaviours whose activity changed.
    /// </summary>
    internal void SettleActivity(List<Behaviour> affected)
    {
        var isActive = ActiveSelf && !IsDoomed
            && (transform.ParentOrNull?.Owner.ActiveInHierarchy ?? Scene is not null);
        if (isActive == ActiveInHierarchy)
        {
            return;
        }
        ActiveInHierarchy = isActive;
        Transform.NoteHierarchyChange();
        foreach (var component in components)
        {
            if (component is Behaviour behaviour)
            {
                affected.Add(behaviour);
            }
        }
        foreach (var child in transform.ChildSpan)
        {
            child.Owner.SettleActivity(affected);
        }
    }

    private protected override void TearDown()
    {
        // A branch that is doomed already belongs to a destruction further up the call stack.
        var objects = Tree(includeInactive: true).Where(each => !each.IsDoomed).ToList();
        var parts = objects.SelectMany(each => each.components).Where(part => !part.IsDoomed).ToList();
        objects.ForEach(each => each.IsDoomed = true);

        Activation.Refresh(this);
        parts.ForEach(part => part.BeginDestruction());
        parts.ForEach(part => part.AnnounceDestruction());

        // What the callbacks have put under the tree meanwhile goes with it.
        foreach (var newcomer in Tree(includeInactive: true).Where(each => !each.IsDoomed).ToList())
        {
            DestroyImmediate(newcomer);
        }
        transform.Unlink();
        foreach (var each in objects)
        {
            each.components.ForEach(part => part.EndDestruction());
            each.IsDestroyed = true;
        }
    }

    private Transform ReplaceTransform(Type type)
    {
        var old = transform;
        components[0] = transform = (Transform)Component.Create(type, this);
        transform.TakePlaceOf(old);
        old.EndDestruction();
        return transform;
    }
}
