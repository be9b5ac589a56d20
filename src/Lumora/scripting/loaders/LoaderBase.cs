using Omnir.Lua;

namespace Lumora.Framework.Scripting.Loaders;

/// <summary>One link of the chain that answers <c>require</c>.</summary>
public abstract class LoaderBase
{
    public static implicit operator LuaLoader(LoaderBase loader) => loader.Load;

    /// <summary>The script's bytes, or null. The name may be replaced with the path that was used.</summary>
    public byte[]? Load(ref string name) => OnLoad(ref name);

    protected abstract byte[]? OnLoad(ref string name);
}
