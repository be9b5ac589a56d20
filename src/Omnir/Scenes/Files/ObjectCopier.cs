/*
 * Duplicates an object tree in two passes. CopyStructure first makes every object and component
 * and enters each in the copies map, then CopyTree fills the components through CopyMembers. By
 * then each reference into the tree has a counterpart, whichever way it points. CopyValue decides
 * for each value whether to share, replace or duplicate it, and adds records to the same map. A
 * copier serves one tree, as its map belongs to that copy.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Omnir;

/// <summary>
/// Copies a tree of objects. Values, lists and <see cref="SerializableAttribute"/> records are copied, assets are
/// shared, references into the tree lead into the copy, and all else keeps what its constructor gave it.
/// </summary>
internal sealed class ObjectCopier
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>Makes the copy as a template, and gives the counterpart of each object and component.</summary>
    public static Dictionary<EngineObject, EngineObject> CopyTree(SceneObject root)
    {
        var copier = new ObjectCopier();
        copier.CopyStructure(root, parent: null).Name += "(Clone)";
        // Taken before any member is copied: CopyMembers adds records to the map, which are not
        // EngineObjects and would fail these casts.
        var pairs = copier.copies.ToDictionary(pair => (EngineObject)pair.Key, pair => (EngineObject)pair.Value);
        foreach (var (original, copy) in pairs.Where(pair => pair.Key is Component))
        {
            copier.CopyMembers(original, copy);
        }
        return pairs;
    }

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>
    /// Judges the declared type, down to the items: List&lt;int[]&gt; passes because int[] and then
    /// int do. Arrays of several dimensions are left out, as CopyList uses a single index.
    /// </summary>
    private static bool CanCopy(Type type) =>
        type.IsArray ? type.IsSZArray && CanCopy(type.GetElementType()!)
        : IsList(type) ? CanCopy(type.GenericTypeArguments[0])
        : type.IsValueType || type == typeof(string) || type.IsAssignableTo(typeof(EngineObject)) || IsRecord(type);

    /// <summary>
    /// Core library types are excluded because many of them carry the attribute too, and copying
    /// them member by member is not meant here.
    /// </summary>
    private static bool IsRecord(Type type) =>
        type.Assembly != typeof(object).Assembly && type.IsDefined(typeof(SerializableAttribute), inherit: false);

    private SceneObject CopyStructure(SceneObject original, Transform? parent)
    {
        var copy = SceneObject.CreateTemplate(original.Name);
        (copy.Tag, copy.Layer) = (original.Tag, original.Layer);
        copy.SetActive(original.ActiveSelf);
        copies[original] = copy;

        copies[original.Transform] = copy.AddComponent(original.Transform.GetType());
        copy.Transform.SetParent(parent, keepWorldPose: false);
        // The pose needs its own step, since DataMember gives no members for Transform.
        copy.Transform.CopyLocalPose(original.Transform);
        // The first component is the Transform, which is already made and entered above.
        foreach (var component in original.Components.Skip(1))
        {
            copies[component] = copy.Attach(component.GetType());
        }
        foreach (var child in original.Transform.Children)
        {
            CopyStructure(child.Owner, copy.Transform);
        }
        return copy;
    }

    public object CopyMembers(object original, object copy)
    {
        foreach (var member in DataMember.Of(original.GetType()).Where(each => each.IsCopied && CanCopy(each.Type)))
        {
            member.Set(copy, CopyValue(member.Get(original)));
        }
        return copy;
    }

    /// <summary>
    /// The map is asked before the EngineObject arm, so an object of the tree gives its copy, and
    /// one outside it, such as an asset, is shared. A new record enters the map before its members
    /// are copied: records that refer to each other therefore come to an end, and one held in two
    /// places stays a single record.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or ValueType => value,
        not null when copies.TryGetValue(value, out var counterpart) => counterpart,
        EngineObject => value,
        IList list => CopyList(list),
        _ => CopyMembers(value, copies[value] = NewRecordLike(value)),
    };

    // What is copied is an array or a List<T> (see CanCopy).
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicConstructors, typeof(List<>))]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = DataReader.KeptLists)]
    private IList CopyList(IList list)
    {
        // The shallow copy supplies the right type and length, so that each index can then be
        // assigned.
        var items = list is Array array ? (IList)array.Clone() : (IList)Activator.CreateInstance(list.GetType(), list)!;
        for (var index = 0; index < items.Count; index++)
        {
            items[index] = CopyValue(list[index]);
        }
        return items;
    }

    /// <summary>
    /// Uses the type of the record itself, not of the member that holds it. That type needs a
    /// parameterless constructor, which may be private.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = DataReader.OwnTypes)]
    private static object NewRecordLike(object record) => Activator.CreateInstance(record.GetType(), nonPublic: true)!;
}
