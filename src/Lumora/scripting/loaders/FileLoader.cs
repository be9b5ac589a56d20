using Omnir;

namespace Lumora.Framework.Scripting.Loaders;

/// <summary>Reads scripts from plain files.</summary>
public class FileLoader(string prefix, string suffix = ".lua.txt") : PathLoaderBase(prefix, suffix)
{
    protected override byte[]? OnLoad(ref string name)
    {
        var path = GetFullname(name);
        if (File.Exists(path))
        {
            name = path;
            return WithoutByteOrderMark(File.ReadAllBytes(path));
        }
        if (name.StartsWith("GameEngine", StringComparison.Ordinal)
            || name.StartsWith("MainGame", StringComparison.Ordinal))
        {
            EngineLog.Warning("can't found  " + name);
        }
        return null;
    }
}
