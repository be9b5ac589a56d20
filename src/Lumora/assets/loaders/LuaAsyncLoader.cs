/*
 * Loads a set of script texts side by side and reports them as one operation. Init starts a load
 * per address, and Update moves ended loads from the pending table to the results. Read the
 * results before Dispose, which empties them.
 */
using Lumora.Log;
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Assets;

/// <summary>A batch of script texts being loaded by address.</summary>
[LuaExport]
public sealed class LuaAsyncLoader : ResourceAsyncOperation
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(LuaAsyncLoader));

    private readonly Dictionary<string, AssetHandle<TextAsset>> handles = [];
    private readonly Dictionary<string, TextAsset?> finished = [];
    private bool isOver;

    /// <summary>The finished loads by address; null for one that failed.</summary>
    public IReadOnlyDictionary<string, TextAsset?> luaAssets => finished;

    /// <exception cref="ArgumentException">An address is listed twice; nothing was started.</exception>
    public void Init(IEnumerable<string> luaPaths)
    {
        // Stripped first, so "a\r" and "a" count as a repeat; results are keyed by the stripped
        // address.
        var paths = luaPaths.Select(path => path.Replace("\r", "")).ToList();
        if (paths.CountBy(path => path).FirstOrDefault(count => count.Value > 1).Key is { } repeated)
        {
            throw new ArgumentException($"The script {repeated} is listed twice.", nameof(luaPaths));
        }

        foreach (var path in paths)
        {
            handles.Add(path, Addressables.LoadAssetAsync<TextAsset>(path));
        }

        finished.Clear();
        isOver = false;
    }

    public override void Update()
    {
        // Tested before the loop, so the batch ends one Update after its last load is collected.
        isOver = handles.Count == 0;
        foreach (var (path, handle) in handles)
        {
            if (!handle.IsDone)
            {
                continue;
            }

            if (handle.Status == AssetStatus.Failed)
            {
                Log.Error("err load lua file:" + path);
            }

            finished[path] = handle.Result;
            // Dictionary permits Remove during its own foreach, but not Add.
            handles.Remove(path);
        }
    }

    public override bool IsDone() => isOver;

    /// <summary>
    /// Three of four collected gives 0.75; Max avoids 0/0 for an empty batch.
    /// </summary>
    public override float Progress() =>
        isOver ? 1 : (float)finished.Count / Math.Max(1, finished.Count + handles.Count);

    public override void Dispose()
    {
        // With loads pending nothing is cleared, so Dispose must be called again later.
        if (handles.Count > 0)
        {
            Log.Warn($"正在预加载Lua..不能进行销毁.. 未加载数量 ：{handles.Count} 已加载数量：{finished.Count}");
            return;
        }

        finished.Clear();
    }
}
