/*
 * Tests the life of the module catalogue: building the request, taking in the answer, saving it,
 * reading it back and judging modules against it. The constructor starts an engine over a scripted
 * host and a small package whose properties give a project name and a fallback server. A request
 * is read from the host's recorded calls, Reply sends the answer as a host event, and engine.Await
 * runs the engine until the task ends. BundleSubAppData is static, so tests set or clear
 * ServerData themselves before relying on it.
 */
using System.Text.Json.Nodes;
using Lumora.App;
using Lumora.SubAppSys;
using Lumora.Testing;
using Lumora.Union.QSA;
using static Lumora.App.BundleSubAppDataModel;

namespace Lumora.Tests.Delivery;

public sealed class CatalogueRequestTests : IDisposable
{
    /// <summary>
    /// The name is outside ASCII on purpose, because a later test checks the bytes of the saved
    /// catalogue.
    /// </summary>
    private const string Answer = """
        {"resultCode": 0, "resultMessage": "", "data": {"subPackageData": [{
          "packageIdent": "Paint", "name": "画画",
          "subPackageFileInfo": {"subPackageVerCode": "1.1.0", "fileMD5": "b", "fileSize": 3,
            "fileUrlData": [{"fileUrl": "u"}], "codeFileUrlData": []},
          "subPackageLangFileData": [], "subPackageAncillaryFileData": []}]}}
        """;

    private const string Matrix = "https://c.example/MatrixPackage/GetMatrixSubPackageData";
    private const string Product = "https://c.example/PackageData/GetProductPackageDataList";

    private readonly FakeHost host = new();
    private readonly TemporaryFolder app = new();
    private readonly TestEngine engine;

    public CatalogueRequestTests()
    {
        // The two properties are what the requests fall back on: lumora when no package name is
        // passed, and fallback.example when the host names no base URL.
        var package = TestZip.Write(
            app["base.apk"],
            ("assets/Q2dApp/Config/application.properties.txt",
                "application.project_name=lumora\nsetting.catalogueBaseUrl=https://fallback.example"));
        // The engine has to exist before the static set-up below, since it supplies the host and
        // the package which that set-up works on.
        engine = new TestEngine(options => options with { Host = host, PackagePath = package });
        QuickStreamingAssetsLoader.Initialize();
        AppConfig.ReSet();
        SubAppManageUtil.CheckInit();
        App.Util.Bootstrapper.AddBootstrapper("Request", new Lumora.Net.Bootstrapper());
        // The value is discarded; reading the property puts the handler in place before Reply
        // sends its first host event.
        _ = NativePluginEventHandler.Instance;
    }

    public void Dispose()
    {
        engine.Dispose();
        app.Dispose();
    }

    /// <summary>
    /// The empty package name becomes lumora, and a base URL works with or without its final slash.
    /// Type x4 is sent as X2 for version 4.2.3, whereas X4 stays X4 for 1.0. The product request
    /// packs its version as two digits per part over four parts, so 4.2 is 4, 02, 00, 00, or
    /// 4020000, and its query does not carry the package name.
    /// </summary>
    [Theory]
    [InlineData(0, "", "x4", "4.2.3", "\"https://c.example/\"", Matrix,
        """{"PackageCode":"lumora","DimensionID":"3","GECocos2DVerCode":"4.2.3","GeOmnir2DVerCode":"4.2.3","Resource""" +
        """TypeCode":"X2","Lang":"en"}""")]
    [InlineData(0, "other", "X4", "1.0", "", "https://fallback.example/MatrixPackage/GetMatrixSubPackageData",
        """{"PackageCode":"other","DimensionID":"3","GECocos2DVerCode":"1.0","GeOmnir2DVerCode":"1.0","Resource""" +
        """TypeCode":"X4","Lang":"en"}""")]
    [InlineData(1, "ignored", "X2", "4.2", "\"https://c.example\"", Product,
        """{"GECocos2DVerID":"4020000","GEOmnir2D":"4020000","GEOmnir3D":"4020000","ResourceTypeCode":"X2","IsRead""" +
        """ProductLang":"0","Lang":"en"}""")]
    public void Asks_the_endpoint_on_the_host_s_base_url_with_the_server_s_own_keys(
        int requestType, string packageName, string resourceType, string version, string baseUrl, string url,
        string query)
    {
        // The answer is raw JSON, which is why a base URL carries its own quotes and an absent one
        // is an empty text.
        host.AnswerRaw("base/getBaseUrl", baseUrl);

        var request = BundleSubAppData.RequestAsync(packageName, resourceType, version, requestType);

        // The engine has not been stepped yet, so the call must already have gone out by the time
        // RequestAsync returns.
        var call = Assert.Single(host.CallsTo("base/getRequest"))!;
        Assert.Equal((url, query), ((string?)call["url"], (string?)call["get_params"]));
        // The two endpoints name their list differently; the entries inside can stay the same.
        Reply(call, Answer.Replace("subPackageData", requestType == 1 ? "packageDataList" : "subPackageData"));
        Assert.True(engine.Await(request));
        Assert.True(BundleSubAppData.HasData);
    }

