/*
 * Tests the version record kept beside a module's files, and the loaders that depend on it. Text
 * becomes a SubAppVersionInfo through FromJson, SaveData writes it to a folder, and ReadData
 * returns it from a cache for as long as the file is unchanged. LoadEntry, LoadVersion and
 * LoadSubAppVersionInfo also require a catalogue in the folder. Tests that touch folders create a
 * StoreRig first, as it sets up the paths and empties the cache.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Lumora.SubAppSys;
using Omnir;
using static Lumora.App.SubAppManageUtil;
using static Lumora.Tests.Store.StoreRig;

namespace Lumora.Tests.Store;

public sealed class VersionRecordTests
{
    /// <summary>
    /// Version and revision are taken as a pair: an empty "revision" discards "version" too, which
    /// gives 2 and b. Names are case-sensitive, so "versioncode" is ignored and the defaults apply.
    /// </summary>
    [Theory]
    [InlineData("", "", "")]
    [InlineData("{}", "0.0.0", "-1")]
    [InlineData("""{"version":"1","revision":"a","VersionCode":"2","Revision":"b"}""", "1", "a")]
    [InlineData("""{"version":"1","revision":"","VersionCode":"2","Revision":"b"}""", "2", "b")]
    [InlineData("""{"versioncode":"2","KeyHashs":null,"other":[]}""", "0.0.0", "-1")]
    public void The_legacy_names_win_when_they_hold_a_revision(string json, string version, string revision)
    {
        var record = SubAppVersionInfo.FromJson(json);

        Assert.Equal((version, revision), (record.VersionCode, record.Revision));
        // These defaults hold for each row, and a null KeyHashs becomes an empty array.
        Assert.Equal((1, -1, 0), (record.IsDownloadDone, record.ForceValid, record.KeyHashs!.Length));
    }

    /// <summary>
    /// The word null is valid JSON but no record, and a number is not converted to a version text.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("""{"VersionCode":1}""")]
    public void Malformed_text_is_an_error(string json) =>
        Assert.ThrowsAny<JsonException>(() => SubAppVersionInfo.FromJson(json));

    [Fact]
    public void Writes_eight_fields_and_keeps_the_old_file_when_a_write_fails()
    {
        using var rig = new StoreRig();
        var record = new SubAppVersionInfo("1.2", null, "r", false, 0, 1) { DimensionID = "3" };
        var folder = Installed("Game");
        var file = Path.Join(folder, FILE_NAME_VERSION);
        // SetMD5 tells whether the key was already there: false when it adds "base", true when it
        // replaces the checksum.
        Assert.Equal((false, true), (record.SetMD5("base", "first"), record.SetMD5("base", "second")));

        SaveData(folder, record);
        // On Linux, writes to /dev/full fail as if the disk were full. The draft is written before
        // the real file is replaced, so the failure leaves the first record intact. The link has
        // to come after the first save, which needs a working draft.
        File.CreateSymbolicLink(file + AtomicFile.DraftSuffix, "/dev/full");
        Assert.Throws<IOException>(() => SaveData(folder, new SubAppVersionInfo()));

        // Parsing and printing the file again removes differences in spacing, but the order of the
        // fields still counts.
        Assert.Equal(
            """
            {"VersionCode":"1.2","LowestMainVersion":"0.0.0","DimensionID":"3","Revision":"r","IsBuildInModule":false,
            "IsDownloadDone":0,"KeyHashs":[{"Key":"base","FileHash":"second"}],"ForceValid":1}
            """.ReplaceLineEndings(""),
            JsonNode.Parse(File.ReadAllText(file))!.ToJsonString());
    }

    /// <summary>
    /// The cache holds twenty records and drops the one unused for longest. Reading M0 again leaves
    /// M1 the oldest, so reading M20 pushes out M1 and keeps M0.
    /// </summary>
    [Fact]
    public void A_record_is_shared_until_its_file_changes_or_twenty_others_have_been_read()
    {
        using var rig = new StoreRig();
        var folders = Enumerable.Range(0, 21).Select(number => Installed($"M{number}")).ToList();
        folders.ForEach(folder => rig.Write(folder, Record("1.0"), "", []));
        var records = folders[..20].ConvertAll(ReadData);

        Assert.Same(records[0], ReadData(folders[0]));
        ReadData(folders[20]);
        Assert.Same(records[0], ReadData(folders[0]));
        Assert.NotSame(records[1], ReadData(folders[1]));

        rig.Write(folders[0], Record("2.0"), "", []);
        // Moves the time well ahead, so the change is noticed even if both writes fall within one
        // step of the file system's clock.
        File.SetLastWriteTimeUtc(Path.Join(folders[0], FILE_NAME_VERSION), DateTime.UtcNow.AddMinutes(1));
        Assert.Equal("2.0", ReadData(folders[0])!.VersionCode);

        Directory.Delete(folders[0], recursive: true);
        Assert.Null(ReadData(folders[0]));
    }

    [Fact]
    public void A_record_of_the_package_changes_in_memory_only()
    {
        using var rig = new StoreRig();
        var (folder, record) = (StreamingAssetDataPath + "/Q2dApp/Main", new SubAppVersionInfo());

        // The package cannot be written, so the record goes only into the cache: ReadData returns
        // it, while LoadVersion still finds the packaged 1.0.1.
        SaveData(folder, record);

        Assert.Same(record, ReadData(folder));
        Assert.Equal("1.0.1", LoadVersion(folder, isStreamingAssets: true));
        // The message says that the StreamingAssets path may not be written to.
        Assert.Contains(rig.Engine.Log.Warnings, line => line.EndsWith(
            "[WARN] VersionCache - StreamingAssets路径不允许写入！", StringComparison.Ordinal));
    }

    [Fact]
    public void A_folder_without_a_catalogue_holds_no_module_whatever_its_record_says()
    {
        using var rig = new StoreRig();
        var folder = Installed("Game");
        rig.Write(folder, Record("1.0"), "[]", ["entries.json"]);
        // Without a catalogue the defaults differ by loader: LoadVersion gives "0.0.0", but
        // LoadSubAppVersionInfo gives an empty version.
        Assert.Equal(
            ("{}", "0.0.0", ""), (LoadEntry(folder), LoadVersion(folder), LoadSubAppVersionInfo(folder).VersionCode));

        // Adds only the catalogue. The entries and record written earlier now count.
        rig.Write(folder, null, "", ["catalog_ab.json"]);
        Assert.Equal(("[]", "1.0"), (LoadEntry(folder), LoadVersion(folder)));
        // The record does not mention IsBuildInModule, so the argument decides. An explicit false,
        // as written next, overrides it.
        Assert.True(LoadSubAppVersionInfo(folder, defaultIsBuildInModule: true).IsBuildInModule);

        rig.Write(folder, """{"IsBuildInModule":false}""", "", []);
        Assert.False(LoadSubAppVersionInfo(folder, defaultIsBuildInModule: true).IsBuildInModule);
    }

    /// <summary>
    /// A blank key selects the first entry, and an unknown one gives null instead of falling back
    /// to it.
    /// </summary>
    [Theory]
    [InlineData(" ", "first")]
    [InlineData("assets/ii", "second")]
    [InlineData("other", null)]
    public void An_entry_is_found_by_its_scene_in_any_case(string key, string? label)
    {
        var entries = LMJson.Deserialize("""[{"label":"first"},{"label":"second","resKey":"Assets/II"}]""")!;
        var subApp = new SubApp("Game", default, new() { Entries = entries.AsArray<SubAppEntryData>() }, null);

        Assert.Equal(label, subApp.GetEntry(key)?.label);
    }
}
