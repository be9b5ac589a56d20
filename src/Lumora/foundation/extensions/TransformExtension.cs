using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.ExtensionMethods;

/// <summary>Small operations on a transform and the hierarchy below it.</summary>
[LuaExport]
public static partial class TransformExtension
{
    /// <summary>How many children have their own switch on, whatever this object's says.</summary>
    public static int GetActiveChildCount(this Transform target) =>
        ChildrenOf(target).Count(child => child.SceneObject.ActiveSelf);

    /// <summary>The names from the root down, as in "Bear/Body/Hand".</summary>
    public static string GetPath(this Transform target) =>
        target.Parent is { } parent ? $"{parent.GetPath()}/{target.Name}" : target.Name;

    /// <summary>Its place among its parent's children; -1 for a root.</summary>
    public static int IndexInParent(this Transform target) => target.Parent is null ? -1 : target.GetSiblingIndex();

    /// <summary>Sets the switch of each child; those further down keep theirs.</summary>
    public static void SetActiveInChildren(this Transform target, bool value)
    {
        foreach (var child in ChildrenOf(target))
        {
            child.OrNull()?.SceneObject.SetActive(value);
        }
    }

    /// <summary>Destroys the children at the end of the frame.</summary>
    public static void DestroyChildren(this Transform target)
    {
        foreach (var child in ChildrenOf(target))
        {
            EngineObject.Destroy(child.SceneObject);
        }
    }

    /// <summary>Puts all descendants on a layer. The mask's value is taken as the layer's number.</summary>
    public static void SetChildrenLayer(this Transform target, Transform? ignored, LayerMask layer)
    {
        foreach (var child in ChildrenOf(target))
        {
            child.SceneObject.Layer = layer.Value;
            child.SetChildrenLayer(ignored, layer);
        }
    }

    /// <summary>Whether the trees below two transforms have the same names in the same places.</summary>
    public static bool EqualsInHierarchy(this Transform target, Transform other) =>
        ChildrenOf(target).Length == ChildrenOf(other).Length && target.Children.Zip(other.Children)
            .All(pair => pair.First.Name == pair.Second.Name && pair.First.EqualsInHierarchy(pair.Second));

    /// <summary>Whether a box at the transform's position is in an orthographic camera's view, or touches it.</summary>
    /// <param name="anchor">The shares of the box that lie left of and below the position.</param>
    public static bool IsInCamera(this Transform target, float width, float height, Vector2 anchor, Camera camera)
    {
        var (size, position) = (new Vector2(width, height), (Vector2)target.Position);
        var (min, max) = (position - anchor * size, position + (Vector2.One - anchor) * size);
        var (centre, half) = (camera.Transform.Position, new Vector2(camera.Aspect, 1) * camera.OrthographicSize);
        return !(min.X > centre.X + half.X || max.X < centre.X - half.X
            || min.Y > centre.Y + half.Y || max.Y < centre.Y - half.Y);
    }

    /// <summary>The first component of a type on an active object of that name, here or below.</summary>
    public static T? GetComponentInChildrenWithName<T>(this Transform target, string name) where T : Component =>
        Array.Find(target.GetComponentsInChildren<T>(), component => component.Name == name);

    /// <summary>The first component of a type on an object of that name, here or below, active or not.</summary>
    public static T? GetComponentInChildrenWithNameIncludeAll<T>(this Transform target, string name)
        where T : Component =>
        Array.Find(target.GetComponentsInChildren<T>(includeInactive: true), component => component.Name == name);

    /// <summary>The first component of a type on each child that has one.</summary>
    public static T[] GetComponentsInFirstHierarchyChildren<T>(this Transform target, bool includeInactive)
        where T : class =>
    [
        .. ChildrenOf(target)
            .Where(child => includeInactive || child.SceneObject.ActiveSelf)
            .Select(child => child.GetComponent<T>())
            .OfType<T>(),
    ];

    // By way of the object, which refuses to be used once it is destroyed.
    private static Transform[] ChildrenOf(Transform target) => target.SceneObject.Transform.Children;
}