    [Fact]
    public void With_no_server_named_anywhere_nothing_is_sent_and_nothing_is_thrown()
    {
        host.AnswerRaw("base/getBaseUrl", "");
        // The host's empty answer alone would lead to the fallback address, so that setting has to
        // go as well.
        AppConfig.config.RemoveConfiguration(AppConfig.config.GetFirstConfiguration("setting.catalogueBaseUrl")!);

        Assert.False(engine.Await(BundleSubAppData.RequestAsync("", "X2", "4.2", 0)));
        Assert.Empty(host.CallsTo("base/getRequest"));
        Assert.False(BundleSubAppData.HasData);
    }

    [Fact]
    public void A_version_part_of_100_fails_the_product_request_before_anything_is_sent()
    {
        // GetAwaiter().GetResult() rethrows the ArgumentException itself, where Wait would wrap it
        // in an AggregateException. The engine is not stepped, so the check must fail before the
        // task waits for anything.
        var failure = Assert.Throws<ArgumentException>(
            () => BundleSubAppData.RequestAsync("", "X2", "4.100.0", 1).GetAwaiter().GetResult());

        Assert.Equal("版本号部分 100 超过了两位数范围(0-99)", failure.Message);
        Assert.Empty(host.CallsTo("base/getRequest"));
    }

    [Fact]
    public void Keeps_the_catalogue_for_a_later_run_and_keeps_the_old_one_when_an_answer_is_unusable()
    {
        host.AnswerRaw("base/getBaseUrl", "\"https://c.example\"");
        var request = BundleSubAppData.RequestAsync("", "X2", "1.0.0", 0);
        Reply(host.CallsTo("base/getRequest")[0]!, Answer);
        Assert.True(engine.Await(request));

        // Dropping the copy in memory forces the next lookup to go to what was saved.
        BundleSubAppData.ServerData = null;
        Assert.Equal("画画", BundleSubAppData.GetSubAppData("Paint")!.Name);
        // The name 画画 came back whole one line earlier, so the saved form must encode it in ASCII
        // characters.
        Assert.DoesNotContain(File.ReadAllBytes(BundleSubAppData.GetSaveServerDataPath()), b => b > 127);
        Assert.Contains(
            host.CallsTo("base/setSharedPreferences"), call => (string?)call!["key"] == "LM_SUB_APP_PACKAGE_DATA");

        // An entry without members makes the conversion throw. The lookup afterwards must still
        // give 1.1.0, so the new answer may replace the old one only after it has converted.
        var broken = BundleSubAppData.RequestAsync("", "X2", "1.0.0", 0);
        Reply(
            host.CallsTo("base/getRequest")[1]!,
            """{"resultCode": 0, "resultMessage": "", "data": {"subPackageData": [{}]}}""");
        Assert.Throws<InvalidDataException>(() => engine.Await(broken));
        Assert.Equal("1.1.0", BundleSubAppData.GetSubAppData("Paint")!.VersionCode);
    }

    // A process may run one engine after another, each with folders of its own.
    [Fact]
    public void An_engine_started_after_another_knows_only_its_own_catalogue()
    {
        host.AnswerRaw("base/getBaseUrl", "\"https://c.example\"");
        var request = BundleSubAppData.RequestAsync("", "X2", "1.0.0", 0);
        Reply(host.CallsTo("base/getRequest")[0]!, Answer);
        Assert.True(engine.Await(request));
        // The engine is disposed again by Dispose at the end of the test, so a second call must do
        // no harm.
        engine.Dispose();

        using var next = new TestEngine();
        Assert.Equal((false, null), (BundleSubAppData.HasData, BundleSubAppData.GetSubAppData("Paint")));
        // The file is written after a lookup has already found nothing, so that miss must not be
        // remembered.
        next.Folder.Write(
            BundleSubAppData.GetSaveServerDataPath(), """{"SubApps":[{"Id":"Paint","VersionCode":"2.0.0"}]}""");
        Assert.Equal("2.0.0", BundleSubAppData.GetSubAppData("Paint")?.VersionCode);
    }

