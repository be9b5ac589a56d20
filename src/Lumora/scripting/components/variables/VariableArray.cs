using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Scripting;

/// <summary>The single values of a scripted component. In a scene file it is an object of names and values.</summary>
[Serializable]
[LuaExport]
public sealed class VariableArray : IDataReadable
{
    [Serialized]
    private List<Variable> variables = [];

    public IReadOnlyList<Variable> Variables => variables.AsReadOnly();

    public Variable this[int index] => variables[index];

    public static implicit operator List<Variable>(VariableArray array) => array.variables;

    public static implicit operator VariableArray(List<Variable> list) => new() { variables = list };

    /// <summary>The value of the first variable of that name, or null.</summary>
    public object? Get(string name) => variables.Find(variable => variable.Name == name)?.GetValue();

    public T? Get<T>(string name) => Get(name) is { } value ? (T)value : default;

    void IDataReadable.Read(DataNode node, DataReader reader) =>
        variables = [.. node.Members.Select(member => VariableNotation.ReadSingle(member.Key, member.Value, reader))];
}
