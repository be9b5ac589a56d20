namespace Vexo.LuaBundle;

/// <summary>Keeps an entry file open and reads each script when it is asked for. Not for two threads at once.</summary>
public sealed class LuaBinStream(string path, bool useStreamingAssetsPath)
    : LuaBinBase(EntryTable.Open(path, useStreamingAssetsPath), path);
