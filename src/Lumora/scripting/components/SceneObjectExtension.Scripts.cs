using Lumora.Framework.Scripting;
using Omnir;
using Omnir.Lua;
using Scripted = Lumora.Framework.Scripting.TLuaBehaviour<Omnir.Lua.LuaTable>;

namespace Lumora.Framework.ExtensionMethods;

/// <summary>
/// Lets scripts find each other on scene objects, hang data on any object and hook an object's moments.
/// </summary>
[LuaExport]
public static partial class SceneObjectExtension
{
    private static readonly Dictionary<object, LuaTable> LuaData = [];

    /// <summary>
    /// The instance of the object's first script with that file or module name; of any script for null.
    /// </summary>
    public static LuaTable? GetLuaTable(this SceneObject target, string? name = null) =>
        Matching(target.GetComponents<Scripted>(), name).FirstOrDefault();

    public static LuaTable?[] GetLuaTables(this SceneObject target, string? name = null) =>
        [.. Matching(target.GetComponents<Scripted>(), name)];

    public static LuaTable? GetLuaTableInChildren(
        this SceneObject target, string? name = null, bool includeInactive = false) =>
        Matching(target.GetComponentsInChildren<Scripted>(includeInactive), name).FirstOrDefault();

    public static LuaTable?[] GetLuaTablesInChildren(
        this SceneObject target, string? name = null, bool includeInactive = false) =>
        [.. Matching(target.GetComponentsInChildren<Scripted>(includeInactive), name)];

    public static LuaTable? GetLuaTableInParent(
        this SceneObject target, string? name = null, bool includeInactive = false) =>
        Matching(target.GetComponentsInParent<Scripted>(includeInactive), name).FirstOrDefault();

    public static LuaTable?[] GetLuaTablesInParent(
        this SceneObject target, string? name = null, bool includeInactive = false) =>
        [.. Matching(target.GetComponentsInParent<Scripted>(includeInactive), name)];

    public static bool HasLuaData(this object key) => LuaData.ContainsKey(key);

    /// <summary>The table that scripts keep for an object, a text or a number; made on first use.</summary>
    public static LuaTable GetLuaData(this object key) =>
        LuaData.TryGetValue(key, out var table) ? table : LuaData[key] = LuaManager.RunningEnv.NewTable();

    public static void DeleteLuaData(this object key)
    {
        if (LuaData.Remove(key, out var table))
        {
            table.Dispose();
        }
    }

    public static void DeleteAllLuaData()
    {
        foreach (var table in LuaData.Values)
        {
            table.Dispose();
        }
        LuaData.Clear();
    }

    /// <summary>Deletes the tables of the engine objects that have been destroyed.</summary>
    public static void DeleteDieLuaData()
    {
        foreach (var key in LuaData.Keys.OfType<EngineObject>().Where(key => key.IsDestroyed).ToList())
        {
            key.DeleteLuaData();
        }
    }

    private static IEnumerable<LuaTable?> Matching(Scripted[] scripts, string? name) => scripts
        .Where(script => name is null
            || Path.GetFileNameWithoutExtension(script.GetLuaPath()) == name
            || script.GetFileName() == name)
        .Select(script => script.GetLuaTable());
}
