/*
 * Runs module downloads end to end against a loopback HTTP server and checks the files, the
 * version record and the outcome. Archive builds a zip and Serve registers its bytes with a
 * matching hash, size and URL. Offer then puts the module into the static catalogue, which the
 * downloader reads by id, and Run starts the downloader and steps the engine until its callback
 * gives an outcome. The network and free-space fields feed the host's answers, so a test can
 * change either before or during a download.
 */
using System.Security.Cryptography;
using Lumora.App;
using Lumora.DownLoad;
using Lumora.SubAppSys;
using Lumora.Testing;
using Lumora.Union.QSA;
using static Lumora.App.BundleSubAppDataModel;
using Registry = Lumora.App.Util.Bootstrapper;

namespace Lumora.Tests.Delivery;

/// <summary>Module downloads on the app's own download engine, from a real server on loopback.</summary>
public sealed class EngineDownloaderTests : IDisposable
{
    private readonly FakeHost host = new();
    private readonly TemporaryFolder app = new();
    private readonly TestEngine engine;
    private readonly Dictionary<string, byte[]> served = [];
    private readonly LoopbackServer server;
    private readonly List<bool> outcomes = [];
    private string network = "WIFI";
    private float free = 1e12f;

    public EngineDownloaderTests()
    {
        // The answers are lambdas that read the fields at each call, so a change made in the
        // middle of a test takes effect at the next query.
        host.Answer("util/getNetworkType", _ => network).Answer("util/getSDAvailableSizeByte", _ => free);
        var package = TestZip.Write(app["base.apk"], ("assets/Q2dApp/Config/application.properties.txt", ""));
        engine = new TestEngine(options => options with { Host = host, PackagePath = package });
        QuickStreamingAssetsLoader.Initialize();
        AppConfig.ReSet();
        SubAppManageUtil.CheckInit();
        Info.NetState = "";
        // Registers the download engine that these downloaders run on; the other set-up steps do
        // not bring it in.
        Registry.AddBootstrapper("DL", new DownLoad.Bootstrapper());
        // Paths not registered in served get a 404. The path /slow.zip delivers 1000 of its
        // 100,000 bytes and then hangs, which keeps a download open for as long as a test needs.
        server = new LoopbackServer(async exchange =>
        {
            if (exchange.Target == "/slow.zip")
            {
                await exchange.Serve(new byte[100_000], atMost: 1000);
                await exchange.Stall();
            }
            await (served.TryGetValue(exchange.Target, out var file) ? exchange.Serve(file) : exchange.Answer(404));
        });
    }

    /// <summary>
    /// Computed on each use, because the persistent folder belongs to the engine started in the
    /// constructor.
    /// </summary>
    private static string Root => Path.Join(Omnir.Application.PersistentDataPath, "Q2dApp", "A");

    public void Dispose()
    {
        server.Dispose();
        engine.Dispose();
        app.Dispose();
    }

    [Fact]
    public void Fetches_every_archive_before_unzipping_any_and_writes_the_record_once_at_the_end()
    {
        // The base zip includes a bare directory entry, which must unpack as a folder and not as a
        // file.
        var module = Offer(
            Archive("base", ("Assets/", ""), ("Assets/a.txt", "a")),
            Archive("code", ("LuaScripts/b.lua", "b")));
        // The first address gives a 404, so success also shows that a later address is tried.
        module.DefaultResource!.DownloadUrls!.Insert(0, server.Url("gone.zip"));

        var downloader = Run(new BundleSubAppDownloader("A", Root));

        Assert.Equal([true], outcomes);
        Assert.Null(downloader.Exception);
        Assert.Equal(("a", "b"), (File.ReadAllText(Path.Join(Root, "Assets/a.txt")),
            File.ReadAllText(Path.Join(Root, "LuaScripts/b.lua"))));
        var lines = engine.Log.Messages;
        var unzips = lines.Select((line, at) => (line, at))
            .Where(entry => entry.line.Contains("unzip file: ")).ToList();
        Assert.Equal(2, unzips.Count);
        // The last download line in the log must come before the first unzip line, which proves
        // that no archive is unpacked while another is still to be fetched.
        Assert.True(lines.ToList().FindLastIndex(line => line.Contains("down url: ")) < unzips[0].at);
        var record = SubAppManageUtil.ReadData(Root)!;
        Assert.Equal(
            ("1.0.0", module.DefaultResource.FileHash, module.CodeResource!.FileHash, 1),
            (record.VersionCode, record.GetMD5("base"), record.GetMD5("code"), record.IsDownloadDone));
        // The fetched zips are removed once they have been unpacked.
        Assert.Empty(Directory.GetFiles(Path.Join(SubAppManageUtil.DownloadPath, "A")));
    }

