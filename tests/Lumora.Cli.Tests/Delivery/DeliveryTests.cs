/*
 * Takes a game from the packed files to the installed folder through a DeliveryRig, which supplies
 * the server folder, the manager and the engine. Each test builds its own rig and sets its Url
 * before it asks for anything. Beyond the plain download and update, the tests damage one thing,
 * such as the record, the code archive or the address, and check what is installed or reported.
 * Results arrive through callbacks and tasks, so the engine is stepped or awaited before the
 * assertions.
 */
using Lumora.App;
using Lumora.DownLoad;
using Lumora.Modules.SubAppSys;
using Lumora.SubAppSys;

namespace Lumora.Cli.Tests.Delivery;

/// <summary>A game goes from a pack, through a real catalogue server and the desktop host, into the store.</summary>
public sealed class DeliveryTests
{
    [Fact]
    public void Downloads_a_served_game_and_updates_it_through_staging()
    {
        using var rig = new DeliveryRig();
        rig.Url = rig.ServerUrl;

        Assert.Equal((DeliveryRig.Game, DownLoadAction.Success, 0), rig.Download());
        // Kept from before Publish, since PackedFiles gives the new version's files after it.
        var first = rig.PackedFiles();
        Assert.Equal(first, DeliveryRig.FilesIn(rig.Installed));
        var record = SubAppManageUtil.ReadData(rig.Installed)!;
        Assert.Equal(("1.0.0", 1), (record.VersionCode, record.IsDownloadDone));
        Assert.Equal(rig.Offered.Base.Md5, record.GetMD5("base"));
        Assert.Equal(3, rig.Manager.DownloadDetail(DeliveryRig.Game));

        rig.Publish("1.1.0", "second");
        CacheModulesCtrl.AddCacheModule(DeliveryRig.Game);
        Assert.Equal((DeliveryRig.Game, DownLoadAction.Success, 0), rig.Download());
        // With the game registered as a cache module, success means only that the new version is
        // staged: the installed files stay those of 1.0.0 until the copy below.
        Assert.Equal(first, DeliveryRig.FilesIn(rig.Installed));
        rig.Engine.Await(CacheModulesCtrl.CheckCopyFromCacheAssetsAsync());
        // The registration was made through a static class rather than the rig, so the test takes
        // it back itself.
        CacheModulesCtrl.RemoveCacheModule(DeliveryRig.Game);

        // Guards the next comparison, which would prove no update if both versions packed to equal
        // files.
        Assert.NotEqual(first, rig.PackedFiles());
        Assert.Equal(rig.PackedFiles(), DeliveryRig.FilesIn(rig.Installed));
        Assert.Equal("1.1.0", SubAppManageUtil.ReadData(rig.Installed)!.VersionCode);
        Assert.Empty(rig.Engine.Log.Errors);
    }

    /// <summary>
    /// The records are broken in three ways: JSON cut off inside a name, valid JSON with an array
    /// at its root, and an object with a number where the version's text belongs.
    /// </summary>
    [Theory]
    [InlineData("""{ "VersionCode": "1.0.0", "KeyHa""")]
    [InlineData("[]")]
    [InlineData("""{ "VersionCode": 1 }""")]
    public void A_damaged_record_offers_the_game_again_and_a_new_download_repairs_it(string damaged)
    {
        using var rig = new DeliveryRig();
        rig.Url = rig.ServerUrl;
        Assert.Equal((DeliveryRig.Game, DownLoadAction.Success, 0), rig.Download());
        File.WriteAllText(Path.Join(rig.Installed, SubAppManageUtil.FILE_NAME_VERSION), damaged);
        // Null means that no answer has come yet, which keeps waiting apart from an answer of
        // false.
        bool? listed = null;

        rig.Manager.RequestAsyncForLua("", "X2", "", 0, ok => listed = ok);
        rig.Engine.StepUntil(() => listed is not null);

        Assert.True(listed);
        // Both checks have to refuse the game, as one true would make the whole condition true;
        // after the repair both have to accept it.
        Assert.False(SubAppSystem.IsInstalled(DeliveryRig.Game) || rig.Manager.CheckMD5(DeliveryRig.Game, false));
        Assert.Single(rig.Engine.Log.Warnings, line => line.Contains("is damaged"));
        Assert.Equal((DeliveryRig.Game, DownLoadAction.Success, 0), rig.Download());
        Assert.True(SubAppSystem.IsInstalled(DeliveryRig.Game) && rig.Manager.CheckMD5(DeliveryRig.Game, false));
        Assert.Equal(rig.PackedFiles(), DeliveryRig.FilesIn(rig.Installed));
    }

