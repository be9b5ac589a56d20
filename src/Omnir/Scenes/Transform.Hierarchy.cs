using System.Runtime.InteropServices;

namespace Omnir;

// Parents, children and their order.
public partial class Transform
{
    private Transform? parent;
    private List<Transform>? children;

    /// <summary>
    /// A number that is different after any object is re-parented, re-ordered, switched or destroyed.
    /// </summary>
    public static int HierarchyVersion { get; private set; }

    /// <summary>The parent, or null for a root. Setting it keeps the pose in the world.</summary>
    public Transform? Parent
    {
        get
        {
            ThrowIfDestroyed();
            return parent;
        }
        set => SetParent(value);
    }

    public Transform Root => Parent?.Root ?? this;

    public int ChildCount => ChildSpan.Length;

    /// <summary>A copy of the list of children, so they may be moved or destroyed while it is walked.</summary>
    public Transform[] Children => ChildSpan.ToArray();

    internal Transform? ParentOrNull => parent;

    /// <summary>The children without a copy; not to be held across anything that may change them.</summary>
    internal ReadOnlySpan<Transform> ChildSpan => CollectionsMarshal.AsSpan(children);

    public Transform GetChild(int index) => index >= 0 && index < ChildCount
        ? ChildSpan[index]
        : throw new ArgumentOutOfRangeException(
            nameof(index), $"\"{Name}\" has {ChildCount} children, counted from 0.");

    /// <summary>The descendant, active or not, at a path such as "Arm/Hand"; ".." is the parent.</summary>
    public Transform? Find(string path)
    {
        ThrowIfDestroyed();
        var found = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            found = found?.FindChild(path.AsSpan(range));
        }
        return found;
    }

    /// <summary>Whether it is the given transform or lies anywhere below it.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || parent?.IsChildOf(ancestor) == true;

    /// <summary>Becomes the last child of a parent, and joins its scene; null makes it a root.</summary>
    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        ThrowIfDestroyed();
        newParent?.ThrowIfDestroyed();
        if (newParent?.IsChildOf(this) == true)
        {
            throw new InvalidOperationException($"\"{Name}\" cannot be put under itself.");
        }
        if (newParent != parent && !Owner.IsDoomed)
        {
            Reparent(newParent, (newParent ?? this).Owner.Scene, keepWorldPose);
        }
    }

    public void DetachChildren()
    {
        foreach (var child in Children)
        {
            child.OrNull()?.SetParent(null);
        }
    }

    /// <summary>Its place among its parent's children, or among its scene's roots.</summary>
    public int GetSiblingIndex() => Parent?.children!.IndexOf(this) ?? Owner.Scene?.Roots.IndexOf(Owner) ?? 0;

    /// <summary>Moves to a place among its siblings; an index beyond either end means that end.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is not null)
        {
            Move(Parent.children!, this, index);
        }
        else if (Owner.Scene is { } scene)
        {
            Move(scene.Roots, Owner, index);
        }
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    internal static void NoteHierarchyChange() => HierarchyVersion++;

    internal void Reparent(Transform? newParent, Scene? scene, bool keepWorldPose)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var (oldParent, wasActive) = (parent, Owner.ActiveInHierarchy);
        Unlink();
        Link(newParent, scene);

        if (keepWorldPose && newParent != oldParent)
        {
            SetPositionAndRotation(position, rotation);
            LocalScale = Vector3.One;
            var unit = WorldScale;
            LocalScale = new Vector3(Divide(scale.X, unit.X), Divide(scale.Y, unit.Y), Divide(scale.Z, unit.Z));
        }
        OnReparented(oldParent, keepWorldPose);
        Activation.Refresh(Owner);
        if (wasActive && Owner.ActiveInHierarchy && newParent != oldParent)
        {
            AnnounceParentChange();
        }

        static float Divide(float wanted, float unit) => unit == 0 ? wanted : wanted / unit;
    }

    /// <summary>Joins a parent or a scene's roots, without telling any component.</summary>
    internal void Link(Transform? newParent, Scene? scene)
    {
        parent = newParent;
        if (newParent is null)
        {
            scene?.Roots.Add(Owner);
        }
        else
        {
            (newParent.children ??= []).Add(this);
        }
        if (Owner.Scene != scene)
        {
            Owner.SetSceneOfTree(scene);
        }
        Invalidate(Staleness.Everything);
        NoteHierarchyChange();
    }

    internal void Unlink()
    {
        if (parent is not null)
        {
            Remove(parent.children!, this);
        }
        else if (Owner.Scene is { } scene)
        {
            Remove(scene.Roots, Owner);
        }
        parent = null;
        NoteHierarchyChange();
    }

    /// <summary>Takes over the pose, parent and children of the transform that this one replaces.</summary>
    internal void TakePlaceOf(Transform old)
    {
        (parent, children, old.parent, old.children) = (old.parent, old.children, null, null);
        parent?.children![parent.children.IndexOf(old)] = this;
        foreach (var child in ChildSpan)
        {
            child.parent = this;
            child.Invalidate(Staleness.Everything);
        }
        CopyLocalPose(old);
        NoteHierarchyChange();
        OnReparented(parent, keepWorldPose: true);
    }

    /// <summary>Lets a kind of transform adjust to its parent, before any component hears of the change.</summary>
    protected virtual void OnReparented(Transform? oldParent, bool keepWorldPose)
    {
    }

    private protected override void TearDown() =>
        throw new InvalidOperationException($"The transform of \"{Name}\" cannot be destroyed. Destroy its object.");

    // From the end, where the newest are: they are the likeliest to be moved or destroyed.
    private static bool Remove<T>(List<T> siblings, T item)
    {
        var index = siblings.LastIndexOf(item);
        if (index >= 0)
        {
            siblings.RemoveAt(index);
        }
        return index >= 0;
    }

    private static void Move<T>(List<T> siblings, T item, int index)
    {
        if (Remove(siblings, item))
        {
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), item);
            NoteHierarchyChange();
        }
    }

    private Transform? FindChild(ReadOnlySpan<char> name)
    {
        foreach (var child in ChildSpan)
        {
            if (name.SequenceEqual(child.Name))
            {
                return child;
            }
        }
        return name switch
        {
            "" or "." => this,
            ".." => parent,
            _ => null,
        };
    }

    private void AnnounceParentChange()
    {
        foreach (var behaviour in Owner.GetComponentsInChildren<Behaviour>())
        {
            if (behaviour.IsActiveAndEnabled)
            {
                behaviour.Receive(Moment.ParentChange);
            }
        }
    }
}
