using Omnir.Lua;

namespace Lumora.Framework.Scripting;

/// <summary>One member of a managed object, as a script debugger lists it.</summary>
[LuaExport]
public sealed class LuaValueInfo
{
    /// <summary>The member's name.</summary>
    public string name = "";

    /// <summary>The full name of the value's type, or of the member's type when the value is null.</summary>
    public string valueType = "";

    /// <summary>The value as text, numbers invariant; "null" for nothing, the error of a getter that failed.</summary>
    public string valueStr = "";

    /// <summary>Whether the value is plain, so that a debugger shows it rather than offering to open it.</summary>
    public bool isValue;

    /// <summary>The member as a debugger prints it on one line.</summary>
    public override string ToString() => $"{name} ({valueType}) = {valueStr}";
}
