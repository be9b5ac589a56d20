/*
 * Holds, for each VariableType, the managed type of its values and the converters of those stored
 * as text. Variable and LMVariables find the kind with Of, pass new values through Check, and then
 * store either the encoded text or, where there are no converters, the reference itself.
 * VariableNotation takes from it the type to read.
 */
using Omnir;

namespace Lumora.Framework.Scripting;

/// <summary>The type of one kind of variable and, for a kind that is stored as text, its text form.</summary>
internal sealed record VariableKind(
    Type Type, Func<object?, string>? Encode = null, Func<string?, object>? Decode = null)
{
    /// <summary>
    /// Encode and Decode are either both present or both absent, and callers test just one of them.
    /// A new member of VariableType needs an entry here, or Of throws for it.
    /// </summary>
    private static readonly Dictionary<VariableType, VariableKind> Kinds = new()
    {
        [VariableType.Object] = new(typeof(EngineObject)),
        [VariableType.SceneObject] = new(typeof(SceneObject)),
        [VariableType.Component] = new(typeof(Component)),
        [VariableType.Boolean] = Data(DataConverter.GetString, DataConverter.ToBoolean),
        [VariableType.Integer] = Data(DataConverter.GetString, DataConverter.ToInt32),
        [VariableType.Float] = Data(DataConverter.GetString, DataConverter.ToSingle),
        [VariableType.String] = Data<string>(DataConverter.GetString, DataConverter.ToString),
        [VariableType.Color] = Data(DataConverter.GetString, DataConverter.ToColor),
        [VariableType.Vector2] = Data(DataConverter.GetString, DataConverter.ToVector2),
        [VariableType.Vector3] = Data(DataConverter.GetString, DataConverter.ToVector3),
        [VariableType.Vector4] = Data(DataConverter.GetString, DataConverter.ToVector4),
        [VariableType.AssetReference] = new(typeof(AssetReference)),
    };

    public static VariableKind Of(VariableType type) =>
        Kinds.GetValueOrDefault(type) ?? throw new NotSupportedException($"There is no variable type {type}.");

    /// <summary>Gives the value back if it is of this kind.</summary>
    /// <exception cref="InvalidCastException">It is not.</exception>
    public object? Check(object? value) => Type.IsInstanceOfType(value) || (value is null && !Type.IsValueType)
        ? value
        : throw new InvalidCastException($"A {Type.Name} variable cannot hold {value?.GetType().Name ?? "null"}.");

    /// <summary>
    /// The cast only unboxes, so an int is not widened for a Float variable; Check refuses it
    /// first. A null string passes Check and is encoded as empty text.
    /// </summary>
    private static VariableKind Data<T>(Func<T, string> encode, Func<string?, T> decode)
        where T : notnull => new(typeof(T), value => encode((T)value!), text => decode(text));
}
