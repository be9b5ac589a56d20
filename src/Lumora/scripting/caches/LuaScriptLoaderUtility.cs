using Lumora.App;
using Lumora.Framework.Assets;
using Lumora.Framework.Config;
using Omnir;

namespace Lumora.Framework.Scripting;

/// <summary>Fills the groups of <see cref="LuaScriptManager"/> straight from a bundle file.</summary>
public static class LuaScriptLoaderUtility
{
    /// <summary>How many scripts load at once.</summary>
    public const int TaskNum = 10;

    private static readonly SemaphoreSlim Slots = new(TaskNum);

    /// <summary>Caches the scripts of an asset map in order, up to the first that its bundle lacks.</summary>
    public static Task CacheLuaByAssetsMap(string assetsMapKey, string groupId) =>
        WithMapBundle(assetsMapKey, (bundle, mapName) =>
        {
            foreach (var address in ScriptAddress.ListedIn(Require(bundle, mapName)))
            {
                LoadLuaScript(bundle, address, IsModule(assetsMapKey), groupId);
            }
            return Task.CompletedTask;
        });

    /// <summary>Caches the scripts of an asset map in the background, skipping those that its bundle lacks.</summary>
    public static Task CacheLuaByAssetsMapAsync(string assetsMapKey, string groupId) =>
        WithMapBundle(assetsMapKey, async (bundle, mapName) =>
        {
            if (await bundle.LoadAssetAsync<TextAsset>(mapName) is not { } map)
            {
                return;
            }
            var loads = ScriptAddress.ListedIn(map)
                .Select(address => LoadLuaScriptAsync(bundle, address, IsModule(assetsMapKey), groupId))
                .ToList();
            foreach (var batch in loads.Chunk(TaskNum))
            {
                await Task.WhenAll(batch);
            }
        });

    /// <summary>Caches every text asset of a bundle file.</summary>
    public static Task CacheLuaByBundlePath(string assetBundlePath, bool isModule, string groupId) => WithBundle(
        assetBundlePath,
        bundle => Task.WhenAll(bundle.AssetNames.Select(name => ProcessAsset(name, bundle, isModule, groupId))));

    public static void LoadLuaScript(AssetBundle assetBundle, string lua, bool isModule, string groupId) =>
        Store(lua, Require(assetBundle, ScriptAddress.ToBundleName(lua, isModule)), groupId);

    public static Task LoadLuaScriptAsync(AssetBundle assetBundle, string lua, bool isModule, string groupId) =>
        LoadInSlot(assetBundle, ScriptAddress.ToBundleName(lua, isModule), lua, groupId);

    /// <summary>Caches one asset, named as it is inside the bundle.</summary>
    public static Task ProcessAsset(string assetName, AssetBundle assetBundle, bool isModule, string groupId) =>
        LoadInSlot(assetBundle, assetName, ScriptAddress.FromBundleName(assetName, isModule), groupId);

    private static bool IsModule(string assetsMapKey) =>
        assetsMapKey.StartsWith(LuaConfig.ModulesPath, StringComparison.Ordinal);

    private static TextAsset Require(AssetBundle bundle, string name) =>
        bundle.LoadAsset<TextAsset>(name) ?? throw new FileNotFoundException($"{bundle.Name} has no text {name}.");

    private static void Store(string address, TextAsset script, string groupId) =>
        LuaScriptManager.Instance.AddLuaCache(ScriptAddress.ToModuleName(address), [.. script.Bytes], groupId);

    private static async Task LoadInSlot(AssetBundle bundle, string name, string address, string groupId)
    {
        await Slots.WaitAsync();
        try
        {
            if (await bundle.LoadAssetAsync<TextAsset>(name) is { } script)
            {
                Store(address, script, groupId);
            }
        }
        finally
        {
            Slots.Release();
        }
    }

    private static async Task WithMapBundle(string assetsMapKey, Func<AssetBundle, string, Task> use)
    {
        try
        {
            if (Addressables.FindLocation(assetsMapKey, typeof(TextAsset)) is { Dependencies: [var file, ..] } map)
            {
                await WithBundle(AddressablesIdTransformer.Transform(file), bundle => use(bundle, map.InternalId));
            }
        }
        catch (Exception exception)
        {
            EngineLog.Error(exception);
        }
    }

    private static async Task WithBundle(string path, Func<AssetBundle, Task> use)
    {
        using var file = SubAppManageUtil.OpenRead(path, SubAppManageUtil.IsStreamingAssetPath(path));
        if (await AssetBundle.FromBytesAsync(await SubAppManageUtil.ReadAsStringAsync(file), path) is not { } bundle)
        {
            return;
        }
        try
        {
            await use(bundle);
        }
        finally
        {
            bundle.Unload(destroyAssets: true);
        }
    }
}
