namespace Vexo.LuaBundle;

/// <summary>Reads a store whose scripts are loose files.</summary>
public sealed class LuaDirectoryLoader(string rootDirectory, bool useStreamingAssetsPath) : ILuaPathLoader
{
    public IReadOnlyDictionary<string, int> LuaFilepathDictionary { get; set; } = new Dictionary<string, int>();

    public ScriptEntry GetSecurityScriptByPath(string path) => ScriptEntry.Parse(Read(path));

    public bool FileExists(string path) => LuaFilepathDictionary.ContainsKey(path);

    public void Dispose()
    {
        // Each file is closed as soon as it is read.
    }

    /// <summary>The whole file, or null when it is missing.</summary>
    internal byte[]? Read(string path)
    {
        var file = Path.Join(rootDirectory, path);
        return LuaBinUtil.FileOps.FileExists(file, useStreamingAssetsPath)
            ? LuaBinUtil.FileOps.ReadAllBytes(file, useStreamingAssetsPath)
            : null;
    }
}
