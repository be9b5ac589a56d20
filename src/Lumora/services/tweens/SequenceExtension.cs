using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.ExtensionMethods;

/// <summary>Ties the life of a sequence to that of a scene object.</summary>
[LuaExport]
public static class SequenceExtension
{
    /// <summary>Has the sequence killed once the object is destroyed.</summary>
    public static Sequence Bind(this Sequence sequence, SceneObject owner) => (Sequence)sequence.SetLink(owner);

    /// <summary>Lets the sequence outlive the object it was bound to.</summary>
    public static Sequence Unbind(this Sequence sequence) => (Sequence)sequence.SetLink(null);
}
