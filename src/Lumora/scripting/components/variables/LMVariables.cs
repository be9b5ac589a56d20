using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Scripting;

/// <summary>One named array that a scene hands to a script.</summary>
[Serializable]
[LuaExport]
public sealed class LMVariables
{
    [Serialized]
    private EngineObject?[]? objectValues;

    [Serialized]
    private string[]? dataValues;

    public string Name { get; set; } = "";

    public VariableType VariableType { get; set; }

    public int Size => objectValues?.Length ?? dataValues?.Length ?? 0;

    /// <summary>The type of the items; for objects, that of the first one.</summary>
    public Type ValueType => VariableKind.Of(VariableType) is var kind && kind.Decode is null
        ? objectValues?.FirstOrDefault()?.GetType() ?? kind.Type
        : kind.Type;

    private VariableKind Kind => VariableType == VariableType.AssetReference
        ? throw new NotSupportedException("An array cannot hold asset references.")
        : VariableKind.Of(VariableType);

    /// <summary>The stored array of objects, or a new array of the decoded values.</summary>
    public object? GetValue() => Kind.Decode is { } decode ? ArrayOf((dataValues ?? []).Select(decode)) : objectValues;

    public T[]? GetValue<T>() => (T[]?)GetValue();

    /// <exception cref="InvalidCastException">A value is not of the array's kind.</exception>
    public void SetValue(object[] values)
    {
        var items = values.Select(Kind.Check);
        if (Kind.Encode is { } encode)
        {
            dataValues = [.. items.Select(encode)];
        }
        else
        {
            objectValues = (EngineObject?[])ArrayOf(items);
        }
    }

    public void SetValue<T>(T[] values) => SetValue([.. values.Cast<object>()]);

    // An array of one element type made and filled as a whole, which the native build can do for any type.
    private Array ArrayOf(IEnumerable<object?> items)
    {
        object?[] values = [.. items];
        var array = Array.CreateInstance(Kind.Type, values.Length);
        Array.Copy(values, array, values.Length);
        return array;
    }
}