    [Fact]
    public void An_archive_that_leads_outside_the_module_fails_the_download_and_writes_nothing_of_it()
    {
        // The harmless entry comes first, so its absence afterwards shows that names are checked
        // before anything is written.
        Offer(Archive("base", ("Assets/a.txt", "a"), ("../evil.txt", "evil")));

        var downloader = Run(new BundleSubAppDownloader("A", Root));

        Assert.Equal([false], outcomes);
        Assert.IsType<InvalidDataException>(downloader.Exception);
        Assert.False(File.Exists(Path.Join(Root, "..", "evil.txt")));
        Assert.False(File.Exists(Path.Join(Root, "Assets/a.txt")));
        Assert.Null(SubAppManageUtil.ReadData(Root));
    }

    /// <summary>
    /// Both downloaders must keep to the same rule: with gone-1 and base, the 404 leads on to the
    /// second address and the download succeeds; with gone-1 and gone-2 it fails.
    /// </summary>
    [Theory]
    [InlineData(nameof(BundleSubAppDownloader), "gone-1 base", true)]
    [InlineData(nameof(BundleSubAppDownloader), "gone-1 gone-2", false)]
    [InlineData(nameof(BundleSubAppDownloaderSingle), "gone-1 base", true)]
    [InlineData(nameof(BundleSubAppDownloaderSingle), "gone-1 gone-2", false)]
    public void Tries_the_urls_in_catalogue_order_and_fails_with_the_last_one_s_error(
        string kind, string urls, bool isBrought)
    {
        var module = Offer(Archive("base", ("a.txt", "a")));
        module.DefaultResource!.DownloadUrls = [.. urls.Split(' ').Select(name => server.Url(name + ".zip"))];
        ISubAppDownloadDetail downloader = kind == nameof(BundleSubAppDownloader)
            ? new BundleSubAppDownloader("A", Root)
            : new BundleSubAppDownloaderSingle("A", Root) { TimeStep = 10 };
        _ = NativePluginEventHandler.Instance;
        // Reports the end of unzipping at once for a downloader that leaves this step to the host;
        // nothing is really unpacked, so this test checks only the outcome and the requests.
        host.Answer("file/unZip", _ =>
        {
            FakeHost.SendGrouped("CommonCallback", "UnZip_End");
            return null;
        });

        Run(downloader);

        Assert.Equal([isBrought], outcomes);
        // Distinct drops repeats, so several requests to one address are allowed as long as the
        // addresses first appear in order.
        Assert.Equal(
            urls.Split(' ').Select(name => $"/{name}.zip"),
            server.Requests.Select(request => request.Target).Distinct());
        Assert.Equal(isBrought ? null : typeof(DL.DownloadErrorException), downloader.Exception?.GetType());
        var warned = engine.Log.Warnings.Where(line => line.Contains("down url: ", StringComparison.Ordinal));
        Assert.Contains(server.Url(isBrought ? "gone-1.zip" : "gone-2.zip"), warned.Last());
    }

