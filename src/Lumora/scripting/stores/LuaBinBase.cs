/*
 * Turns a script path into an entry index through LuaFilepathDictionary, then reads and parses
 * that entry from the one stream held open. The dictionary starts empty, so no path is found until
 * LuaPath assigns its own. Each read moves the shared stream's position, so reads must not
 * overlap.
 */
namespace Vexo.LuaBundle;

/// <summary>Reads scripts out of one entry file.</summary>
public abstract class LuaBinBase : ILuaPathLoader
{
    private readonly Stream file;
    private readonly EntryTable table;

    /// <param name="file">The seekable entry file, which the reader owns from here on.</param>
    protected LuaBinBase(Stream file, string path)
    {
        this.file = file;
        try
        {
            table = new EntryTable(file, path);
        }
        catch
        {
            // A throwing constructor leaves the caller nothing to dispose, so the stream is closed
            // here.
            file.Dispose();
            throw;
        }
    }

    public IReadOnlyDictionary<string, int> LuaFilepathDictionary { get; set; } = new Dictionary<string, int>();

    public ScriptEntry GetSecurityScriptByPath(string path)
    {
        if (!LuaFilepathDictionary.TryGetValue(path, out var index))
        {
            return default;
        }

        // The index may list more paths than the entry file has entries.
        ValidateIndex(index);
        return ScriptEntry.Parse(table.Read(file, index));
    }

    public virtual bool FileExists(string path) => LuaFilepathDictionary.ContainsKey(path);

    public virtual void Dispose() => file.Dispose();

    protected virtual void ValidateIndex(int index)
    {
        if (index < 0 || index >= table.Count)
        {
            throw new IndexOutOfRangeException($"Invalid lua index: {index}");
        }
    }
}
