namespace Vexo.LuaBundle;

/// <summary>Holds an entry file in memory, so that a script costs no file access.</summary>
public sealed class LuaBinCache(string path, bool useStreamingAssetsPath)
    : LuaBinBase(EntryTable.Load(path, useStreamingAssetsPath), path);
