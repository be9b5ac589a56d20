namespace Omnir.Lua;

/// <summary>
/// Marks a static field that lists members to keep from scripts. Each entry is a collection of constant texts: the
/// type's full name, the member's name and, for a method, the full names of its parameter types.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LuaExclusionsAttribute : Attribute;
