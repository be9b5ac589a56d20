using Lumora.Framework.Base.Singleton;

namespace Lumora.Framework.Scripting;

/// <summary>Holds script bytes by dotted module name, in named groups.</summary>
public class LuaScriptManager : Singleton<LuaScriptManager>
{
    private readonly OrderedDictionary<string, LuaGroup> luaGroups = [];

    public bool HasGroupIds(string groupId) => luaGroups.ContainsKey(groupId);

    public string[] GroupIdKeys() => [.. luaGroups.Keys];

    public LuaGroup? GetLuaGroup(string groupId) => luaGroups.GetValueOrDefault(groupId);

    /// <summary>Makes a group; one that exists is given back unchanged.</summary>
    public LuaGroup CreatLuaGroup(string groupId, bool isKeep = false) =>
        GetLuaGroup(groupId) ?? (luaGroups[groupId] = new LuaGroup(groupId, isKeep));

    /// <summary>A script from one group or, without an id, from the first group that has it.</summary>
    public byte[]? GetLuaCache(string luaPath, string? groupId = null) => GroupsMeantBy(groupId)
        .Select(group => group.LuaScripts.GetValueOrDefault(luaPath))
        .FirstOrDefault(script => script is not null);

    public void AddLuaCache(string luaPath, byte[] bytes, string groupId) =>
        CreatLuaGroup(groupId).LuaScripts[luaPath] = bytes;

    /// <summary>Removes a script from one group or, without an id, from all.</summary>
    public void RemoveLuaCache(string luaPath, string? groupId = null)
    {
        foreach (var group in GroupsMeantBy(groupId))
        {
            group.LuaScripts.Remove(luaPath);
        }
    }

    public void RemoveLuaCacheGroup(string groupId) => luaGroups.Remove(groupId);

    public void RemoveLuaCacheGroups(IEnumerable<string> groupIds)
    {
        foreach (var groupId in groupIds)
        {
            RemoveLuaCacheGroup(groupId);
        }
    }

    /// <summary>Drops the groups, sparing the kept ones unless told otherwise.</summary>
    public void ClearLuaCacheGroup(bool isClearKeep = false) =>
        RemoveLuaCacheGroups(GroupIdKeys().Where(id => isClearKeep || !luaGroups[id].IsKeep));

    public virtual void Dispose() => luaGroups.Clear();

    private IEnumerable<LuaGroup> GroupsMeantBy(string? groupId) =>
        luaGroups.Values.Where(group => string.IsNullOrEmpty(groupId) || group.Id == groupId);
}
