using Lumora.Framework.Base.Security;

namespace Vexo.LuaBundle;

/// <summary>
/// A script as a store holds it: its protection kind and its bytes, which are null for a missing one.
/// </summary>
public readonly record struct ScriptEntry(ESecurity Security, byte[]? Bytes)
{
    /// <summary>Cuts the kind off the front of stored data; data that starts with no kind is a plain script.</summary>
    internal static ScriptEntry Parse(byte[]? data) =>
        data is [var kind, ..] && Enum.IsDefined((ESecurity)kind)
            ? new((ESecurity)kind, data[1..])
            : new(ESecurity.None, data);
}
