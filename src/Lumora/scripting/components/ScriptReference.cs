using System.Text.Json;
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Scripting;

/// <summary>Names a component's script. In a scene file, the module's name alone will do.</summary>
[Serializable]
[LuaExport]
public sealed class ScriptReference : IDataReadable
{
    public ScriptReferenceType type = ScriptReferenceType.Filename;
    public TextAsset? text;

    /// <summary>The dotted module name.</summary>
    public string? filename;

    /// <summary>The name of the chunk, whose last segment is also a name by which the script is found.</summary>
    public string? path;

    void IDataReadable.Read(DataNode node, DataReader reader)
    {
        if (node.Kind == JsonValueKind.String)
        {
            filename = node.AsString();
        }
        else
        {
            reader.ReadMembers(node, this);
        }

        if (type == ScriptReferenceType.Filename)
        {
            text = null;
            path ??= filename?.Replace('.', '/') + ".lua";
        }
        else
        {
            filename = null;
            path ??= node[nameof(text)]?.AsString();
        }
    }
}
