/*
 * Checks how the manager judges modules from three sources: the version record in a module's
 * folder, the catalogue set as ServerData, and the id itself. A test writes a record with SaveData
 * or by hand, sets the catalogue and then asks the manager. Ids that are not one plain name and
 * records that cannot be read must lead to cautious answers, with a warning that is not repeated
 * on later questions.
 */
using Lumora.App;
using Lumora.SubAppSys;
using Lumora.Testing;
using Lumora.Union.QSA;
using static Lumora.App.BundleSubAppDataModel;

namespace Lumora.Tests.Delivery;

/// <summary>What the manager makes of a module's version record against the catalogue.</summary>
public sealed class BundleSubAppManagerTests : IDisposable
{
    private readonly TemporaryFolder app = new();
    private readonly TestEngine engine;
    private readonly BundleSubAppManager manager;

    /// <summary>
    /// The package has to be on disk before the engine starts with its path. The loader, the
    /// configuration and the module utility are then set up again for this engine, and the manager
    /// is made last, on top of them.
    /// </summary>
    public BundleSubAppManagerTests()
    {
        var package = TestZip.Write(app["base.apk"], ("assets/Q2dApp/Config/application.properties.txt", ""));
        engine = new TestEngine(options => options with { Host = new FakeHost(), PackagePath = package });
        QuickStreamingAssetsLoader.Initialize();
        AppConfig.ReSet();
        SubAppManageUtil.CheckInit();
        manager = new BundleSubAppManager();
    }

    public void Dispose()
    {
        // The engine goes first, since the package it was given lies in the folder that is deleted
        // next.
        engine.Dispose();
        app.Dispose();
    }

    [Theory]
    [InlineData("1.0.0", "b e", "1.0.0", "b e", true, true)]
    [InlineData("1.0.0", "b", "1.0.0", "b", false, true)]
    [InlineData("1.0.0", "b e", null, "", true, true)]
    [InlineData("1.10.0", "b e", "1.9.0", "b e", true, true)]
    [InlineData("1.0.0", "b e", "1.0.1", "b e", true, false)]
    [InlineData("1.0.0", "b old", "1.0.0", "b e", false, true)]
    [InlineData(null, "", "1.0.0", "b e", false, false)]
    public void Judges_a_module_complete_and_current_against_the_catalogue(
        string? installed, string hashes, string? offered, string offeredHashes, bool isComplete, bool isCurrent)
    {
        var folder = manager.GetSubAppResourceRoot("A");
        // Without an installed version no record is written, which stands for a module that was
        // not downloaded.
        if (installed is not null)
        {
            var record = new SubAppVersionInfo { VersionCode = installed };
            Hashes(hashes).ToList().ForEach(pair => record.SetMD5(pair.Key, pair.Hash));
            SubAppManageUtil.SaveData(folder, record);
        }
        BundleSubAppData.ServerData = new BundleSubAppDataModel { SubApps = offered is null ? [] : [Offer(offered)] };

        // The two answers are independent: with equal hashes and 1.0.1 on offer, the module is
        // complete but not current. Versions compare by number, so 1.10.0 is ahead of 1.9.0,
        // though as text it would sort before it. A record with the base hash alone is not
        // complete, even if the catalogue offers no more, while a catalogue without the module
        // finds nothing wrong with a full record.
        Assert.Equal((isComplete, isCurrent), (manager.CheckMD5("A", false), manager.CheckVersion("A", false)));

        SubAppModel Offer(string version)
        {
            var pairs = Hashes(offeredHashes).ToDictionary();
            return new SubAppModel
            {
                Id = "A",
                VersionCode = version,
                DefaultResource = new() { FileHash = pairs.GetValueOrDefault("base"), DownloadUrls = ["u"] },
                LangResources = pairs.TryGetValue("en", out var pack) ? [new() { Key = "en", FileHash = pack }] : [],
            };
        }
    }

