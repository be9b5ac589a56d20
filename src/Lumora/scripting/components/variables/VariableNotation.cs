/*
 * Builds a Variable or LMVariables from one named node of a scene file, for VariableArray and
 * LMVariableses. An object node goes through Unwrap, which takes the kind from its label; for
 * other nodes the kind is inferred from the form of the value. Both ways yield a kind, the type to
 * read and the node that holds the value. The reader then makes the value, and SetValue checks and
 * stores it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Omnir;

namespace Lumora.Framework.Scripting;

/// <summary>
/// Reads variables as scene files write them: a plain value where its form tells the kind, and otherwise wrapped in
/// the name of a kind or type, as in <c>{ "Color": "#ff8800" }</c> or <c>{ "Omnir.Sprite": "Assets/ball.png" }</c>.
/// </summary>
internal static class VariableNotation
{
    public static Variable ReadSingle(string name, DataNode node, DataReader reader)
    {
        var (kind, type, value) = node.Kind == JsonValueKind.Object ? Unwrap(node) : Plain(KindOf(node), node);
        var variable = new Variable { Name = name, VariableType = kind };
        // VariableType must be set before this call, because SetValue chooses the check and the
        // storage by it. An asset reference is built straight from the node's text, without the
        // reader.
        variable.SetValue(
            kind == VariableType.AssetReference ? new AssetReference(value.AsString()) : reader.Read(value, type));
        return variable;
    }

    public static LMVariables ReadArray(string name, DataNode node, DataReader reader)
    {
        // KindOfItems takes the highest kind in the declared order of VariableType, so reordering
        // that enumeration changes how lists are read. An empty list counts as Object.
        var (kind, type, list) = node.Kind == JsonValueKind.Object ? Unwrap(node) : Plain(KindOfItems(node), node);
        // Checked here so that the error comes from the node; LMVariables would refuse the kind
        // too, but without knowing the node.
        if (kind == VariableType.AssetReference)
        {
            throw node.Error("A list cannot hold asset references.");
        }
        var array = new LMVariables { Name = name, VariableType = kind };
        // Items are read as the named type, but the array is made with the type of the kind: a
        // list under the name of a component class is stored as Component[].
        array.SetValue([.. list.Items.Select(item => reader.Read(item, type)!)]);
        return array;
    }

    private static (VariableType Kind, Type Type, DataNode Value) Plain(VariableType kind, DataNode value) =>
        (kind, VariableKind.Of(kind).Type, value);

    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2026",
        Justification = "The types are looked up in the engine and the framework, which the app keeps whole.")]
    private static (VariableType Kind, Type Type, DataNode Value) Unwrap(DataNode node)
    {
        if (node.Members.ToList() is not [var (label, value)])
        {
            throw node.Error("Expected one kind and its value, such as { \"Color\": \"#ff8800\" }.");
        }
        // Kind names win over type names and must match in case. The test comes first because
        // Enum.Parse would also accept a number such as "3".
        if (Enum.GetNames<VariableType>().Contains(label))
        {
            return Plain(Enum.Parse<VariableType>(label), value);
        }
        // GetType gives null for a name its assembly lacks, and IsAssignableFrom(null) is false,
        // so the search moves on to the next assembly. A type that exists but is not an
        // EngineObject is refused in the same way.
        var type = new[] { typeof(EngineObject), typeof(LuaBehaviour) }
            .Select(known => known.Assembly.GetType(label))
            .FirstOrDefault(found => typeof(EngineObject).IsAssignableFrom(found))
            ?? throw value.Error($"\"{label}\" is not the full name of a component or asset type, nor one of: "
                + $"{string.Join(", ", Enum.GetNames<VariableType>())}.");
        // The kind is only Component or Object, while the exact type goes along for the reader.
        return (type.IsAssignableTo(typeof(Component)) ? VariableType.Component : VariableType.Object, type, value);
    }

    /// <summary>
    /// A number is an Integer when the cast to int loses nothing: 3 and 3.0 are, 2.5 is not, and
    /// 3000000000 is a Float because it does not fit an int.
    /// </summary>
    private static VariableType KindOf(DataNode node) => node.Kind switch
    {
        JsonValueKind.True or JsonValueKind.False => VariableType.Boolean,
        JsonValueKind.Number => node.AsDouble() == (int)node.AsDouble() ? VariableType.Integer : VariableType.Float,
        JsonValueKind.String => node.AsString().StartsWith('@') ? VariableType.SceneObject : VariableType.String,
        JsonValueKind.Array => node.Items.Count switch
        {
            2 => VariableType.Vector2,
            3 => VariableType.Vector3,
            4 => VariableType.Vector4,
            _ => throw node.Error("Expected a vector of 2 to 4 numbers. Lists belong in \"lmVariableses\"."),
        },
        JsonValueKind.Object => throw node.Error("Name the kind once, around the whole list."),
        _ => VariableType.Object,
    };

    // The widest kind among the items, so that [1, 2.5] is a list of floats.
    private static VariableType KindOfItems(DataNode list) => list.Items.Select(KindOf).DefaultIfEmpty().Max();
}
