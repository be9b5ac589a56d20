/*
 * Checks the framework's calls against a real desktop host plugged into a test engine, in one
 * process and without a window. The first test sends a series of calls through Tell, then reads
 * values back through the framework and looks at the status of each call in the host's trace. The
 * second follows one archive from a local server through download and unzipping, stepping the
 * engine while it waits.
 */
using System.Text.Json.Nodes;
using GameEngine.Framework;
using Lumora.App;
using Lumora.Framework.Utilities;
using Lumora.Host;
using Lumora.Modules.Data;
using Lumora.Modules.Native;
using Lumora.Testing;

namespace Lumora.Cli.Tests;

/// <summary>The framework and the desktop host share only names, so no compiler checks that they agree.</summary>
public sealed class HostAgreementTests
{
    [Fact]
    public void The_desktop_host_understands_the_framework_and_is_understood()
    {
        using var folder = new TemporaryFolder();
        // The host is made before the engine, which takes it as an option. Disposal runs the other
        // way round: engine, host, and last the folder that holds the trace.
        using var host = new DesktopHost(new HostOptions
        {
            Language = "de",
            Network = NetworkKind.Mobile,
            ServerUrl = () => "http://127.0.0.1:1",
            TraceFile = folder["trace.jsonl"],
        });
        using var engine = new TestEngine(options => options with { Host = host });

        // Must come before the assertions, as the stored text, the coins and the speed read below
        // are set here.
        Tell();

        Assert.Equal("de", Info.InitAppConfig().Language);
        Assert.True(AppUtil.IsMobileNet());
        Assert.Equal("\"http://127.0.0.1:1\"", NativeProtocol.GetBaseUrl(2));
        // The leading zeros would be lost if the text were taken for a number, and the quotes and
        // the non-ASCII character if it were escaped or encoded wrongly on the way.
        Assert.Equal("007 \"名\"", NativeProtocol.GetSharedPreferences("key"));
        // The two changes add up: 5 won and 1 spent leave 4.
        Assert.Equal("""{"coins":4}""", NativeProtocol.getTibloRewardCoin()!.ToString());
        Assert.Equal(1.5f, GamePersistHelper.CallStaticForFloat("speed", 0));
        Assert.Equal("desktop", ApplicationMetadata.GetString("channel", ""));
        Assert.Equal("", NativeUtility.GetHotFixPath(3));
        Assert.True(NativeProtocol.GetSDCardAvailableSizeMB() > 0);
        Assert.False(NativeProtocol.GetIsSupportBundle());
        Assert.True(NativeProtocol.IsInterstitialLoad("game"));
        // The reply is JSON held as a string inside a line of JSON, so the raw line has a
        // backslash before each inner quote.
        Assert.All(File.ReadLines(folder["trace.jsonl"]), line => Assert.Contains("""\"status\":1""", line));
        Assert.Empty(engine.Log.Errors);
    }

    [Fact]
    public void The_framework_has_the_desktop_host_download_and_unzip_an_archive()
    {
        using var host = new DesktopHost(new HostOptions());
        using var engine = new TestEngine(options => options with { Host = host });
        var archive = File.ReadAllBytes(TestZip.Write(engine.Folder["served.zip"], ("entries.json", "[]")));
        using var server = new LoopbackServer(exchange => exchange.Serve(archive));
        var (url, file) = (server.Url("game.zip"), engine.Folder["下载/game.zip"]);
        _ = NativePluginEventHandler.Instance;
        // Stays null until one of the callbacks runs. Failure sets it too, so the wait below ends
        // either way and the assertion tells the two apart.
        bool? isUnzipped = null;

        Assert.True(NativeUtility.StartDownload(url, "", file, "", restart: false));
        // The archive has to be complete before it is unzipped, so the engine steps until the
        // progress for this address reads 100.
        engine.StepUntil(() => (int)JsonNode.Parse(NativeUtility.GetDownloadInfo(url))!["progress"]! == 100);
        NativeUtility.UnzipFile(file, engine.Folder["game"], "game", () => isUnzipped = true, () => isUnzipped = false);
        engine.StepUntil(() => isUnzipped is not null);

        Assert.True(isUnzipped);
        Assert.Equal("[]", File.ReadAllText(engine.Folder["game/entries.json"]));
    }

    private static void Tell()
    {
        NativeProtocol.SetSharedPreferences("key", "007 \"名\"");
        NativeProtocol.changeTibloCoin(5, "won");
        NativeProtocol.changeTibloCoin(-1, "spent");
        NativeProtocol.SetGameState("InitFrameWork", "Begin");
        NativeProtocol.EmbedGameStatus(EmbedGameStatus.GameStart);
        NativeProtocol.ShowDemoPackageEntrance(1);
        NativeProtocol.HideDemoPackageEntrance();
        NativeProtocol.AddAd();
        NativeProtocol.RemoveAd();
        // 1.5 is exact both as the double sent here and as the float read back, so the test can
        // compare without a tolerance.
        GamePersistHelper.CallStatic("setFloatForKey", "speed", 1.5);
        DataStatisticsUtilities.SendDataStatistics("id", "title", "a", "b");
        DataStatisticsUtilities.StartTrackMap("path", "step");
        BuglyUtility.Initialize(probability: 1, isDebug: false);
        BuglyUtility.SetSceneTag("Main");
        BuglyUtility.PrintLog(0, "line");
        BuglyUtility.PutUserData("key", "value");
        BuglyUtility.ReportException("IOException", "gone", "A.B", 4);
    }
}
