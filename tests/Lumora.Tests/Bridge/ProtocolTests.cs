using System.Text.Json;
using System.Text.RegularExpressions;
using GameEngine.Framework;
using Lumora.Modules.Data;
using Lumora.Modules.Native;
using Lumora.Testing;

namespace Lumora.Tests.Bridge;

public sealed class ProtocolTests
{
    private readonly FakeHost host = new();

    [Fact]
    public void Sends_each_call_in_the_form_the_host_expects()
    {
        using var engine = Start();
        (Action Call, string Url)[] calls =
        [
            (() => OpenProtocol.Invoke("lumora://a/b"), "a/b"),
            (() => NativeProtocol.SetCrashTag("Scene", "A b?"), """util/setCrashTag?{"key":"Scene","value":"A b?"}"""),
            (() => NativeProtocol.EmbedGameStatus(EmbedGameStatus.GameExit), """game/embedGameStatus?{"value":10}"""),
            (() => NativeProtocol.GetBaseUrl(2), """base/getBaseUrl?{"type":"2"}"""),
            (() => NativeProtocol.ShowVerify("""{ "kind": 1 }"""), """business/showVerify?{"kind":1}"""),
            (() => NativeProtocol.ShowVerify("{"), "business/showVerify"),
            (() => NativeProtocol.IsInterstitialLoad(null), "ad/isInterstitialLoad"),
            (() => NativeProtocol.IsInterstitialLoad("x"), """ad/isInterstitialLoad?{"from":"x"}"""),
            (() => NativeProtocol.changeTibloCoin(-3, "hat"),
                """business/setVantoUserInfo?{"isUse":1,"type":"coin","coins":3,"coinDes":"hat"}"""),
            (() => NativeUtility.PauseDownload("http://a.b/c.zip"),
                """download/pauseByUrl?{"url":"http://a.b/c.zip"}"""),
            (() => NativeUtility.GetDownloadInfo("http://a.b:80/c"),
                """download/getDownloadInfoByFilePath?{"filePath":"http://a.b:80/c"}"""),
            (() => NativeUtility.CancelDownload("/c", true),
                """download/cancelByFilePath?{"filePath":"/c","deleteFile":true}"""),
            (() => NativeUtility.UnzipFile("/a", "/b", "", null, null),
                """file/unZip?{"filePath":"/a","desPath":"/b","callbackName":"CommonCallback"}"""),
        ];

        // The table leaves out the scheme, and a path that already has it does not get it twice. A
        // null argument or unreadable JSON such as "{" leaves the URL without a query. A change of
        // -3 coins is sent as 3, and an empty callback name becomes CommonCallback.
        foreach (var (call, url) in calls)
        {
            call();
            Assert.Equal("lumora://" + url, host.Urls[^1]);
        }
        // The game status does not travel as a URL; the host receives it as a bare number.
        NativeProtocol.GameStatus(GameStatus.ExitSuccess);
        Assert.Equal([100], host.Statuses);
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("12", 12L)]
    [InlineData("0.0", 0.0)]
    [InlineData("\"0\"", "0")]
    [InlineData("0", "0")]
    [InlineData(null, "")]
    [InlineData("4G", "4G")]
    [InlineData("1.2.3", "1.2.3")]
    [InlineData("[1,", "[1,")]
    [InlineData("""C:\new "folder" """, """C:\new "folder" """)]
    public void Keeps_the_type_of_a_JSON_answer_and_any_other_as_it_came(string? data, object expected)
    {
        using var engine = Start();
        host.AnswerRaw("a/b", data);

        // Invoke reads the data as JSON, so 12 becomes a long and 0.0 a double, while a plain 0
        // stays the text "0" and null becomes "". Text that is not valid JSON, such as 4G, is kept
        // unchanged. InvokeProtocol hands over the string untouched, null included.
        Assert.Equal(expected, OpenProtocol.Invoke("a/b").data!.Raw);
        Assert.Equal((true, data), OpenProtocol.InvokeProtocol("a/b"));
    }

    [Fact]
    public void Fails_a_call_that_is_refused_unanswered_or_unwritable()
    {
        using var engine = Start();
        host.Reply("a/refused", _ => """{"status":0,"data":"1"}""")
            .Reply("a/silent", _ => "")
            .Reply("a/odd", _ => "[]");
        // A list that contains itself cannot be written as JSON, so this call has to fail before
        // it reaches the host.
        var endless = new List<object>();
        endless.Add(endless);

        Assert.Equal((false, null), OpenProtocol.Invoke("a/refused"));
        // A refusal is a regular answer and logs nothing, whereas the empty reply below logs one
        // warning.
        Assert.Empty(engine.Log.Warnings);
        Assert.Equal((false, null), OpenProtocol.Invoke("a/silent"));
        Assert.EndsWith("应用层接口lumora://a/silent返回有误！", Assert.Single(engine.Log.Warnings));
        Assert.Equal((false, null), OpenProtocol.Invoke(""));
        Assert.Equal((false, null), OpenProtocol.InvokeProtocol("a/never", endless));
        // Neither the empty path nor the unwritable argument got as far as the host.
        Assert.Equal(["a/refused", "a/silent"], host.Paths);
        // Valid JSON of the wrong shape is not turned into a quiet failure: the exception reaches
        // the caller.
        Assert.ThrowsAny<JsonException>(() => OpenProtocol.Invoke("a/odd"));
    }

