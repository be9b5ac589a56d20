/*
 * Follows a staged update from the cache folder into the installed module, including merges that
 * stop part-way. Tests write files and a record under Staging, then run the merge through Start or
 * by calling CacheModulesCtrl directly, and compare the resulting folder with the expected texts.
 * An update with only a "code" key is laid over the existing files, while a "base" key replaces
 * the module. The staging folder outlives an interrupted merge, which is what lets a later run
 * finish it.
 */
using Lumora.App;
using static Lumora.Tests.Store.StoreRig;

namespace Lumora.Tests.Store;

public sealed class StagedUpdateTests
{
    /// <summary>
    /// Three of these names also occur in ModuleFiles and "added/file" does not, so a merge has to
    /// both replace and add.
    /// </summary>
    private static readonly string[] CodeFiles = ["LuaScripts/Lua.bundle", "LICENSE", "entries.json", "added/file"];

    /// <summary>A downloaded module, one read from the package, one copied out, and the framework.</summary>
    public static MatrixTheoryData<string, string> Cuts =>
        new(["Game", "Common", "Main", "Framework"], [.. CodeFiles, "app.version.json.draft"]);

    /// <summary>
    /// Leaves out Game, which is not in the package and so has nothing to copy out first.
    /// </summary>
    public static MatrixTheoryData<string, string> CutsAfterTheCopy =>
        new(["Common", "Main"], [.. CodeFiles, "app.version.json.draft"]);

    /// <summary>
    /// Gives eight entries: the four code files as "new", and the catalogue and three resource
    /// files still as "packed".
    /// </summary>
    private static IEnumerable<string> UpdatedContents =>
        ModuleFiles.Union(CodeFiles).Select(name => name + (CodeFiles.Contains(name) ? "=new" : "=packed")).Order();

    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_merge_cut_at_any_file_ends_as_the_complete_module_after_the_next_start(string id, string cut)
    {
        using var rig = new StoreRig("""COPY_BUILD_IN_MODULE = {"Main"}""");
        // Game is not in the package, so it needs an installed version before code can be merged
        // over it.
        rig.Write(Installed("Game"), Record("1.0.1", "base", "code"), "packed");
        rig.Start();
        // Staged only after the first start, so that start does its copying with no update
        // waiting.
        rig.Write(Staging(id), Record("2.0.0", "code"), "new", CodeFiles);

        CutAt(Path.Join(Installed(id), cut), rig.Start);
        // A folder with a mixture of old and new files reports 0.0.0, so it cannot pass for either
        // version.
        Assert.Equal("0.0.0", SubAppManageUtil.LoadVersion(Installed(id)));
        // Accepts true, and also null for Game, which has no built-in registration. Only a module
        // that reads from the half-merged folder fails.
        Assert.NotEqual(false, BuildInModulesCtrl.GetBuildInModule(id)?.UseStreamingAssetsPath);
        rig.Start();

        var root = BuildInModulesCtrl.GetBuildInModule(id)?.ResourceRoot ?? Installed(id);
        var record = SubAppManageUtil.ReadData(root)!;
        Assert.Equal(UpdatedContents, Contents(root));
        Assert.Equal(("2.0.0", 1, false), (record.VersionCode, record.IsDownloadDone, record.IsBuildInModule));
        // The merge replaces the checksum of "code" and keeps the one of "base". Packaged records
        // have no keys, so there "base" stays empty.
        Assert.Equal((id == "Game" ? "base@1.0.1" : "", "code@2.0.0"), (record.GetMD5("base"), record.GetMD5("code")));
        Assert.False(Directory.Exists(Staging(id)));
    }

    [Theory]
    [MemberData(nameof(CutsAfterTheCopy))]
    public void Resuming_never_copies_the_package_over_files_that_were_already_moved(string id, string cut)
    {
        // With automatic syncing off, Start leaves the staged update alone, and the test decides
        // when the merge runs.
        using var rig = new StoreRig("""
            COPY_BUILD_IN_MODULE = {"Main"}
            application.enableAutoSyncCacheModules = false
            """);
        rig.Start();
        var module = BuildInModulesCtrl.GetBuildInModule(id)!;
        // The result of the copy has to be stored by the caller, since it decides whether the
        // module goes on reading from the package.
        module.UseStreamingAssetsPath = rig.Engine.Await(module.CopyFromStreamingAssets());
        rig.Write(Staging(id), Record("2.0.0", "code"), "new", CodeFiles);

        // Called directly, the merge lets its error out. SystemException is the common base of
        // IOException and UnauthorizedAccessException, either of which a folder in a file's place
        // can cause.
        CutAt(Path.Join(Installed(id), cut), () =>
            Assert.ThrowsAny<SystemException>(() => rig.Engine.Await(CacheModulesCtrl.CheckCopyFromCacheDirs())));
        Assert.True(module.UseStreamingAssetsPath);
        rig.Start();
        Assert.True(Directory.Exists(Staging(id)));

        // Start has emptied the list of cache modules, so the id is added again before the merge
        // is resumed.
        CacheModulesCtrl.AddCacheModule(id);
        rig.Engine.Await(CacheModulesCtrl.CheckCopyFromCacheAssetsAsync());

        module = BuildInModulesCtrl.GetBuildInModule(id)!;
        // Files moved before the cut are no longer in staging. Had the package been copied again,
        // they would read "packed" here.
        Assert.Equal(UpdatedContents, Contents(module.ResourceRoot));
        Assert.Equal("2.0.0", module.Version.VersionCode);
    }

