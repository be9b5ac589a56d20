/*
 * Checks the loader manager: single assets, batches of scripts with their cache, and queued web
 * requests. The manager is one shared instance, so the constructor initialises it on a new rig and
 * Dispose clears its ignore list and releases it before the rig goes. Loads progress only while
 * the engine is stepped, so tests start them, step until they are done and then inspect the
 * assets, the cache or the log.
 */
using Lumora.Framework.Assets;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Assets;

public sealed class LoaderManagerTests : IDisposable
{
    private const string Math = "Assets/Game/Math/a.lua.bytes";
    private const string Paint = "Assets/Game/Paint/b.lua.bytes";
    private const string Notes = "Assets/Game/notes.txt";

    private readonly AssetRig rig = new();
    /// <summary>
    /// Field initialisers run in the order of the text, so the rig is up before the instance is
    /// fetched.
    /// </summary>
    private readonly AysncLoaderManger loaders = AysncLoaderManger.Instance;

    public LoaderManagerTests()
    {
        rig.Register("M", module => module.Add(Math, "a").Add(Paint, "b").Add(Notes, "c"));
        // Initialize returns an enumerator, so the constructor has to advance it by hand.
        loaders.Initialize().MoveNext();
    }

    public void Dispose()
    {
        AysncLoaderManger.ignoreClearModules.Clear();
        AysncLoaderManger.Release();
        rig.Dispose();
    }

    [Fact]
    public void Keeps_single_assets_until_they_are_released_and_warns_of_a_missing_one()
    {
        var loads = loaders.LoadAssetsAsync([Math, "missing", Paint], typeof(TextAsset));
        rig.Engine.StepUntil(() => !loaders.IsProsessRunning);
        // Results keep the order of the addresses, and the missing one in the middle does not
        // disturb its neighbours.
        var (first, last) = (loads[0].asset!, loads[2].asset!);
        Assert.Null(loads[1].asset);
        Assert.Contains(rig.Engine.Log.Warnings, line => line.EndsWith(
            "[WARN] AddressablesAsyncLoader - Load asset:missing error: Failed", StringComparison.Ordinal));

        loaders.ReleaseAsset(first);
        rig.Engine.Step();
        Assert.Equal((true, false), (first.IsDestroyed, last.IsDestroyed));

        // False on the first advance means that the clean-up finishes in one go, without waiting
        // for a frame.
        Assert.False(loaders.Cleanup().MoveNext());
        rig.Engine.Step();
        Assert.True(last.IsDestroyed);
    }

    [Fact]
    public void Abandons_the_load_of_a_loader_that_is_disposed_before_it_ends()
    {
        // This load is made outside the manager and gives the asset a holder of its own, which
        // must outlast the release by the manager below.
        var held = AddressablesManager.LoadAsset(Paint, typeof(TextAsset))!;
        var abandoned = loaders.LoadAssetAsync(Math, typeof(TextAsset));
        abandoned.Dispose();
        var reused = loaders.LoadAssetAsync(Paint, typeof(TextAsset));
        rig.Engine.StepUntil(() => !loaders.IsProsessRunning);
        // The disposed loader object is handed out again for the next request. Its asset must be
        // the one for Paint and not the late result of the abandoned load.
        Assert.Same(abandoned, reused);
        Assert.Same(held, reused.asset);

        loaders.ReleaseAsset(reused.asset);
        loaders.ClearAssetsCache();
        var math = AddressablesManager.LoadAsset(Math, typeof(TextAsset))!;
        // One unload is enough to destroy the asset, so the abandoned load has left no hold on it.
        AddressablesManager.UnLoadAsset(Math);
        rig.Engine.Step();

        Assert.Equal((false, true), (held.IsDestroyed, math.IsDestroyed));
    }

