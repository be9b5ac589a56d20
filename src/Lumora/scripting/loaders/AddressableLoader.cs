using Lumora.Framework.Assets;
using Omnir;

namespace Lumora.Framework.Scripting.Loaders;

/// <summary>Loads a script's text asset by its address, waiting for it, and leaves it in the cache.</summary>
public class AddressableLoader(string prefix, string suffix = AysncLoaderManger.ScriptAddressSuffix)
    : PathLoaderBase(prefix, suffix)
{
    protected override byte[]? OnLoad(ref string name)
    {
        name = GetFullname(name);
        // Asked first, because a failed load is logged and a script may well probe for a module.
        if (Addressables.FindLocation(name, typeof(TextAsset)) is not { } location)
        {
            return null;
        }
        var handle = Addressables.LoadAssetAsync<TextAsset>(location);
        if (handle.WaitForCompletion() is not { } script)
        {
            handle.Release();
            return null;
        }
        AysncLoaderManger.Instance.AddLuaCache(name, script);
        return script.Bytes;
    }
}