    [Fact]
    public void A_new_base_archive_replaces_a_built_in_module_without_copying_the_package()
    {
        using var rig = new StoreRig();
        // Stages only two files, so any other packaged file in the result would show that the
        // package had been copied as well.
        rig.Write(Staging("Common"), Record("2.0.0", "base"), "new", ["entries.json", "catalog_ab.json"]);

        rig.Start();
        // The second start shows that the replacement is still chosen once the staging folder has
        // been dealt with.
        rig.Start();

        Assert.Equal(
            ["catalog_ab.json=new", "entries.json=new"],
            Contents(BuildInModulesCtrl.GetBuildInModule("Common")!.ResourceRoot));
        Assert.False(BuildInModulesCtrl.IsBuildInModule("Common"));
    }

    /// <summary>
    /// The rows are a missing record, an unfinished download, a record without keys and text that
    /// breaks off.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{"IsDownloadDone":0,"KeyHashs":[{"Key":"base"}]}""")]
    [InlineData("""{"KeyHashs":[]}""")]
    [InlineData("""{"KeyHa""")]
    public void An_unfinished_or_damaged_update_is_left_alone_and_holds_up_no_other(string? record)
    {
        using var rig = new StoreRig();
        // A and C lie on either side of B by name, so an error in B that ended the run would leave
        // one of them uninstalled if folders are taken in name order.
        rig.Write(Staging("A"), Record("2.0.0", "base"), "new");
        rig.Write(Staging("B"), record, "new");
        rig.Write(Staging("C"), Record("2.0.0", "base"), "new");

        rig.Start();

        Assert.Equal([true, false, true], "ABC".Select(id => Directory.Exists(Installed($"{id}"))));
        Assert.Equal(ModuleFiles.Length, Contents(Staging("B")).Length);
    }

    [Fact]
    public void What_is_staged_need_not_be_downloaded_again()
    {
        using var rig = new StoreRig();
        // Two archives of 1,500,000,000 bytes make 3,000,000,000, which is more than an int holds,
        // so the size is capped at int.MaxValue.
        var archive = """{"FileHash":"HASH@2.0.0","FileSize":1500000000,"DownloadUrls":["u"]}""";
        rig.Engine.Folder.Write(BundleSubAppData.GetSaveServerDataPath(), $$"""
            {"SubApps":[{"Id":"Game","DefaultResource":{{archive.Replace("HASH", "base")}},
            "CodeResource":{{archive.Replace("HASH", "code")}}}]}
            """);
        Assert.Equal(["base", "code"], Missing("Game"));
        Assert.Equal(int.MaxValue, SubAppManageUtil.GetModuleSizeByte("Game", Installed("Game")));
        Assert.Empty(Missing("Unknown"));

        rig.Write(Installed("Game"), Record("2.0.0", "base"), "old");
        // This record has no version or revision. The merged record takes those from the installed
        // one, and ForceValid from here.
        rig.Write(Staging("Game"), """{"ForceValid":1,"KeyHashs":[{"Key":"code","FileHash":"code@2.0.0"}]}""", "new");
        // The staged "code" still counts as missing, because the module has not been added to
        // CacheModulesCtrl yet.
        Assert.Equal(["code"], Missing("Game"));

        CacheModulesCtrl.AddCacheModule("Game");
        var merged = CacheModulesCtrl.GetCacheModule("Game")!.GetMergeBundlesSubAppDat();
        Assert.Empty(Missing("Game"));
        Assert.Equal(("2.0.0", "r1", true), (merged.VersionCode, merged.Revision, merged.IsForceValid()));

        static IEnumerable<string?> Missing(string id) =>
            SubAppManageUtil.WillDownloadFiles(id, Installed(id)).Select(file => file.Key);
    }
}
