namespace Vexo.LuaBundle;

/// <summary>Reads the scripts of a store of version 1.0.2 or later.</summary>
public interface ILuaPathLoader : IDisposable
{
    /// <summary>The store's index: each script's path and its position in the entry file.</summary>
    IReadOnlyDictionary<string, int> LuaFilepathDictionary { get; set; }

    ScriptEntry GetSecurityScriptByPath(string path);

    bool FileExists(string path);
}
