/*
 * Checks which built-in modules get registered, when a copy in the installed folder is preferred
 * to the packaged files, and how a half-finished copy recovers. A test builds a StoreRig, arranges
 * files on disk and calls Start, which clears the static controllers and brings them up from disk
 * again. BuildInModulesCtrl is then asked what it chose. Since the controllers are static, a rig
 * must exist before they are queried.
 */
using Lumora.App;
using static Lumora.Tests.Store.StoreRig;

namespace Lumora.Tests.Store;

public sealed class BuiltInModuleTests
{
    private const string CopyMain = """COPY_BUILD_IN_MODULE = {"Main"}""";

    /// <summary>
    /// Adds the draft of the version record to the module files, so that one cut falls on the
    /// writing of the record itself.
    /// </summary>
    public static TheoryData<string> Cuts => [.. ModuleFiles, "app.version.json.draft"];

    /// <summary>
    /// Looked up again on each use, because Start clears the registrations and a module kept from
    /// before would be out of date.
    /// </summary>
    private static IBuildInModule Main => BuildInModulesCtrl.GetBuildInModule("Main")!;

    [Fact]
    public void Registers_the_fixed_modules_and_the_configured_ones()
    {
        using var rig = new StoreRig("""BUILD_IN_MODULE = {"Extra", "", "Framework"}""");

        rig.Start();

        var framework = BuildInModulesCtrl.GetBuildInModule("Framework")!;
        Assert.EndsWith("base.apk!/assets/Q2dFramework/Framework", framework.ResourceRoot);
        // "Extra" counts as built in although the package holds no files for it, while the empty
        // name in the list is dropped.
        Assert.Equal(("1.0.1", true), (framework.Version.VersionCode, BuildInModulesCtrl.IsBuildInModule("Extra")));
        Assert.Null(BuildInModulesCtrl.GetBuildInModule(""));
        Assert.Equal("packed", SubAppManageUtil.LoadEntry(framework.ResourceRoot, isStreamingAssets: true));
    }

    /// <summary>
    /// The package holds 1.0.1 with revision r1. Parts compare as numbers, so 1.0.10 is newer than
    /// 1.0.1, and an equal version also needs the same revision.
    /// </summary>
    [Theory]
    [InlineData("""{"VersionCode":"1.0.2"}""", 3, true)]
    [InlineData("""{"VersionCode":"1.0.10"}""", 3, true)]
    [InlineData("""{"VersionCode":"1.0.1","Revision":"r1"}""", 3, true)]
    [InlineData("""{"VersionCode":"1.0.1","Revision":"r2"}""", 3, false)]
    [InlineData("""{"VersionCode":"1.0","Revision":"r1"}""", 3, false)]
    [InlineData("""{"VersionCode":"newest"}""", 3, false)]
    [InlineData("""{"VersionCode":"1.0.2","IsDownloadDone":0}""", 3, false)]
    [InlineData("""{"VersionCode":"1.0.2"}""", 2, true)]
    [InlineData("""{"VersionCode":"1.0.2","IsBuildInModule":true}""", 2, false)]
    [InlineData("""{"VersionCode":"1.0.2","IsBuildInModule":true}""", 3, true)]
    [InlineData(null, 3, false)]
    public void Uses_a_copy_that_is_complete_and_no_older_than_the_package(string? record, int languages, bool isUsed)
    {
        using var rig = new StoreRig();
        // With 3 languages nothing is cut from the list. With 2 the last file goes, and with it
        // the whole lang_fr folder, which matters only when the record says IsBuildInModule.
        rig.Write(Installed("Main"), record, "copy", [.. ModuleFiles[..^(3 - languages)], "res#lang_zh/note"]);

        rig.Start();

        Assert.Equal(isUsed, Main.ResourceRoot == Installed("Main"));
    }

    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_copy_cut_at_any_file_is_not_used_and_is_completed_by_the_next_start(string cut)
    {
        using var rig = new StoreRig(CopyMain);

        // An earlier copy, which lacks only its language folders to count as current.
        const string Current = """{"VersionCode":"1.0.1","Revision":"r1","IsBuildInModule":true}""";
        rig.Write(Installed("Main"), Current, "old", ModuleFiles[..^3]);
        // Start must return normally here: a copy that fails leaves the module reading from the
        // package.
        CutAt(Path.Join(Installed("Main"), cut), rig.Start);
        Assert.True(Main.UseStreamingAssetsPath);

        rig.Start();
        // Files that held "old" now read "packed", so the second start wrote over them too.
        Assert.Equal(ModuleFiles.Select(name => name + "=packed").Order(), Contents(Main.ResourceRoot));
        Assert.Equal(("1.0.1", true), (Main.Version.VersionCode, Main.Version.IsBuildInModule));

        // Changes one file and leaves the finished record in place. Another copy at the next start
        // would turn "touched" back into "packed".
        rig.Write(Installed("Main"), null, "touched", ["LICENSE"]);
        rig.Start();
        Assert.Contains("LICENSE=touched", Contents(Main.ResourceRoot));
    }
}
