using System.Text;
using Lumora.Framework.Assets;
using Lumora.Framework.Launcher;
using Lumora.Framework.Scripting;
using Omnir;

namespace Lumora.Tests.Scripting;

public sealed class ScriptCacheTests : IDisposable
{
    private const string Map = "Assets/MainGame/AssetsMap.bytes";

    private readonly ScriptRig rig = new();
    private readonly LuaScriptManager groups = LuaScriptManager.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Caches_exactly_the_scripts_that_a_map_lists()
    {
        string[] scripts = ["Assets/a.lua.bytes", "Assets/b.lua.bytes", "Assets/unlisted.lua.bytes"];
        rig.Assets.Register("Demo", module => scripts.Aggregate(
            module.Add(Map, $"\r\n{scripts[0]}\r\n\r\n\n{scripts[1]}"), (filled, script) => filled.Add(script, "--")));
        var cached = Array.Empty<bool>();

        rig.Engine.Await(LuaManager.CacheLuas("Assets/none.bytes"));
        rig.Engine.Await(LuaManager.CacheLuas(Map, () => cached = Cached()));
        Assert.Equal([true, true, false], cached);

        Finish(LuaManager.ReCacheLua([Map]));
        AysncLoaderManger.Instance.ReleaseLuas();
        Finish(LuaManager.ReCacheLua());
        Assert.Equal([true, true, false], Cached());
        Assert.Empty(rig.Engine.Log.Errors);

        bool[] Cached() => Array.ConvertAll(scripts, AysncLoaderManger.Instance.IsAssetLoaded);

        void Finish(System.Collections.IEnumerator steps)
        {
            var routine = Routine.Start(steps);
            rig.Engine.StepUntil(() => routine.IsDone);
        }
    }

    [Theory]
    [InlineData("in order", 3, 1)]
    [InlineData("in the background", 24, 0)]
    [InlineData("whole bundle", 25, 0)]
    public void Fills_a_group_from_a_bundle_that_lacks_one_listed_script(string way, int count, int errors)
    {
        var numbers = Enumerable.Range(0, 25).ToList();
        rig.Assets.Register("Demo", module => numbers.Where(n => n != 3).Aggregate(
            module.Add(Map, string.Join('\n', numbers.Select(n => $"Assets/Game/LuaScripts/s{n}.lua.bytes"))),
            (filled, n) => filled.Add($"Assets/Game/LuaBundle/LuaScripts/s{n}.lua.bytes", $"--{n}")));

        rig.Engine.Await(way switch
        {
            "in order" => LuaScriptLoaderUtility.CacheLuaByAssetsMap(Map, "g"),
            "in the background" => LuaScriptLoaderUtility.CacheLuaByAssetsMapAsync(Map, "g"),
            _ => LuaScriptLoaderUtility.CacheLuaByBundlePath(rig.Engine.Folder["Demo/assets.bundle"], false, "g"),
        });

        Assert.Equal((count, errors), (groups.GetLuaGroup("g")!.LuaScripts.Count, rig.Engine.Log.Errors.Count));
        Assert.Equal("--2", Encoding.UTF8.GetString(groups.GetLuaCache("Game.LuaScripts.s2", "g")!));
    }

    [Fact]
    public void Caches_each_asset_map_into_a_group_of_its_id_once_and_keeps_the_groups_an_entry_names()
    {
        const string Other = "Assets/MainGame/Other.bytes";
        rig.Assets.Register("Demo", module => module
            .Add(Map, "Assets/Game/LuaScripts/s0.lua.bytes")
            .Add("Assets/Game/LuaBundle/LuaScripts/s0.lua.bytes", "--0"));
        groups.AddLuaCache("Game.LuaScripts.s0", [7], Other);

        rig.Engine.Await(ResLoaderHelper.CacheLuaByAssetsMaps([Map, Other]));

        Assert.Equal("--0", Encoding.UTF8.GetString(groups.GetLuaCache("Game.LuaScripts.s0", Map)!));
        Assert.Equal([7], groups.GetLuaCache("Game.LuaScripts.s0", Other));
        Assert.False(AysncLoaderManger.Instance.IsAssetLoaded("Assets/Game/LuaScripts/s0.lua.bytes"));

        ResLoaderHelper.UpdateLuaGroupInfo(LMJson.Deserialize($$"""{"DirtyAssetsMaps":["{{Map}}"]}""")!.AsDictionary());
        Assert.Equal([Map], groups.GroupIdKeys());
        Assert.True(groups.GetLuaGroup(Map)!.IsKeep);
        Assert.Empty(rig.Engine.Log.Errors);
    }

    [Fact]
    public void Finds_scripts_across_groups_and_spares_the_kept_ones()
    {
        groups.AddLuaCache("a", [1], "first");
        groups.CreatLuaGroup("kept", isKeep: true);
        groups.AddLuaCache("a", [2], "kept");
        Assert.False(groups.CreatLuaGroup("first", isKeep: true).IsKeep);
        Assert.Equal([1], groups.GetLuaCache("a", ""));
        Assert.Null(groups.GetLuaCache("a", "other"));

        groups.ClearLuaCacheGroup(isClearKeep: false);
        Assert.Equal([2], groups.GetLuaCache("a"));

        groups.RemoveLuaCache("a");
        Assert.Null(groups.GetLuaCache("a"));
        groups.ClearLuaCacheGroup(isClearKeep: true);
        Assert.Empty(groups.GroupIdKeys());
    }
}
