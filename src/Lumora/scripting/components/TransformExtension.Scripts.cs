/*
 * Lets code that holds only a transform reach the Lua tables of its object's scripts. Each method
 * hands its name argument to the method of the same name on the transform's SceneObject and
 * returns the result unchanged, so what a null name selects is decided there. Nothing is cached or
 * checked on the way, and entries of a returned array may be null.
 */
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.ExtensionMethods;

// The script lookups of a transform's object. Those that search the hierarchy pass over inactive objects.
public static partial class TransformExtension
{
    public static LuaTable? GetLuaTable(this Transform transform, string? name = null) =>
        transform.SceneObject.GetLuaTable(name);

    public static LuaTable?[] GetLuaTables(this Transform transform, string? name = null) =>
        transform.SceneObject.GetLuaTables(name);

    public static LuaTable? GetLuaTableInChildren(this Transform transform, string? name = null) =>
        transform.SceneObject.GetLuaTableInChildren(name);

    public static LuaTable?[] GetLuaTablesInChildren(this Transform transform, string? name = null) =>
        transform.SceneObject.GetLuaTablesInChildren(name);

    public static LuaTable? GetLuaTableInParent(this Transform transform, string? name = null) =>
        transform.SceneObject.GetLuaTableInParent(name);

    public static LuaTable?[] GetLuaTablesInParent(this Transform transform, string? name = null) =>
        transform.SceneObject.GetLuaTablesInParent(name);
}