    [Fact]
    public void Gives_the_defaults_without_a_host()
    {
        using var engine = new TestEngine();

        Assert.Null(NativeProtocol.GameStatus(GameStatus.Error));
        Assert.Equal(-1, NativeProtocol.GetSDCardAvailableSizeMB());
        Assert.True(NativeProtocol.GameBgMusicEnable());
        Assert.Equal("fallback", NativeProtocol.GetSharedPreferences("key", "fallback"));
        Assert.Equal("", NativeProtocol.GetBaseUrl(2) + NativeUtility.GetDownloadInfo("/a"));
        Assert.Contains(engine.Log.Messages, line => Regex.IsMatch(
            line, @"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \[INFO\] NativeProtocol - url get fail!$"));
        // These two give 0 and "" without a host, not the default passed in, unlike
        // GetSharedPreferences above.
        Assert.Equal(0, GamePersistHelper.CallStaticForInt("key", 5));
        Assert.Equal("", ApplicationMetadata.GetString("key", "fallback"));
    }

    [Fact]
    public void Converts_answers_to_the_units_of_their_callers()
    {
        using var engine = Start();
        host.Answer("util/getSDAvailableSizeByte", (5L << 30) - 1)
            .Answer("util/getNotchSize", 90)
            .Answer("base/getBaseUrl", "http://a.b");

        // One byte less than 5 GiB is 5119 whole megabytes: the division rounds down, so space is
        // not overstated.
        Assert.Equal(5119, NativeProtocol.GetSDCardAvailableSizeMB());
        Assert.Equal(50, NativeProtocol.getNotchSize(), tolerance: 1e-4);
        // The answer is returned as JSON text, which is why the quotes around the address remain.
        Assert.Equal("\"http://a.b\"", NativeProtocol.GetBaseUrl(2));
    }

    [Theory]
    [InlineData("""  "{\"url\":\"http:\/\/a\"}"  """, """{"url":"http://a"}""")]
    [InlineData("""{"filePath":"/a\"b"}""", """{"filePath":"/a\"b"}""")]
    public void Reads_a_download_record_whether_or_not_it_is_quoted(string data, string expected)
    {
        using var engine = Start();
        // The blanks are there because a raw literal cannot begin or end with a quote of its own;
        // they are not part of the answer. In the first case the record is a JSON string holding
        // JSON and is unwrapped once; in the second it is already an object and passes unchanged.
        host.AnswerRaw("download/getDownloadInfoByFilePath", data.Trim());

        Assert.Equal(expected, NativeUtility.GetDownloadInfo("/a"));
    }

    [Fact]
    public void Shows_the_demo_entrance_once_until_it_is_hidden()
    {
        using var engine = Start();

        NativeProtocol.ShowDemoPackageEntrance(1);
        NativeProtocol.ShowDemoPackageEntrance(2);
        NativeProtocol.HideDemoPackageEntrance();
        NativeProtocol.ShowDemoPackageEntrance(3);
        NativeProtocol.HideDemoPackageEntrance();

        // Position 2 is dropped because the entrance is still showing. Hiding it makes room for
        // position 3.
        var shown = host.CallsTo("wemedia/showDemoPackageEntrance");
        Assert.Equal([1, 3], shown.Select(call => (int)call!["positionData"]!["position"]!));
    }

    [Fact]
    public void Ends_an_unzip_by_its_own_report_or_a_refusal_and_by_nothing_else()
    {
        using var engine = Start();
        // Reading Instance sets up the receiver; the value itself is not needed.
        _ = NativePluginEventHandler.Instance;
        var outcomes = new List<string>();
        void Unzip(string name) =>
            NativeUtility.UnzipFile(name, "/out", null, () => outcomes.Add(name), () => outcomes.Add("not " + name));

        Unzip("/a");
        Unzip("/b");
        // The request for /b has taken the place of the one for /a, so a report that names /a
        // calls neither callback.
        FakeHost.SendGrouped("CommonCallback", "UnZip_End", """{"filePath":"/a"}""");
        engine.Step();
        Assert.Empty(outcomes);

        FakeHost.SendGrouped("CommonCallback", "UnZip_End", """{"filePath":"/b"}""");
        // This report names no file and goes to the callbacks of the latest request, which are
        // those of /b.
        FakeHost.SendGrouped("CommonCallback", "UnZip_Error");
        engine.Step();
        host.Refuse("file/unZip");
        // A refused call reports its failure before it returns, so no step is needed before the
        // check.
        Unzip("/c");
        Assert.Equal(["/b", "not /b", "not /c"], outcomes);
    }

    private TestEngine Start() => new(options => options with { Host = host });
}
