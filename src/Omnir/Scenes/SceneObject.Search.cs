namespace Omnir;

// Finding objects and components. Searches go depth first, an object before its children.
public sealed partial class SceneObject
{
    /// <summary>
    /// The first active object of that name. "Arm/Hand" is a Hand under any Arm, and "/Arm/Hand" one under a root.
    /// </summary>
    public static SceneObject? Find(string path)
    {
        var scenes = Engine.Current.Scenes;
        var candidates = path.StartsWith('/') ? scenes.Roots() : scenes.Objects(includeInactive: false);
        var names = path.TrimStart('/').Split('/', 2);
        return candidates
            .Where(candidate => candidate.Name == names[0])
            .Select(candidate => names is [_, var rest] ? candidate.transform.Find(rest)?.Owner : candidate)
            .FirstOrDefault(found => found is { ActiveInHierarchy: true });
    }

    /// <summary>The first active object with a tag.</summary>
    public static SceneObject? FindWithTag(string tag) => FindAllWithTag(tag).FirstOrDefault();

    public static SceneObject[] FindAllWithTag(string tag) =>
        [.. Engine.Current.Scenes.Objects(includeInactive: false).Where(each => each.Tag == tag)];

    /// <summary>Its first component of a class or interface, or null.</summary>
    public T? GetComponent<T>() where T : class => GetComponent(typeof(T)) as T;

    /// <inheritdoc cref="GetComponent{T}"/>
    public Component? GetComponent(Type type)
    {
        ThrowIfDestroyed();
        foreach (var component in components)
        {
            if (type.IsInstanceOfType(component))
            {
                return component;
            }
        }
        return null;
    }

    /// <summary>Its first component whose class has that short or full name, or null.</summary>
    public Component? GetComponent(string typeName) =>
        OwnComponents().FirstOrDefault(each => each.GetType().Name == typeName || each.GetType().FullName == typeName);

    public T[] GetComponents<T>() => [.. OwnComponents().OfType<T>()];

    public Component[] GetComponents(Type type) => [.. OwnComponents().Where(type.IsInstanceOfType)];

    /// <summary>Fills a list with its components of a class or interface, allocating nothing.</summary>
    public void GetComponents<T>(List<T> results)
    {
        results.Clear();
        foreach (var component in OwnComponents())
        {
            if (component is T match)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>The first component of a type on this object or below it.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentInChildren(typeof(T), includeInactive) as T;

    /// <inheritdoc cref="GetComponentInChildren{T}"/>
    public Component? GetComponentInChildren(Type type, bool includeInactive = false) =>
        ComponentsBelow(includeInactive).FirstOrDefault(type.IsInstanceOfType);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) =>
        [.. ComponentsBelow(includeInactive).OfType<T>()];

    public Component[] GetComponentsInChildren(Type type, bool includeInactive = false) =>
        [.. ComponentsBelow(includeInactive).Where(type.IsInstanceOfType)];

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        GetComponentInParent(typeof(T), includeInactive) as T;

    /// <inheritdoc cref="GetComponentInParent{T}"/>
    public Component? GetComponentInParent(Type type, bool includeInactive = false)
    {
        for (var level = Transform; level is not null; level = level.ParentOrNull)
        {
            if ((includeInactive || level.Owner.ActiveInHierarchy) && level.Owner.GetComponent(type) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    public T[] GetComponentsInParent<T>(bool includeInactive = false) =>
        [.. ComponentsAbove(includeInactive).OfType<T>()];

    public Component[] GetComponentsInParent(Type type, bool includeInactive = false) =>
        [.. ComponentsAbove(includeInactive).Where(type.IsInstanceOfType)];

    /// <summary>
    /// This object and those below it; without inactive ones, a branch that is switched off is left out.
    /// </summary>
    internal IEnumerable<SceneObject> Tree(bool includeInactive)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var index = next.transform.ChildSpan.Length - 1; index >= 0; index--)
            {
                if (next.transform.ChildSpan[index].Owner is var child && (includeInactive || child.ActiveSelf))
                {
                    pending.Push(child);
                }
            }
        }
    }

    private List<Component> OwnComponents()
    {
        ThrowIfDestroyed();
        return components;
    }

    private IEnumerable<Component> ComponentsBelow(bool includeInactive) =>
        Tree(includeInactive).SelectMany(each => each.OwnComponents());

    private IEnumerable<Component> ComponentsAbove(bool includeInactive)
    {
        for (var level = Transform; level is not null; level = level.ParentOrNull)
        {
            foreach (var component in includeInactive || level.Owner.ActiveInHierarchy ? level.Owner.components : [])
            {
                yield return component;
            }
        }
    }
}
