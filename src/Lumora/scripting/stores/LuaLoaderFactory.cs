namespace Vexo.LuaBundle;

/// <summary>Picks the reader that a store's load type asks for.</summary>
public static class LuaLoaderFactory
{
    /// <summary>The reader of a store of version 1.0.2, whose entry file is "Lua.bin".</summary>
    public static ILuaPathLoader CreateLoaderV102(LuaLoadType loadType, string folder, bool useStreamingAssetsPath) =>
        Create(loadType, folder, LuaPath.LegacyEntryFileName, useStreamingAssetsPath);

    /// <summary>The reader of a later store, whose entry file is "Lua.bundle".</summary>
    public static ILuaPathLoader CreateLoader(LuaLoadType loadType, string folder, bool useStreamingAssetsPath) =>
        Create(loadType, folder, LuaPath.EntryFileName, useStreamingAssetsPath);

    private static ILuaPathLoader Create(LuaLoadType loadType, string folder, string entryFile, bool inPackage) =>
        loadType switch
        {
            LuaLoadType.LuaBinMemoryCache => new LuaBinCache(Path.Join(folder, entryFile), inPackage),
            LuaLoadType.LuaBinSteam => new LuaBinStream(Path.Join(folder, entryFile), inPackage),
            LuaLoadType.Directory => new LuaDirectoryLoader(folder, inPackage),
            _ => throw new ArgumentOutOfRangeException(
                nameof(loadType), $"The script store {folder} cannot be read with the load type {loadType}."),
        };
}
