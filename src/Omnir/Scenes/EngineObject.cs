using System.Diagnostics.CodeAnalysis;

namespace Omnir;

/// <summary>Something that can be destroyed and then says so: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    private static int lastInstanceId;

    public virtual string Name { get; set; } = "";

    /// <summary>A number that no other object of this process has.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref lastInstanceId);

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Set from the start of the destruction, while its callbacks may still use the object.</summary>
    internal bool IsDoomed { get; private protected set; }

    /// <summary>
    /// Destroys an object at the end of the frame, or of the first frame after a delay in scaled seconds.
    /// </summary>
    public static void Destroy(EngineObject? target, float delay = 0)
    {
        if (target is { IsDoomed: false })
        {
            Engine.Current.Destructions.Add(target, Time.Now + delay);
        }
    }

    /// <summary>Destroys an object before returning. Null, and an object already destroyed, are left alone.</summary>
    public static void DestroyImmediate(EngineObject? target)
    {
        if (target is { IsDoomed: false })
        {
            target.TearDown();
        }
    }

    /// <summary>
    /// Copies a scene object or template, with all below it, into the active scene or under a parent. For a
    /// component it copies the whole object and gives the copy's component.
    /// </summary>
    public static EngineObject Instantiate(
        EngineObject original, Transform? parent = null, bool keepWorldPose = false) =>
        Copy(original, parent, copy => copy.SetParent(parent, keepWorldPose));

    /// <summary>Copies an object to a place in the world.</summary>
    public static EngineObject Instantiate(
        EngineObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Copy(original, parent, copy =>
        {
            copy.SetParent(parent, keepWorldPose: false);
            copy.SetPositionAndRotation(position, rotation);
        });

    /// <inheritdoc cref="Instantiate(EngineObject, Transform, bool)"/>
    public static T Instantiate<T>(T original, Transform? parent = null, bool keepWorldPose = false)
        where T : EngineObject =>
        (T)Instantiate((EngineObject)original, parent, keepWorldPose);

    /// <inheritdoc cref="Instantiate(EngineObject, Vector3, Quaternion, Transform)"/>
    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : EngineObject =>
        (T)Instantiate((EngineObject)original, position, rotation, parent);

    /// <summary>
    /// Lets an object, or a component's object, outlive its scene. A child leaves its parent for that.
    /// </summary>
    public static void KeepAcrossScenes(EngineObject target) => OwnerOf(target).MoveTo(Engine.Current.Scenes.Kept);

    /// <summary>The first component of a type in the loaded scenes.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        FindObjectOfType(typeof(T), includeInactive) as T;

    /// <inheritdoc cref="FindObjectOfType{T}"/>
    public static Component? FindObjectOfType(Type type, bool includeInactive = false) =>
        Engine.Current.Scenes.Components(includeInactive).FirstOrDefault(type.IsInstanceOfType);

    /// <summary>Every component of a type in the loaded scenes.</summary>
    public static T[] FindObjectsOfType<T>(bool includeInactive = false) =>
        [.. Engine.Current.Scenes.Components(includeInactive).OfType<T>()];

    /// <inheritdoc cref="FindObjectsOfType{T}"/>
    public static Component[] FindObjectsOfType(Type type, bool includeInactive = false) =>
        [.. Engine.Current.Scenes.Components(includeInactive).Where(type.IsInstanceOfType)];

    public override string ToString() => $"{Name} ({(IsDestroyed ? "destroyed " : "")}{GetType().Name})";

    /// <summary>Frees what an asset holds. Called once, when it is destroyed.</summary>
    protected virtual void ReleaseResources()
    {
    }

    /// <summary>
    /// Makes the copy that <see cref="Instantiate(EngineObject, Transform, bool)"/> gives of an asset.
    /// </summary>
    protected virtual EngineObject CopyAsset() => throw new NotSupportedException($"{this} cannot be copied.");

    /// <exception cref="DestroyedObjectException">The object has been destroyed.</exception>
    protected internal void ThrowIfDestroyed()
    {
        if (IsDestroyed)
        {
            Throw(this);
        }

        // Apart, so that the check itself is small enough to be inlined.
        [DoesNotReturn]
        static void Throw(EngineObject target) => throw new DestroyedObjectException(target);
    }

    private protected virtual void TearDown()
    {
        IsDoomed = true;
        ReleaseResources();
        IsDestroyed = true;
    }

    private static SceneObject OwnerOf(EngineObject target) => target switch
    {
        SceneObject sceneObject => sceneObject,
        Component component => component.SceneObject,
        _ => throw new ArgumentException($"{target} is not part of a scene.", nameof(target)),
    };

    private static EngineObject Copy(EngineObject original, Transform? parent, Action<Transform> place)
    {
        ArgumentNullException.ThrowIfNull(original);
        original.ThrowIfDestroyed();
        if (original is not (SceneObject or Component))
        {
            return original.CopyAsset();
        }

        var source = OwnerOf(original);
        var copies = ObjectCopier.CopyTree(source);
        var root = (SceneObject)copies[source];

        // Placed while switched off, so that its components wake where they will stand.
        root.SetActive(false);
        place(root.Transform);
        if (parent is null)
        {
            root.MoveTo(Scenes.Active);
        }
        root.SetActive(source.ActiveSelf);
        return copies[original];
    }
}
