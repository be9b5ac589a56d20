using Lumora.Framework.Assets;

namespace Lumora.Framework.Scripting.Loaders;

/// <summary>Serves the script texts that were loaded ahead of time.</summary>
public class CacheLoader(string prefix, string suffix = AysncLoaderManger.ScriptAddressSuffix)
    : PathLoaderBase(prefix, suffix)
{
    protected override byte[]? OnLoad(ref string name)
    {
        name = GetFullname(name);
        return AysncLoaderManger.Instance.GetLuaCache(name)?.Bytes;
    }
}