    [Theory]
    [InlineData("too large for the free space", typeof(IOException))]
    [InlineData("past its declared size", typeof(InvalidDataException))]
    [InlineData("with its own record", null)]
    public void Unzips_all_or_nothing_within_the_disk_s_room_and_writes_only_its_own_record(
        string archive, Type? failure)
    {
        // This is 350 MiB. The zip of 64 MiB of zeros would fit in that, so its refusal shows that
        // room is counted beyond the unpacked size alone.
        free = 350 << 20;
        // A record inside the archive that claims version 9 and a finished download; the module's
        // record must still say 1.0.0.
        var record = ("app.version.json", """{ "VersionCode": "9", "IsDownloadDone": 1 }""");
        var module = Offer(Archive("base", ("Assets/a.txt", "a"), record), Archive("code", ("LuaScripts/b.lua", "b")));
        var code = archive switch
        {
            "too large for the free space" => TestZip.Zeros(app["zeros.zip"], 64 << 20),
            "past its declared size" => TestZip.Bomb(app["bomb.zip"]),
            _ => TestZip.Write(app["own.zip"], ("LuaScripts/b.lua", "b"), record),
        };
        // Replaces the code archive's bytes together with its hash and size, so the checksum
        // passes and only the unpacking can fail.
        Serve("code", module.CodeResource!, File.ReadAllBytes(code));

        var downloader = Run(new BundleSubAppDownloader("A", Root));

        var isWhole = archive == "with its own record";
        Assert.Equal([isWhole], outcomes);
        Assert.Equal(isWhole, File.Exists(Path.Join(Root, "LuaScripts/b.lua")));
        Assert.False(File.Exists(Path.Join(Root, "zeros.bin")));
        // After a failure there must be no record at all, or the module would look partly
        // installed.
        Assert.Equal(isWhole ? "1.0.0" : null, SubAppManageUtil.ReadData(Root)?.VersionCode);
        Assert.Equal(failure, downloader.Exception?.GetType());
    }

    [Fact]
    public void Leaving_wifi_for_mobile_data_ends_the_download_though_a_server_is_left()
    {
        var module = Offer(Archive("base", ("a.txt", "a")));
        // The good address stays second in the list, so the test can tell giving up from moving on
        // to the next server.
        module.DefaultResource!.DownloadUrls!.Insert(0, server.Url("slow.zip"));
        var downloader = new BundleSubAppDownloaderSingle("A", Root) { TimeStep = 10 };
        downloader.SetCallbacks(null, outcomes.Add);
        _ = downloader.StartDownload();
        // The network may change only once a request has arrived, or the download would simply
        // begin on 4G.
        engine.StepUntil(() => server.Requests.Count > 0);

        network = "4G";
        engine.StepUntil(() => outcomes.Count > 0);

        Assert.Equal([false], outcomes);
        Assert.Equal("[NetworkError] 网络被改变", downloader.Exception!.Message);
        Assert.DoesNotContain("/base.zip", server.Requests.Select(request => request.Target));
    }

    private (string Key, ResourceModel File) Archive(string key, params (string Name, string Text)[] entries) =>
        (key, Serve(key, new ResourceModel(), File.ReadAllBytes(TestZip.Write(app[key + ".zip"], entries))));

    /// <summary>
    /// Fills in the model it is given and returns the same object, so calling it again for a key
    /// already offered changes the archive in the catalogue.
    /// </summary>
    private ResourceModel Serve(string key, ResourceModel file, byte[] bytes)
    {
        served["/" + key + ".zip"] = bytes;
        file.FileHash = Convert.ToHexString(MD5.HashData(bytes));
        file.FileSize = bytes.Length;
        file.DownloadUrls = [server.Url(key + ".zip")];
        return file;
    }

    /// <summary>
    /// A base archive is required, since Single throws without one. Code is optional:
    /// FirstOrDefault then yields an empty tuple, whose File is null.
    /// </summary>
    private static SubAppModel Offer(params (string Key, ResourceModel File)[] archives)
    {
        var module = new SubAppModel
        {
            Id = "A",
            VersionCode = "1.0.0",
            DefaultResource = archives.Single(archive => archive.Key == "base").File,
            CodeResource = archives.FirstOrDefault(archive => archive.Key == "code").File,
        };
        BundleSubAppData.ServerData = new BundleSubAppDataModel { SubApps = [module] };
        return module;
    }

    /// <summary>
    /// The result arrives through the callback, so the task is discarded. The extra 0.2 s gives a
    /// second outcome time to show up, which the tests' one-element comparisons would catch.
    /// Returning T lets the caller read Exception.
    /// </summary>
    private T Run<T>(T downloader)
        where T : ISubAppDownloadDetail
    {
        downloader.SetCallbacks(null, outcomes.Add);
        _ = downloader.StartDownload();
        engine.StepUntil(() => outcomes.Count > 0);
        engine.StepFor(0.2f);
        return downloader;
    }
}
