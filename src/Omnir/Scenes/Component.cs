/*
 * Binds a component to its scene object for life and forwards lookups to that object. Create
 * leaves the owner in a field of the current thread, and the constructor picks it up from there.
 * Destruction runs through begin, announce and end; TearDown drives those rounds for a single
 * component and takes it off its owner before the last.
 */
using System.Diagnostics.CodeAnalysis;

namespace Omnir;

/// <summary>A piece of a scene object, made by <see cref="SceneObject.AddComponent{T}"/>.</summary>
public abstract class Component : EngineObject
{
    // Hands the owner to the constructor, so that a subclass's own constructor can already use it.
    [ThreadStatic]
    private static SceneObject? ownerOfNext;

    protected Component()
    {
        Owner = ownerOfNext
            ?? throw new InvalidOperationException(
                $"A {GetType().Name} is made by AddComponent, not by its constructor.");
        // Cleared at once, so a later direct constructor call on this thread throws instead of
        // inheriting a stale owner. A subclass constructor that adds further components is
        // unaffected, since this one already has its owner.
        ownerOfNext = null;
    }

    public SceneObject SceneObject
    {
        get
        {
            ThrowIfDestroyed();
            return Owner;
        }
    }

    public Transform Transform => SceneObject.Transform;

    /// <summary>The name of its object.</summary>
    public override string Name
    {
        // Goes to Owner rather than SceneObject because DestroyedObjectException reads the name of
        // a destroyed component; the checked property would throw again while that exception is
        // being built, without end.
        get => Owner.Name;
        set => Owner.Name = value;
    }

    public string Tag
    {
        get => SceneObject.Tag;
        set => SceneObject.Tag = value;
    }

    /// <summary>
    /// The unchecked way to the object, which still works once the component is destroyed.
    /// </summary>
    internal SceneObject Owner { get; }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public Component? GetComponent(Type type) => SceneObject.GetComponent(type);

    public T[] GetComponents<T>() => SceneObject.GetComponents<T>();

    public Component[] GetComponents(Type type) => SceneObject.GetComponents(type);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public Component? GetComponentInChildren(Type type, bool includeInactive = false) =>
        SceneObject.GetComponentInChildren(type, includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) =>
        SceneObject.GetComponentsInChildren<T>(includeInactive);

    public Component[] GetComponentsInChildren(Type type, bool includeInactive = false) =>
        SceneObject.GetComponentsInChildren(type, includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInParent<T>(includeInactive);

    public Component? GetComponentInParent(Type type, bool includeInactive = false) =>
        SceneObject.GetComponentInParent(type, includeInactive);

    public T[] GetComponentsInParent<T>(bool includeInactive = false) =>
        SceneObject.GetComponentsInParent<T>(includeInactive);

    public Component[] GetComponentsInParent(Type type, bool includeInactive = false) =>
        SceneObject.GetComponentsInParent(type, includeInactive);

    /// <summary>Takes over from a component of the same type whatever a copy of its object would carry.</summary>
    public void CopySettingsFrom(Component original)
    {
        // The types must match exactly: a subclass instance is refused as well.
        if (original.GetType() != GetType())
        {
            throw new ArgumentException($"{original} is not a {GetType().Name}.", nameof(original));
        }
        new ObjectCopier().CopyMembers(original, this);
    }

    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2067",
        Justification = "Components are defined in the engine and the framework, which the app keeps whole.")]
    internal static Component Create(Type type, SceneObject owner)
    {
        // Checked before the owner is handed over, so a refused type leaves nothing behind for the
        // next constructor. Component itself is refused too, not being its own subclass.
        if (!type.IsSubclassOf(typeof(Component)) || type.IsAbstract)
        {
            throw new ArgumentException($"{type.FullName} is not a component that can be added.", nameof(type));
        }
        ownerOfNext = owner;
        return (Component)Activator.CreateInstance(type, nonPublic: true)!;
    }

    // A destruction goes in three rounds, so that every callback still finds everything else in place.
    internal virtual void BeginDestruction() => IsDoomed = true;

    internal virtual void AnnounceDestruction()
    {
    }

    internal void EndDestruction()
    {
        if (!IsDestroyed)
        {
            // The flags are set before the release, so a second call does nothing, and
            // ReleaseResources must use Owner because SceneObject already throws by then.
            IsDoomed = IsDestroyed = true;
            EngineLog.Guard(static component => component.ReleaseResources(), this);
        }
    }

    private protected override void TearDown()
    {
        // For a Behaviour, the first round delivers OnDisable and the second OnDestroy, both while
        // the owner still lists the component and SceneObject still answers. Ending any earlier
        // would make those callbacks throw as soon as they touched their object.
        BeginDestruction();
        AnnounceDestruction();
        Owner.Remove(this);
        EndDestruction();
    }
}