    [Fact]
    public void Caches_a_script_of_two_batches_once_and_refuses_to_release_while_they_load()
    {
        loaders.AddLuaCache(Notes, new TextAsset("kept"));
        // The first batch has a carriage return after its address, as a list split at line feeds
        // may have. It must still end up under the same cache key as the second batch.
        LuaAsyncLoader[] batches = [loaders.LoadLuaAsync([Math + "\r", "Assets/gone"]), loaders.LoadLuaAsync([Math])];

        // Both batches are still loading, so this call is refused with an error and the cache
        // stays whole.
        loaders.ReleaseLuas();
        rig.Engine.StepUntil(() => batches.All(batch => batch.isDone));

        var script = loaders.GetLuaCache(Math)!;
        Assert.Equal(("a", "kept"), (script.Text, loaders.GetLuaCache(Notes)!.Text));
        Assert.Collection(
            rig.Engine.Log.Errors,
            refusal => Assert.EndsWith("[ERROR] AysncLoaderManger - 正在预加载Lua..不能进行销毁..", refusal),
            missing => Assert.EndsWith("[ERROR] LuaAsyncLoader - err load lua file:Assets/gone", missing));
        Assert.False(script.IsDestroyed);
        Assert.Contains(rig.Engine.Log.Messages, line => line.EndsWith(
            "[INFO] AysncLoaderManger - ReleaseLuas", StringComparison.Ordinal));

        // A single release destroys the script although two batches loaded it, so no second hold
        // was left behind.
        loaders.ReleaseLuas();
        rig.Engine.Step();
        Assert.True(script.IsDestroyed && !loaders.IsAssetLoaded(Math));
    }

    /// <summary>
    /// The first text chooses the release and the rest are the addresses still loaded afterwards.
    /// Modules are written with dots, so Assets.Game.Math covers addresses under Assets/Game/Math.
    /// Since that module is ignored, clearing it by name keeps all three, while clearing Paint
    /// drops only Paint. The last case drops the notes although they were loaded in the same script
    /// batch.
    /// </summary>
    [Theory]
    [InlineData("not ignored", Math)]
    [InlineData("Assets.Game.Math", Math, Paint, Notes)]
    [InlineData("Assets.Game.Paint", Math, Notes)]
    [InlineData("not scripts", Math, Paint)]
    public void Releases_parts_of_the_script_cache(string which, params string[] kept)
    {
        var batch = loaders.LoadLuaAsync([Math, Paint, Notes]);
        rig.Engine.StepUntil(() => batch.isDone);
        loaders.SetIgnoreModules(["Assets.Game.Math"]);

        Action release = which switch
        {
            "not ignored" => loaders.ReleaseNonIgnoredLuaAssets,
            "not scripts" => loaders.ClearAssetsCacheExcludeLua,
            _ => () => loaders.ClearCahingPre(which),
        };
        release();

        Assert.Equal(kept, new[] { Math, Paint, Notes }.Where(loaders.IsAssetLoaded));
    }

    [Fact]
    public void Runs_five_requests_at_once_and_gives_a_free_place_to_the_oldest()
    {
        // The server answers nothing until the gate opens, so running requests keep their places
        // for as long as the test needs.
        var gate = new TaskCompletionSource();
        using var server = new LoopbackServer(async exchange =>
        {
            await gate.Task;
            await exchange.Answer(exchange.Target == "/6" ? 500 : 200, exchange.Target);
        });
        var requests = Enumerable.Range(0, 7)
            .Select(n => loaders.DownloadWebResourceAsync(server.Url($"{n}")))
            .ToArray();
        // A request that has not been started shows this placeholder as its error. Request 0 is
        // left out because it is disposed on the way.
        IEnumerable<int> Waiting() => Enumerable.Range(1, 6).Where(n => requests[n].error == " error");

        rig.Engine.Step(3);
        // Requests 0 to 4 fill the five places, which leaves 5 and 6 waiting. Disposing 0 then
        // lets 5 start before 6.
        Assert.Equal([5, 6], Waiting());

        requests[0].Dispose();
        rig.Engine.Step();
        Assert.Equal([6], Waiting());

        gate.SetResult();
        rig.Engine.StepUntil(() => requests.All(request => request.isDone));
        Assert.Equal(("/5", null), (requests[5].text, requests[5].error));
        Assert.EndsWith(
            $"[WARN] ResourceWebRequester - {server.Url("6")}:{requests[6].error}", Assert.Single(rig.Engine.Log.Warnings));
    }
}