    [Theory]
    [InlineData("corrupt")]
    [InlineData("truncated")]
    [InlineData("gone")]
    public void A_bad_archive_or_a_dead_server_fails_the_download_and_leaves_other_games_alone(string fault)
    {
        using var rig = new DeliveryRig();
        rig.Url = rig.ServerUrl;
        var other = Path.Join(Path.GetDirectoryName(rig.Installed)!, "Other");
        Directory.CreateDirectory(other);
        File.WriteAllText(Path.Join(other, "entries.json"), "[]");
        // Only the archive on the server's disk is changed. The catalogue keeps the checksum of
        // the whole one, so the two no longer agree.
        var code = Path.Join(rig.Pack.ServerFolder, rig.Offered.Code.Path);
        var bytes = File.ReadAllBytes(code);
        if (fault == "corrupt")
        {
            // Flipping all eight bits is sure to change the byte, for example 0x50 to 0xAF, while
            // the length stays the same.
            bytes[bytes.Length / 2] ^= 0xFF;
            File.WriteAllBytes(code, bytes);
        }
        else if (fault == "truncated")
        {
            File.WriteAllBytes(code, bytes[..(bytes.Length / 2)]);
        }
        else
        {
            File.Delete(code);
        }

        var (_, action, errorCode) = rig.Download();

        Assert.Equal((DownLoadAction.Error, 1), (action, errorCode));
        Assert.False(rig.Manager.CheckMD5(DeliveryRig.Game, false));
        // A missing record and one that is not marked as done both count as 0, so either may be
        // left by the failure.
        Assert.Equal(0, SubAppManageUtil.ReadData(rig.Installed)?.IsDownloadDone ?? 0);
        Assert.Equal(["entries.json"], Directory.GetFiles(other).Select(Path.GetFileName));
        Assert.False(rig.Manager.IsDownloading());
        // The warning is expected where an archive arrives with wrong content, and has to be
        // absent where the server has no file to send.
        Assert.Equal(
            fault != "gone", rig.Engine.Log.Warnings.Any(line => line.Contains("did not bring the archive")));
    }

    [Theory]
    [InlineData(nameof(BundleSubAppDownloaderSingle), false)]
    [InlineData(nameof(BundleSubAppDownloaderSingle), true)]
    [InlineData(nameof(BundleSubAppDownloader), false)]
    [InlineData(nameof(BundleSubAppDownloader), true)]
    public void The_app_s_own_engine_installs_a_game_only_from_archives_with_the_catalogue_s_checksums(
        string kind, bool corrupt)
    {
        using var rig = new DeliveryRig();
        rig.Url = rig.ServerUrl;
        // The downloaders below are given only a name and a folder, so the catalogue is requested
        // first and has to succeed.
        Assert.True(rig.Engine.Await(rig.Manager.RequestAsync(null)));
        if (corrupt)
        {
            var code = Path.Join(rig.Pack.ServerFolder, rig.Offered.Code.Path);
            var bytes = File.ReadAllBytes(code);
            bytes[bytes.Length / 2] ^= 0xFF;
            File.WriteAllBytes(code, bytes);
        }
        ISubAppDownloadDetail downloader = kind == nameof(BundleSubAppDownloaderSingle)
            ? new BundleSubAppDownloaderSingle(DeliveryRig.Game, rig.Installed)
            : new BundleSubAppDownloader(DeliveryRig.Game, rig.Installed);
        // A list rather than a flag, so that a callback made twice would fail the comparison
        // below.
        var outcomes = new List<bool>();
        downloader.SetCallbacks(null, outcomes.Add);

        rig.Engine.Await(downloader.StartDownload());

        Assert.Equal([!corrupt], outcomes);
        if (corrupt)
        {
            // The failure is read from the downloader afterwards; StartDownload itself is awaited
            // without a catch.
            var error = Assert.IsType<DL.DownloadErrorException>(downloader.Exception);
            Assert.Equal(DL.ErrorType.ChecksumMismatch, error.ErrorType);
            Assert.Equal(0, SubAppManageUtil.ReadData(rig.Installed)?.IsDownloadDone ?? 0);
        }
        else
        {
            Assert.Null(downloader.Exception);
            Assert.Equal(rig.PackedFiles(), DeliveryRig.FilesIn(rig.Installed));
            Assert.Equal(rig.Offered.Code.Md5, SubAppManageUtil.ReadData(rig.Installed)!.GetMD5("code"));
        }
    }

    [Fact]
    public void A_catalogue_server_that_does_not_answer_is_reported_as_a_failed_request()
    {
        using var rig = new DeliveryRig();
        rig.Url = "http://127.0.0.1:9";
        bool? outcome = null;

        rig.Manager.RequestAsyncForLua("", "X2", "", 0, ok => outcome = ok);
        rig.Engine.StepUntil(() => outcome is not null);

        Assert.False(outcome);
    }
}
