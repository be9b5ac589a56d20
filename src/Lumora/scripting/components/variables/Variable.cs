using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Scripting;

/// <summary>One named value that a scene hands to a script.</summary>
[Serializable]
[LuaExport]
public sealed class Variable
{
    [Serialized]
    private EngineObject? objectValue;

    [Serialized]
    private string? dataValue;

    [Serialized]
    private AssetReference? r;

    public string Name { get; set; } = "";

    public VariableType VariableType { get; set; }

    /// <summary>The type of the stored value, or that of the kind while nothing is stored.</summary>
    public Type ValueType => GetValue()?.GetType() ?? VariableKind.Of(VariableType).Type;

    public object? GetValue() => VariableKind.Of(VariableType) switch
    {
        { Decode: { } decode } => decode(dataValue),
        _ when VariableType == VariableType.AssetReference => r,
        _ => objectValue,
    };

    /// <exception cref="InvalidCastException">The value is not of the variable's kind.</exception>
    public void SetValue(object? value)
    {
        var kind = VariableKind.Of(VariableType);
        kind.Check(value);
        if (kind.Encode is { } encode)
        {
            dataValue = encode(value);
        }
        else if (VariableType == VariableType.AssetReference)
        {
            r = (AssetReference?)value;
        }
        else
        {
            objectValue = (EngineObject?)value;
        }
    }
}
