using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Assets;

// The script-text cache, and the batches that fill it.
public sealed partial class AysncLoaderManger
{
    /// <summary>What the address of a script's text asset ends with.</summary>
    public const string ScriptAddressSuffix = ".lua.bytes";

    private readonly List<LuaAsyncLoader> scriptBatches = [];
    private readonly Dictionary<string, TextAsset?> scripts = [];

    /// <summary>The module paths, with "/" for ".", whose scripts survive the selective releases.</summary>
    public static List<string> ignoreClearModules { get; set; } = [];

    /// <summary>Starts loading scripts; they enter the cache in the frame in which the batch is done.</summary>
    public LuaAsyncLoader LoadLuaAsync(IList<string> luaPaths)
    {
        var batch = new LuaAsyncLoader();
        batch.Init(luaPaths);
        scriptBatches.Add(batch);
        return batch;
    }

    /// <summary>Takes the asset over: caches it, or releases it and answers false when the path is cached.</summary>
    public bool AddLuaCache(string luapath, TextAsset? textAsset)
    {
        if (scripts.TryAdd(luapath, textAsset))
        {
            return true;
        }

        Addressables.Release(textAsset);
        return false;
    }

    public TextAsset? GetLuaCache(string luapath) =>
        luapath.Contains("Assets") ? scripts.GetValueOrDefault(luapath) : null;

    public bool IsAssetLoaded(string assetName) => scripts.ContainsKey(assetName);

    /// <summary>Empties the script cache, unless a batch is still loading.</summary>
    public void ReleaseLuas()
    {
        Log.Info(nameof(ReleaseLuas));
        if (MayReleaseScripts())
        {
            ReleaseScriptsWhere(_ => true);
        }
    }

    /// <summary>The same as <see cref="ReleaseLuas"/>.</summary>
    public void ReleaseAllLuaAssets() => ReleaseLuas();

    /// <summary>
    /// Releases the scripts outside <see cref="ignoreClearModules"/>, unless a batch is still loading.
    /// </summary>
    public void ReleaseNonIgnoredLuaAssets()
    {
        if (MayReleaseScripts())
        {
            ReleaseScriptsWhere(key => scripts[key] is not null && !ignoreClearModules.Exists(key.Contains));
        }
    }

    public void AddIgnoreModules(string module)
    {
        var path = NormalizeModulePath(module);
        if (!ignoreClearModules.Contains(path))
        {
            ignoreClearModules.Add(path);
        }
    }

    public void SetIgnoreModules(IList<string> modules) =>
        ignoreClearModules = [.. modules.Select(NormalizeModulePath)];

    /// <summary>Releases the scripts whose address starts with a module path, unless that path is ignored.</summary>
    public void ClearCahingPre(string preName)
    {
        var prefix = NormalizeModulePath(preName);
        if (!ignoreClearModules.Contains(prefix))
        {
            ReleaseScriptsWhere(key => key.StartsWith(prefix, StringComparison.Ordinal));
        }
    }

    /// <summary>Releases the cached texts that are not scripts.</summary>
    public void ClearAssetsCacheExcludeLua() =>
        ReleaseScriptsWhere(key => !key.EndsWith(ScriptAddressSuffix, StringComparison.Ordinal));

    /// <summary>Forgets and releases one cached text, and warns when there is none.</summary>
    [LuaHidden]
    public void RemoveAndReleaseLua(string key)
    {
        if (scripts.Remove(key, out var textAsset))
        {
            Addressables.Release(textAsset);
        }
        else
        {
            Log.Warn("尝试移除不存在的 Lua 资源：" + key);
        }
    }

    /// <summary>A dotted module name as the start of its scripts' addresses.</summary>
    [LuaHidden]
    public string NormalizeModulePath(string modulePath) => modulePath.Replace('.', '/');

    private bool MayReleaseScripts()
    {
        if (scriptBatches.Count > 0)
        {
            Log.Error("正在预加载Lua..不能进行销毁..");
        }

        return scriptBatches.Count == 0;
    }

    private void ReleaseScriptsWhere(Func<string, bool> isDue) =>
        scripts.Keys.Where(isDue).ToList().ForEach(RemoveAndReleaseLua);

    // Merges at most one batch a frame.
    private void UpdateScriptBatches()
    {
        for (var i = scriptBatches.Count - 1; i >= 0; i--)
        {
            var batch = scriptBatches[i];
            batch.Update();
            if (!batch.IsDone())
            {
                continue;
            }

            foreach (var (path, textAsset) in batch.luaAssets)
            {
                AddLuaCache(path, textAsset);
            }

            batch.Dispose();
            scriptBatches.RemoveAt(i);
            return;
        }
    }
}