    [Fact]
    public void Judges_a_staged_module_by_the_record_in_its_own_folder()
    {
        var installed = manager.GetSubAppResourceRoot("A");
        var staged = Path.Join(Omnir.Application.TemporaryCachePath, "app_temp", "A");
        // The offer of 1.5.0 lies between the two records, so the answer reveals which folder was
        // read.
        foreach (var (folder, version) in new[] { (installed, "1.0.0"), (staged, "2.0.0") })
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Join(folder, SubAppManageUtil.FILE_NAME_ENTRIES), "[]");
            File.WriteAllText(Path.Join(folder, SubAppManageUtil.FILE_NAME_CATALOG), "{}");
            SubAppManageUtil.SaveData(folder, new SubAppVersionInfo { VersionCode = version });
        }
        BundleSubAppData.ServerData = new() { SubApps = [new() { Id = "A", VersionCode = "1.5.0" }] };

        Assert.Equal(Path.Join(Omnir.Application.PersistentDataPath, "Q2dApp", "A"), installed);
        // True goes with the staged 2.0.0, which is ahead of the offer; the installed 1.0.0 is
        // behind it.
        Assert.True(engine.Await(manager.NeedsUpdateByPath(staged)));
        // B has no record and so counts as version 0.0.0.
        Assert.Equal(("1.0.0", "0.0.0"), (manager.LoadVersion("A"), manager.LoadVersion("B")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("a/b")]
    [InlineData("../x")]
    public void Answers_no_about_an_id_that_is_not_one_plain_name_and_still_refuses_its_folders(string id)
    {
        using var log = new LogRecorder();
        BundleSubAppData.ServerData = new() { SubApps = [new() { Id = id, VersionCode = "1.0.0" }] };

        // The second round shows that the answers stay the same and that the warning is given once
        // for an id, however many questions are asked.
        for (var asked = 0; asked < 2; asked++)
        {
            Assert.Equal(
                (false, false, false, false, false, false, "0.0.0", 0, (SubAppVersionInfo?)null),
                (manager.IsInstalled(id), manager.IsBuildInModule(id), engine.Await(manager.NeedsUpdate(id)),
                    manager.CheckMD5(id, true), manager.CheckVersion(id, false), manager.IsForceValid(id),
                    manager.LoadVersion(id), manager.GetModuleSizeByte(id), manager.GetSubAppVersionInfo(id)));
        }

        Assert.Single(log.Warnings, line => line.Contains($"\"{id}\" is not a module id"));
        // Questions get a harmless answer, but a folder path must not be built from such an id:
        // ".." would lead out of the modules' folder, and a delete would then strike elsewhere.
        // These calls throw instead.
        Assert.Throws<ArgumentException>(() => manager.GetSubAppResourceRoot(id));
        Assert.Throws<ArgumentException>(() => manager.Delete(id));
        Assert.Throws<ArgumentException>(() => manager.DeleteTemp(id));
    }

    [Fact]
    public void The_catalogue_offers_no_game_whose_id_is_not_one_plain_name()
    {
        using var log = new LogRecorder();
        string?[] ids = ["..", "Paint", "a/b", "", null, "Stars"];

        BundleSubAppData.ServerData = new() { SubApps = [.. ids.Select(id => new SubAppModel { Id = id }), null!] };

        Assert.Equal(["Paint", "Stars"], BundleSubAppData.ServerData.SubApps!.Select(game => game.Id));
        // The four warnings belong to "..", "a/b", the empty id and the null id. The null entry at
        // the end is dropped as well but adds no warning of this kind.
        Assert.Equal(4, log.Warnings.Count(line => line.Contains("which is not a module id")));
    }

    [Theory]
    [InlineData("""{ "VersionCode": "1.0.0", "KeyHashs": [ { "Key": "base", "FileHa""")]
    [InlineData("[]")]
    [InlineData("""{ "VersionCode": 5, "KeyHashs": [ { "Key": "base", "FileHash": "hash-b" } ] }""")]
    [InlineData("""{ "VersionCode": "1.0.0", "KeyHashs": [ { "Key": "base", "FileHash": 7 } ] }""")]
    public void A_damaged_record_makes_its_module_not_installed_and_is_told_once(string damaged)
    {
        using var log = new LogRecorder();
        var folder = manager.GetSubAppResourceRoot("A");
        Directory.CreateDirectory(folder);
        // With these two files in place, the version record alone decides whether the module
        // counts as installed.
        File.WriteAllText(Path.Join(folder, SubAppManageUtil.FILE_NAME_ENTRIES), "[]");
        File.WriteAllText(Path.Join(folder, SubAppManageUtil.FILE_NAME_CATALOG), "{}");
        // The cases are a record cut off midway, an array instead of an object, and a number where
        // the version or a hash should be text.
        File.WriteAllText(Path.Join(folder, SubAppManageUtil.FILE_NAME_VERSION), damaged);
        var offered = new SubAppModel
        {
            Id = "A",
            VersionCode = "1.0.0",
            DefaultResource = new() { FileHash = "hash-b", DownloadUrls = ["u"] },
        };
        BundleSubAppData.ServerData = new() { SubApps = [offered] };

        for (var asked = 0; asked < 3; asked++)
        {
            // A damaged record is rejected as a whole. In the case with version 5 the base hash
            // matches the offer, yet the base file is still listed for download.
            Assert.Equal(
                (false, false, false, "0.0.0", 1),
                (manager.IsInstalled("A"), manager.CheckMD5("A", false), engine.Await(manager.NeedsUpdate("A")),
                    manager.LoadVersion("A"), SubAppManageUtil.WillDownloadFiles("A", folder).Count));
        }
        Assert.Single(log.Warnings, line => line.Contains("is damaged"));

        // A sound record written over the damaged one counts at once, so the earlier verdict does
        // not stick to the folder.
        SubAppManageUtil.SaveData(folder, new SubAppVersionInfo { VersionCode = "1.0.0" });
        Assert.True(manager.IsInstalled("A"));
    }

    // The first word is the hash of "base", the second that of "en": "b" and "e" are the same on both sides, and any
    // other word differs from them.
    private static IEnumerable<(string Key, string Hash)> Hashes(string words) => words
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select((word, at) => (at == 0 ? "base" : "en", word is "b" or "e" ? "hash-" + word : word));
}
