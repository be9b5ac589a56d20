using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Scripting;

/// <summary>The arrays of a scripted component. In a scene file it is an object of names and lists.</summary>
[Serializable]
[LuaExport]
public sealed class LMVariableses : IDataReadable
{
    [Serialized]
    private List<LMVariables>? lMVariableses;

    public IReadOnlyList<LMVariables>? Variables => lMVariableses?.AsReadOnly();

    public LMVariables this[int index] => (lMVariableses ?? [])[index];

    public static implicit operator List<LMVariables>?(LMVariableses arrays) => arrays.lMVariableses;

    public static implicit operator LMVariableses(List<LMVariables>? list) => new() { lMVariableses = list };

    /// <summary>The first array of exactly that name, or null.</summary>
    public object? Get(string name) => lMVariableses?.Find(array => array.Name == name)?.GetValue();

    public T[]? Get<T>(string name) => (T[]?)Get(name);

    void IDataReadable.Read(DataNode node, DataReader reader) =>
        lMVariableses = [.. node.Members.Select(pair => VariableNotation.ReadArray(pair.Key, pair.Value, reader))];
}
