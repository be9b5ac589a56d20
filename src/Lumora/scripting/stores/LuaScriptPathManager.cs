using Lumora.Log;
using Omnir.Lua;

namespace Vexo.LuaBundle;

/// <summary>The script stores of the loaded modules, searched in the order they were registered.</summary>
[LuaExport]
public sealed class LuaScriptPathManager
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(LuaScriptPathManager));

    private readonly OrderedDictionary<string, LuaPath> stores = [];

    public static LuaScriptPathManager Instance { get; } = new();

    /// <summary>Registers the store of the module in the folder <paramref name="path"/>, if it has one.</summary>
    public void AddLuaPath(string path, string subAppId) =>
        AddLuaPath(path, subAppId, LuaBinUtil.FileOps.IsStreamingAssetPath(path), LuaPath.FolderName);

    public void AddLuaPathForLua(string path, string subAppId) => AddLuaPath(path, subAppId);

    /// <summary>
    /// Registers the store in <paramref name="folderPath"/> below <paramref name="path"/>, if it exists.
    /// </summary>
    public void AddLuaPath(string path, string subAppId, bool useStreamingAssetsPath, string? folderPath)
    {
        var folder = Path.Join(path, folderPath);
        if (!LuaBinUtil.FileOps.DirectoryExists(folder, useStreamingAssetsPath))
        {
            return;
        }

        Log.Debug($"UpdateLuaPath: path: {folder} subAppId:{subAppId} UseStreamingAssetsPath:{useStreamingAssetsPath}");
        AddLuaPath(new LuaPath(folder, subAppId, useStreamingAssetsPath));
    }

    /// <summary>Takes the store over. When its id is taken the earlier store stays and this one is closed.</summary>
    public void AddLuaPath(LuaPath luaPath)
    {
        if (stores.TryAdd(luaPath.SubappID, luaPath))
        {
            Log.Debug("Added new LuaPath for subAppId: " + luaPath.SubappID);
            return;
        }

        Log.Warn("添加重复的SubAppId: " + luaPath.SubappID);
        if (stores[luaPath.SubappID] != luaPath)
        {
            luaPath.Dispose();
        }
    }

    public void RemoveLuaPath(string subAppId)
    {
        if (stores.Remove(subAppId, out var store))
        {
            store.Dispose();
            Log.Debug("Removed LuaPath for subAppId: " + subAppId);
        }
    }

    public void RemoveLuaPathForLua(string subAppId) => RemoveLuaPath(subAppId);

    public void Clear()
    {
        foreach (var store in stores.Values)
        {
            store.Dispose();
        }

        stores.Clear();
    }

    /// <summary>The answer of the first store that lists the script, or null when none does.</summary>
    public byte[]? GetLuaBytes(string path) =>
        stores.Values.FirstOrDefault(store => store.FileExists(path))?.GetLuaBytes(path);
}
