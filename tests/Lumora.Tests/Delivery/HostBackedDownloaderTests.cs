/*
 * Tests the downloader that leaves the transfer and the unzipping to the host and learns of
 * progress by polling. The host's scripted answers decide what each poll sees, and Brought also
 * writes the file that such an answer claims. Start offers one module with several servers; the
 * tests with several archives build their own catalogue. The lists started, notices and outcomes
 * gather what happened, and the version record on disk is read last. The server to begin with is
 * kept in the static downloadStartIndex, so the tests that depend on it set it first.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Lumora.App;
using Lumora.SubAppSys;
using Lumora.Testing;
using Lumora.Union.QSA;
using static Lumora.App.BundleSubAppDataModel;

namespace Lumora.Tests.Delivery;

/// <summary>One module's archive through the host's downloader: servers in turn, speed windows, the checksum.</summary>
public sealed class HostBackedDownloaderTests : IDisposable
{
    /// <summary>
    /// Random bytes, the same for the whole run; reversing them gives a file of equal length with a
    /// different checksum.
    /// </summary>
    private static readonly byte[] Archive = RandomNumberGenerator.GetBytes(1000);

    private readonly FakeHost host = new();
    private readonly TemporaryFolder app = new();
    private readonly TestEngine engine;
    private readonly List<string> started = [];
    private readonly List<string> notices = [];
    private readonly List<bool> outcomes = [];

    public HostBackedDownloaderTests()
    {
        // Notes the address of each transfer the downloader asks for; no bytes move here, and the
        // polls report the result.
        host.Answer("util/getNetworkType", "WIFI").Answer("download/startDownload", call =>
        {
            started.Add((string)call["url"]!);
            return null;
        });
        var package = TestZip.Write(app["base.apk"], ("assets/Q2dApp/Config/application.properties.txt", ""));
        engine = new TestEngine(options => options with { Host = host, PackagePath = package });
        QuickStreamingAssetsLoader.Initialize();
        AppConfig.ReSet();
        SubAppManageUtil.CheckInit();
        Info.NetState = "";
        // Must be in place before a test sends the UnZip_End event.
        _ = NativePluginEventHandler.Instance;
    }

    private static string Root => Path.Join(Omnir.Application.PersistentDataPath, "Q2dApp", "A");

    public void Dispose()
    {
        engine.Dispose();
        app.Dispose();
    }

    /// <summary>
    /// The index is taken modulo the number of servers: 4 with three servers gives 1, so the order
    /// is b, c, a. A timeout (408) moves the process's start on by one for each server, 3 in all,
    /// while the other codes leave it alone. The message comes from the code of the last server
    /// tried.
    /// </summary>
    [Theory]
    [InlineData(4, 404, "bca", "[UnKown] 下载错误:404", 0)]
    [InlineData(0, 408, "abc", "[Timeout] 下载超时", 3)]
    [InlineData(0, -1005, "abc", "[HttpError] 网络异常", 0)]
    [InlineData(0, 0, "abc", "[UnKown] 下载错误:0", 0)]
    public void Tries_each_server_from_the_process_s_start_and_fails_with_the_last_one_s_code(
        int startIndex, int code, string order, string failure, int moved)
    {
        BundleSubAppDownloaderNative.downloadStartIndex = startIndex;
        host.Answer("download/getDownloadInfoByUrl", new { downloadState = 4, errorCode = code, progress = 0 });
        var downloader = Start("a", "b", "c");

        engine.StepUntil(() => outcomes.Count > 0);
        engine.StepFor(0.2f);

        Assert.Equal([.. order.Select(UrlOf)], started);
        // A notice is given for a server that is left for the next one, so the last server in the
        // order has none.
        Assert.Equal([.. order[..2].Select(server => "弱网云:" + server + ".example")], notices);
        Assert.Equal([false], outcomes);
        Assert.Equal(failure, downloader.Exception!.Message);
        Assert.Equal(startIndex + moved, BundleSubAppDownloaderNative.downloadStartIndex);
        Assert.DoesNotContain("file/unZip", host.Paths);
    }

    [Fact]
    public void Brings_the_archive_past_crawling_and_wrong_servers_and_records_it_once_unzipped()
    {
        // Begins at server a whatever an earlier test left in the static index.
        BundleSubAppDownloaderNative.downloadStartIndex = 0;
        var isReady = false;
        var polls = new List<(string Url, double At)>();
        host.Answer("download/getDownloadInfoByUrl", call =>
        {
            var url = (string)call["url"]!;
            polls.Add((url, engine.Clock.Now));
            var file = ArchivePath(url);
            return url[7] switch
            {
                'a' or 'b' => new JsonObject { ["downloadState"] = 1, ["progress"] = 5, ["soFarBytes"] = 50_000 },
                'c' => Brought(file, [.. Archive.Reverse()], state: 5),
                _ => Brought(file, Archive, state: isReady ? 5 : 6),
            };
        });
        var downloader = Start("a", "b", "c", "d");

        // Three polls of d in state 6, with the right file already on disk, must not start the
        // unzip; only state 5 does.
        engine.StepUntil(() => polls.Count(poll => poll.Url == UrlOf('d')) >= 3, seconds: 0.1f);
        Assert.DoesNotContain("file/unZip", host.Paths);
        isReady = true;
        engine.StepUntil(() => host.Paths.Contains("file/unZip"));
        FakeHost.SendGrouped("CommonCallback", "UnZip_End");
        engine.StepUntil(() => outcomes.Count > 0);

        // A speed window of 5 s, and of 10 s once a server has crawled; a detection moves the start on.
        var windows = "ab".Select(server => polls.Where(poll => poll.Url == UrlOf(server)).ToList())
            .Select(seen => seen[^1].At - seen[0].At);
        // The span runs from the first to the last poll of a server. It may exceed the window by
        // up to 1.5 s, as polls come at intervals and the change is seen at one of them.
        Assert.All(
            windows.Zip([5.0, 10.0]), window => Assert.InRange(window.First, window.Second, window.Second + 1.5));
        // Servers a and b were found slow and moved the start by one each, from 0 to 2. The wrong
        // checksum of c did not move it.
        Assert.Equal(2, BundleSubAppDownloaderNative.downloadStartIndex);
        var cancelled = host.CallsTo("download/cancelByFilePath").Select(call => (string?)call!["filePath"]);
        // Only the first two cancellations are compared, so later ones are allowed. Both paths are
        // the same file, since ArchivePath ignores the server.
        Assert.Equal([ArchivePath(UrlOf('a')), ArchivePath(UrlOf('b'))], cancelled.Take(2));
        Assert.Equal(["弱网云:a.example", "弱网云:b.example", "弱网云:c.example"], notices);

        var unzip = Assert.Single(host.CallsTo("file/unZip"))!;
        Assert.Equal(
            (ArchivePath(UrlOf('d')), Root, "A"),
            ((string?)unzip["filePath"], (string?)unzip["desPath"], (string?)unzip["keyword"]));
        Assert.Equal([true], outcomes);
        var record = SubAppManageUtil.ReadData(Root)!;
        Assert.Equal((Convert.ToHexString(MD5.HashData(Archive)), 1), (record.GetMD5("base"), record.IsDownloadDone));
        Assert.Null(downloader.Exception);
    }

    /// <summary>
    /// The first column names the archives whose recorded hash is current. If base is current, only
    /// the others that differ are fetched. If base is stale, all three are fetched again, even
    /// current ones, and the module's folder is emptied first. With nothing to fetch the download
    /// ends as a failure with its own message.
    /// </summary>
    [Theory]
    [InlineData("base code en", "", true)]
    [InlineData("base code", "en", true)]
    [InlineData("code en", "base code en", false)]
    [InlineData("code", "base code en", false)]
    public void Fetches_only_what_the_record_lacks_and_starts_over_on_a_new_base_archive(
        string current, string fetched, bool isKept)
    {
        string[] keys = ["base", "code", "en"];
        var old = new SubAppVersionInfo();
        // Archives not listed as current get a hash that cannot match, so the record has an entry
        // for each key.
        keys.ToList().ForEach(key => old.SetMD5(key, current.Split(' ').Contains(key) ? HashOf(key) : "stale"));
        SubAppManageUtil.SaveData(Root, old);
        // An extra file in the module's folder: if it is gone afterwards, the folder was cleared.
        var kept = Path.Join(Root, "kept.txt");
        File.WriteAllText(kept, "");
        var (starts, ends) = (new List<string>(), new List<string>());
        host.Answer("download/getDownloadInfoByUrl", call =>
        {
            var url = (string)call["url"]!;
            // The archive's key is the file name in its address, and the bytes follow from the
            // key, so one answer serves all three.
            return Brought(ArchivePath(url), BytesOf(Path.GetFileNameWithoutExtension(url)), state: 5);
        });
        host.Answer("file/unZip", _ =>
        {
            FakeHost.SendGrouped("CommonCallback", "UnZip_End");
            return null;
        });
        BundleSubAppData.ServerData = new BundleSubAppDataModel
        {
            SubApps = [new SubAppModel
            {
                Id = "A",
                DefaultResource = ArchiveOf("base"),
                CodeResource = ArchiveOf("code"),
                LangResources = [new() { Key = "en", FileHash = HashOf("en"), DownloadUrls = [UrlOf("en")] }],
            }],
        };
        var downloader = new BundleSubAppDownloaderAndroid("A", Root) { TimeStep = 1 };
        downloader.SetCallbacks(null, outcomes.Add);
        // The step callbacks receive the archive's key at its start and end, which gives both the
        // set fetched and its order.
        downloader.SetSetpCallbacks(starts.Add, ends.Add);

        _ = downloader.StartDownload();
        engine.StepUntil(() => outcomes.Count > 0);

        Assert.Equal((fetched, fetched), (string.Join(' ', starts), string.Join(' ', ends)));
        Assert.Equal(isKept, File.Exists(kept));
        var record = SubAppManageUtil.ReadData(Root)!;
        // All three hashes must be current at the end, whether an archive was fetched now or was
        // there before.
        Assert.Equal(keys.Select(HashOf), keys.Select(record.GetMD5));
        Assert.Equal(fetched.Length > 0, outcomes.Single());
        Assert.Equal(fetched.Length > 0 ? null : "[DataEmpty] 没有下载内容", downloader.Exception?.Message);

        static ResourceModel ArchiveOf(string key) => new() { FileHash = HashOf(key), DownloadUrls = [UrlOf(key)] };
    }

    /// <summary>
    /// The base archive arrives and its unzip leaves a false record, then code fails with a 404.
    /// What remains must describe only what was really brought, or the next attempt would skip code
    /// and en.
    /// </summary>
    [Fact]
    public void An_archive_s_own_version_record_marks_nothing_as_present()
    {
        string[] keys = ["base", "code", "en"];
        host.Answer("download/getDownloadInfoByUrl", call =>
        {
            var url = (string)call["url"]!;
            return url.Contains("/code.zip", StringComparison.Ordinal)
                ? new JsonObject { ["downloadState"] = 4, ["errorCode"] = 404, ["progress"] = 0 }
                : Brought(ArchivePath(url), BytesOf(Path.GetFileNameWithoutExtension(url)), state: 5);
        });
        host.Answer("file/unZip", call =>
        {
            // What the host leaves of an archive that carries a record claiming every archive of the module.
            var claimed = new SubAppVersionInfo { VersionCode = "9.9.9" };
            keys.ToList().ForEach(key => claimed.SetMD5(key, HashOf(key)));
            var record = Path.Join((string)call["desPath"]!, SubAppManageUtil.FILE_NAME_VERSION);
            // Written before UnZip_End is sent, so the false record is on disk when the downloader
            // goes on to write its own.
            File.WriteAllText(record, claimed.ToJson());
            FakeHost.SendGrouped("CommonCallback", "UnZip_End");
            return null;
        });
        BundleSubAppData.ServerData = new BundleSubAppDataModel
        {
            SubApps = [new SubAppModel
            {
                Id = "A",
                VersionCode = "1.0.0",
                DefaultResource = new() { FileHash = HashOf("base"), DownloadUrls = [UrlOf("base")] },
                CodeResource = new() { FileHash = HashOf("code"), DownloadUrls = [UrlOf("code")] },
                LangResources = [new() { Key = "en", FileHash = HashOf("en"), DownloadUrls = [UrlOf("en")] }],
            }],
        };
        var downloader = new BundleSubAppDownloaderAndroid("A", Root) { TimeStep = 1 };
        downloader.SetCallbacks(null, outcomes.Add);

        _ = downloader.StartDownload();
        engine.StepUntil(() => outcomes.Count > 0);

        Assert.Equal([false], outcomes);
        var record = SubAppManageUtil.ReadData(Root)!;
        // The version comes from the catalogue and not the 9.9.9 of the false record. Only base
        // has a hash, and the done mark stays 0.
        Assert.Equal(
            ("1.0.0", HashOf("base"), "", "", 0),
            (record.VersionCode, record.GetMD5("base"), record.GetMD5("code"), record.GetMD5("en"),
                record.IsDownloadDone));
        // The next attempt would fetch just the two archives that did not arrive.
        Assert.Equal(["code", "en"], SubAppManageUtil.WillDownloadFiles("A", Root).Select(file => file.Key));
    }

    /// <summary>
    /// The key repeated 100 times, so "en" gives 200 bytes. A hash can thus be worked out from the
    /// key alone, before any file exists.
    /// </summary>
    private static byte[] BytesOf(string key) => Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat(key, 100)));

    private static string HashOf(string key) => Convert.ToHexString(MD5.HashData(BytesOf(key)));

    /// <summary>
    /// The string overload varies the file name on one server, for a module with several archives.
    /// </summary>
    private static string UrlOf(string archive) => $"http://a.example/{archive}.zip";

    /// <summary>
    /// The char overload varies the server and keeps the file name, for one archive on several
    /// servers. Selecting over a string such as "bca" picks this one.
    /// </summary>
    private static string UrlOf(char server) => $"http://{server}.example/A.zip";

    private static string ArchivePath(string url) =>
        Path.Join(SubAppManageUtil.DownloadPath, "A", Path.GetFileName(new Uri(url).AbsolutePath));

    // What the host leaves once it has brought a file: the bytes, and a record of success or of "Downloaded".
    private static JsonObject Brought(string file, byte[] bytes, int state)
    {
        // Runs at each poll that uses it, so the folder may already exist and the file is simply
        // written again.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        return new JsonObject { ["downloadState"] = state, ["errorCode"] = 0, ["progress"] = 100 };
    }

    /// <summary>
    /// Offers module A with one address per server letter and begins the download without waiting.
    /// The caller must set the host's poll answers first and step the engine afterwards.
    /// </summary>
    private BundleSubAppDownloaderAndroid Start(params string[] servers)
    {
        BundleSubAppData.ServerData = new BundleSubAppDataModel
        {
            SubApps = [new SubAppModel
            {
                Id = "A",
                VersionCode = "1.0.0",
                DefaultResource = new ResourceModel
                {
                    FileHash = Convert.ToHexString(MD5.HashData(Archive)),
                    FileSize = Archive.Length,
                    DownloadUrls = [.. servers.Select(server => UrlOf(server[0]))],
                },
            }],
        };
        var downloader = new BundleSubAppDownloaderAndroid("A", Root) { TimeStep = 1 };
        // The callbacks are attached before the start, so an early notice or outcome is not lost.
        downloader.SetCallbacks(null, outcomes.Add);
        downloader.SetCustomCallBack((_, message) => notices.Add(message));
        _ = downloader.StartDownload();
        return downloader;
    }
}
