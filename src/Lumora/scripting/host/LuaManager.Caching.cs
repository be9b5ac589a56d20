using System.Collections;
using Lumora.Framework.Assets;
using Omnir;

namespace Lumora.Framework.Scripting;

// Loading script texts ahead of time, so that require finds them in memory.
public partial class LuaManager
{
    private static string[] assetsMapKeys = [];

    /// <summary>Caches every script that an asset map lists; a map that does not exist lists none.</summary>
    public static IEnumerator CacheLua(string assetsMapKey)
    {
        if (!AddressablesManager.IsAssetBundleExist(assetsMapKey))
        {
            yield break;
        }
        using var loader = AysncLoaderManger.Instance.LoadAssetAsync(assetsMapKey, typeof(TextAsset));
        yield return loader;
        if (loader.asset is not TextAsset map)
        {
            yield break;
        }
        try
        {
            yield return CacheLua(ScriptAddress.ListedIn(map));
        }
        finally
        {
            AysncLoaderManger.Instance.ReleaseAsset(map);
        }
    }

    /// <summary>Caches the scripts at these addresses, in one batch.</summary>
    public static IEnumerator CacheLua(string[] addresses)
    {
        yield return AysncLoaderManger.Instance.LoadLuaAsync(addresses);
    }

    public static Task CacheLuas(string assetsMapKey, Action? callback = null) =>
        RunThen(CacheLua(assetsMapKey), callback);

    public static Task CacheLuas(string[] addresses, Action? callback = null) => RunThen(CacheLua(addresses), callback);

    /// <summary>Caches several asset maps, one after the other, and remembers them.</summary>
    public static IEnumerator ReCacheLua(string[] assetsMaps)
    {
        assetsMapKeys = assetsMaps;
        return ReCacheLua();
    }

    /// <summary>Caches the remembered asset maps again.</summary>
    public static IEnumerator ReCacheLua() => assetsMapKeys.Select(CacheLua).GetEnumerator();

    private static async Task RunThen(IEnumerator steps, Action? callback)
    {
        var routine = Routine.Start(steps);
        await routine;
        if (routine.Exception is { } failure)
        {
            throw new InvalidOperationException($"The scripts could not be cached: {failure.Message}", failure);
        }
        callback?.Invoke();
    }
}