    // The start reads the kept catalogue ahead, on the pool; what is kept later is the newer one.
    [Theory]
    [InlineData(false, "1.0.0")]
    [InlineData(true, "1.1.0")]
    public void Finds_the_catalogue_read_ahead_at_the_start_unless_a_newer_one_was_kept_since(
        bool isKeptSince, string version)
    {
        // With ServerData null, the answer has to come from the read-ahead or from the save. When
        // 1.1.0 is saved after 1.0.0 was read ahead, the earlier result must give way.
        BundleSubAppData.ServerData = null;
        BundleSubAppData.SaveServerData(Offering("1.0.0"));
        engine.Await(BundleSubAppData.StartReading());
        if (isKeptSince)
        {
            BundleSubAppData.SaveServerData(Offering("1.1.0"));
        }

        Assert.Equal(version, BundleSubAppData.GetSubAppData("Paint")!.VersionCode);
        // The field is static and would carry this catalogue into the next test.
        BundleSubAppData.ServerData = null;
    }

    /// <summary>
    /// No record and version 0.0.0 both call for an update. Parts compare as numbers, so 1.10.0 is
    /// newer than 1.9.0, but 1.2 against 1.2.0 still counts as outdated. A lowest main version of
    /// 9.0 forces an update even with equal versions, and a module absent from the catalogue needs
    /// none.
    /// </summary>
    [Theory]
    [InlineData(null, "1.0.1", "", true)]
    [InlineData("0.0.0", "1.0.1", "", true)]
    [InlineData("1.0.0", "1.0.1", "", true)]
    [InlineData("1.0.1", "1.0.1", "", false)]
    [InlineData("1.10.0", "1.9.0", "", false)]
    [InlineData("1.2", "1.2.0", "", true)]
    [InlineData("1.0.1", "1.0.1", "9.0", true)]
    [InlineData("1.0.1", null, "", false)]
    public void Judges_an_installed_module_against_the_catalogue(
        string? installed, string? offered, string lowestMain, bool needsUpdate)
    {
        BundleSubAppData.ServerData = new BundleSubAppDataModel
        {
            SubApps = offered is null
                ? []
                : [new SubAppModel { Id = "Paint", VersionCode = offered, LowestMainVersion = lowestMain }],
        };
        var record = installed is null ? null : new SubAppVersionInfo { VersionCode = installed };

        Assert.Equal(needsUpdate, BundleSubAppData.IsNeedUpdate("Paint", record));
    }

    /// <summary>
    /// Only an explicit banner value of 0 hides it; absent, empty or unreadable switches leave it
    /// shown.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("{}", true)]
    [InlineData("""{"banner":0}""", false)]
    [InlineData("""{"banner":1}""", true)]
    [InlineData("not json", true)]
    public void Lets_the_banner_show_unless_the_switches_say_otherwise(string? switches, bool shows)
    {
        BundleSubAppData.ServerData = new BundleSubAppDataModel
        {
            SubApps = [new SubAppModel
            {
                Id = "Paint",
                SubPackageFunInfo = switches is null ? null : new SubPackageFunInfo { funData = switches },
            }],
        };

        Assert.Equal(shows, BundleSubAppData.IsSubAppNeedBaner("Paint"));
    }

    private static BundleSubAppDataModel Offering(string version) =>
        new() { SubApps = [new SubAppModel { Id = "Paint", VersionCode = version }] };

    /// <summary>
    /// Echoes the callback_key of the recorded call, which ties the answer to its request. The
    /// answer goes in unquoted, as nested JSON.
    /// </summary>
    private static void Reply(JsonNode call, string answer) =>
        FakeHost.Send("SERVER_DATA_EXCHANGE_CALLBACK", $$"""{"{{(string?)call["callback_key"]}}":{{answer}}}""");
}
