/*
 * Converts a DataNode into an object of a requested type. Read picks the way by type, and lists
 * and records come back to it for their parts, so the calls nest as the document does. ReadMembers
 * fills an existing object through DataMember, and SceneFile calls it directly for components it
 * has already made. References go to resolveAsset or, for objects of the same file, to findObject.
 * A value that does not fit is reported through its node, which knows the place.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Omnir;

/// <summary>Turns the values of a content file into the types that the members they set have.</summary>
/// <param name="findObject">
/// Finds the object that a reference such as "@Balls/Ball" names, in files that hold objects.
/// </param>
public sealed class DataReader(AssetResolver resolveAsset, Func<string, SceneObject?>? findObject = null)
{
    internal const string OwnTypes = "What scenes and templates write are components and the records that they hold, "
        + "types of the engine and the framework, which the app keeps whole.";

    internal const string KeptLists = "The lists that scenes and templates hold are List<T>, whose constructors are "
        + "kept by the dependency declared here; over a struct whose list the natively compiled app lacks, the "
        + "constructor fails with an error that names the list.";

    private const char ReferenceMark = '@';

    public T Read<T>(DataNode node) => (T)Read(node, typeof(T))!;

    /// <exception cref="ContentException">The value does not fit the type.</exception>
    public object? Read(DataNode node, Type type)
    {
        // For a plain value type such as int, null is not taken here and goes on to the arms
        // below, where AsDouble refuses it.
        if (node.Kind == JsonValueKind.Null && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null))
        {
            return null;
        }
        type = Nullable.GetUnderlyingType(type) ?? type;
        // The order matters: bool, char, float and double are primitive too, and must be caught
        // before ReadInteger. A type without a short form gets null from ShortForms and ends in
        // the last arm, which needs a JSON object. A value written as an object skips the short
        // forms and is read member by member.
        return type switch
        {
            _ when type == typeof(string) => node.AsString(),
            _ when type == typeof(bool) => node.AsBool(),
            _ when type == typeof(float) => node.AsFloat(),
            _ when type == typeof(double) => node.AsDouble(),
            _ when type == typeof(char) =>
                node.AsString() is [var only] ? only : throw node.Error("Expected one character."),
            { IsPrimitive: true } => ReadInteger(node, type),
            { IsEnum: true } => ReadEnum(node, type),
            _ when type.IsAssignableTo(typeof(EngineObject)) => ReadReference(node, type),
            _ when type.IsAssignableTo(typeof(IDataReadable)) => ReadCustom(node, type),
            _ when type.IsAssignableTo(typeof(IList)) => ReadList(node, type),
            _ when node.Kind != JsonValueKind.Object && ShortForms.Read(node, type) is { } value => value,
            _ => ReadMembers(node, Create(node, type)),
        };
    }

    /// <summary>Sets the members that an object names, in the order written, and gives the target back.</summary>
    public object ReadMembers(DataNode node, object target, params ReadOnlySpan<string> except)
    {
        var members = DataMember.Of(target.GetType());
        foreach (var (name, valueNode) in node.Members)
        {
            if (except.Contains(name))
            {
                continue;
            }
            var member = Array.Find(members, member => member.Name == name)
                ?? throw valueNode.Error($"{target.GetType().Name} has no member \"{name}\" that can be set.");
            // Read outside the try, so that only what the setter throws is reported as its
            // refusal.
            var value = Read(valueNode, member.Type);
            try
            {
                member.Set(target, value);
            }
            catch (Exception refusal) when (refusal is ArgumentException or InvalidOperationException)
            {
                throw valueNode.Error($"{name}: {refusal.Message.ReplaceLineEndings(" ")}");
            }
        }
        // A struct comes in boxed and the setters change that box, so the result is this object
        // and not a value unboxed earlier.
        return target;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = OwnTypes)]
    private static object Create(DataNode node, Type type)
    {
        try
        {
            // A private parameterless constructor will do. MemberAccessException covers a missing
            // constructor as well as an abstract type.
            return Activator.CreateInstance(type, nonPublic: true)!;
        }
        catch (MemberAccessException)
        {
            throw node.Error($"A {type.Name} cannot be written in a file.");
        }
    }

    private static object ReadInteger(DataNode node, Type type)
    {
        try
        {
            // The check comes first because Convert.ChangeType rounds: 2.5 would become 2. A whole
            // number out of range, such as 300 for a byte, overflows and is reported below.
            return double.IsInteger(node.AsDouble())
                ? Convert.ChangeType(node.AsDouble(), type, CultureInfo.InvariantCulture)
                : throw node.Error("Expected a whole number.");
        }
        catch (OverflowException)
        {
            throw node.Error($"The number does not fit a {type.Name}.");
        }
    }

    /// <summary>
    /// A number is taken even if no name has that value. Names must match in case, and several may
    /// be joined by commas, which combines their values.
    /// </summary>
    private static object ReadEnum(DataNode node, Type type) =>
        node.Kind == JsonValueKind.Number ? Enum.ToObject(type, node.AsInt())
        : Enum.TryParse(type, node.AsString(), out var value) ? value
        : throw node.Error($"Expected one of: {string.Join(", ", Enum.GetNames(type))}.");

    private IDataReadable ReadCustom(DataNode node, Type type)
    {
        // The record gets this reader, so that it can read its parts with the same lookups.
        var record = (IDataReadable)Create(node, type);
        record.Read(node, this);
        return record;
    }

    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicConstructors, typeof(List<>))]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptLists)]
    private object ReadList(DataNode node, Type type)
    {
        // Items are gathered in an array of the item type, which is either the result itself or
        // what the list's constructor copies from.
        var itemType = type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault() ?? typeof(object);
        var items = Array.CreateInstance(itemType, node.Items.Count);
        for (var index = 0; index < items.Length; index++)
        {
            items.SetValue(Read(node.Items[index], itemType), index);
        }
        return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
    }

    private EngineObject? ReadReference(DataNode node, Type type)
    {
        var text = node.AsString();
        var isComponent = type.IsAssignableTo(typeof(Component));
        var found = text is [ReferenceMark, .. var path]
            ? findObject?.Invoke(path) ?? throw node.Error($"This file has no object \"{path}\".")
            : resolveAsset(text, isComponent ? typeof(SceneObject) : type, node);

        // Null can come only from resolveAsset, since an object not found has thrown above. It is
        // passed on as the value.
        return found switch
        {
            null => null,
            SceneObject owner when isComponent =>
                owner.GetComponent(type) ?? throw node.Error($"\"{text}\" has no {type.Name}."),
            _ => type.IsInstanceOfType(found) ? found : throw node.Error($"\"{text}\" is not a {type.Name}."),
        };
    }
}
