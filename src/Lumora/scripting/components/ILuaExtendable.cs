using Omnir.Lua;

namespace Lumora.Framework.Scripting;

/// <summary>A component whose behaviour comes from a script.</summary>
public interface ILuaExtendable
{
    string GetLuaPath();

    LuaTable? GetLuaTable();

    void Initialize();
}
