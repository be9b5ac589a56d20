namespace Vexo.LuaBundle;

/// <summary>The entry file of a store of version 1.0.0 or 1.0.1.</summary>
public sealed class LuaBin
{
    private readonly string path;
    private readonly bool useStreamingAssetsPath;
    private readonly Stream? memory;
    private readonly EntryTable table;

    /// <param name="isStream">Whether to open the file again for every entry instead of holding it in memory.</param>
    public LuaBin(string path, bool useStreamingAssetsPath, bool isStream = false)
    {
        this.path = path;
        this.useStreamingAssetsPath = useStreamingAssetsPath;
        memory = isStream ? null : EntryTable.Load(path, useStreamingAssetsPath);
        using var opened = OpenUnlessInMemory();
        table = new EntryTable(opened ?? memory!, path);
    }

    public int Count => table.Count;

    /// <summary>The whole data of an entry.</summary>
    public byte[] GetScript(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
        using var opened = OpenUnlessInMemory();
        return table.Read(opened ?? memory!, index);
    }

    private Stream? OpenUnlessInMemory() => memory is null ? EntryTable.Open(path, useStreamingAssetsPath) : null;
}
