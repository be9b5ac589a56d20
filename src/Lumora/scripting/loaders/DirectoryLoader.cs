using Vexo.LuaBundle;

namespace Lumora.Framework.Scripting.Loaders;

/// <summary>Serves scripts from the script stores of the registered modules.</summary>
public class DirectoryLoader(string prefix, string suffix) : PathLoaderBase(prefix, suffix)
{
    protected override byte[]? OnLoad(ref string name)
    {
        name = GetFullname(name);
        return LuaScriptPathManager.Instance.GetLuaBytes(name);
    }
}
