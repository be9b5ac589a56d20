namespace Omnir.Lua;

/// <summary>
/// Exports a type to scripts with its public members; on a static field, every type that its initialiser names with
/// <c>typeof</c>. The generator reads the source, so such a list cannot be computed.
/// </summary>
[AttributeUsage(
    AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Interface | AttributeTargets.Enum
    | AttributeTargets.Field,
    Inherited = false)]
public sealed class LuaExportAttribute : Attribute;
