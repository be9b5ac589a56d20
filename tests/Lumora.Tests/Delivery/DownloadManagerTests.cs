/*
 * Drives SubAppDownloadManager through its public calls and compares what it reports to its
 * registered callback with an expected list of lines. Start sets up the engine, the host's answers
 * and a catalogue of modules A and B, then records each report as text such as "Start A". The host
 * says by default that every transfer failed with 404, so a started download soon ends in an
 * error; tests that need one to keep running override that answer first. The engine moves only
 * when stepped, so each test waits for a number of reports or for a host call.
 */
using Lumora.App;
using Lumora.Modules.SubAppSys;
using Lumora.SubAppSys;
using Lumora.Testing;
using Lumora.Union.QSA;
using static Lumora.App.BundleSubAppDataModel;

namespace Lumora.Tests.Delivery;

/// <summary>The rules of a module download: network, parental check, free space, one module at a time.</summary>
public sealed class DownloadManagerTests : IDisposable
{
    private const string Failure = "Download failed, please try again later.";

    private readonly FakeHost host = new();
    private readonly TemporaryFolder app = new();
    private readonly List<string> reports = [];
    /// <summary>
    /// Taken when the test object is built and put back in Dispose, because the flag is static and
    /// one test turns it on.
    /// </summary>
    private readonly bool isManaged = Global.IsSpaceManagementEnabled;
    /// <summary>
    /// Null until a test calls Start, so Dispose must allow for a test that failed before then.
    /// </summary>
    private TestEngine? engine;
    private SubAppDownloadManager? manager;

    public void Dispose()
    {
        Global.IsSpaceManagementEnabled = isManaged;
        engine?.Dispose();
        app.Dispose();
    }

    /// <summary>
    /// The free sizes are 299 MiB and 300 MiB, both exact as float: the first is refused and the
    /// second passes for a module of 10 bytes. A size of -1 does not block the download. Without a
    /// network there is an error and no Start. On 4G the verdict decides, and a host that refuses
    /// the verification call counts as a no, without a toast.
    /// </summary>
    [Theory]
    [InlineData("WIFI", 313524224f, null, "Start A, UnEnough A", "Insufficient storage available!")]
    [InlineData("WIFI", 314572800f, null, "Start A, Error A 1", Failure)]
    [InlineData("WIFI", -1f, null, "Start A, Error A 1", Failure)]
    [InlineData("无网络", 1e12f, null, "Error A", "No internet, please ask your dad or mom for help.")]
    [InlineData("4G", 1e12f, "0", "WifiVertify A no", null)]
    [InlineData("4G", 1e12f, "1", "WifiVertify A yes, Start A, Error A 1", Failure)]
    [InlineData("4G", 1e12f, "refused", "WifiVertify A no", null)]
    public void Each_rule_gives_the_script_its_report(
        string network, float freeBytes, string? verdict, string expected, string? toast)
    {
        var manager = Start(network, freeBytes);

        if (verdict == "refused")
        {
            host.Refuse("business/showVerify");
        }
        manager.DownloadVertify("A", isVertifyOnQueue: false);
        if (verdict is "0" or "1")
        {
            // The verdict may be sent only once the host has been asked; until then no
            // verification is waiting for it.
            engine!.StepUntil(() => host.Paths.Contains("business/showVerify"));
            Assert.True(manager.IsWifiVertify);
            FakeHost.Send("VERIFY_CALLBACK", verdict);
        }
        engine!.StepUntil(() => reports.Count == expected.Split(", ").Length);
        // Running on for half a second lets a surplus report or toast turn up before the lists are
        // compared.
        engine.StepFor(0.5f);

        Assert.Equal(expected, string.Join(", ", reports));
        Assert.False(manager.IsDownloading() || manager.IsWifiVertify);
        var toasts = host.CallsTo("util/showToast").Select(call => (string?)call!["toastStr"]);
        Assert.Equal(toast is null ? [] : [toast], toasts);
    }

    [Fact]
    public void Downloads_one_module_at_a_time_and_starts_the_next_when_one_ends()
    {
        var manager = Start("WIFI", 1e12f);

        // The results in turn: A starts (1), A is already running (1), B is queued (2), B is
        // already in the queue (0), and C is not in the catalogue (-1).
        Assert.Equal([1, 1, 2, 0, -1], new[] { "A", "A", "B", "B", "C" }.Select(manager.DownloadDetail));
        // Here 1 means running, 2 queued and 0 neither, which is a different scale from the
        // results of DownloadDetail.
        Assert.Equal([1, 2, 0], new[] { "A", "B", "C" }.Select(manager.GetDownloadStatus));
        engine!.StepUntil(() => reports.Count == 4);

        Assert.Equal("Start A, Error A 1, Start B, Error B 1", string.Join(", ", reports));
        Assert.Equal(0, manager.GetQueueLength());
    }

    [Fact]
    public void A_refusal_of_the_queue_s_request_drops_the_queue_but_a_script_s_does_not()
    {
        var manager = Start("4G", 1e12f);
        // B is queued while nothing runs, which gives the refusal something to drop.
        manager.AddToDownloadQueue("B");

        manager.DownloadVertify("A", isVertifyOnQueue: false);
        engine!.StepUntil(() => host.Paths.Contains("business/showVerify"));
        FakeHost.Send("VERIFY_CALLBACK", "0");
        engine.StepUntil(() => reports.Count == 1);
        Assert.Equal(1, manager.GetQueueLength());

        // Forgets the recorded calls; otherwise the first showVerify would satisfy the next wait
        // at once and the verdict would be sent too early.
        host.Clear();
        manager.DownloadVertify("A", isVertifyOnQueue: true);
        engine.StepUntil(() => host.Paths.Contains("business/showVerify"));
        FakeHost.Send("VERIFY_CALLBACK", "0");
        engine.StepUntil(() => reports.Count == 2);
        Assert.Equal(0, manager.GetQueueLength());
    }

    [Fact]
    public void A_stop_ends_the_running_download_with_one_cancellation_and_stops_the_host_s_transfer()
    {
        var manager = Start("WIFI", 1e12f);
        // A state of 1 with partial progress, repeated at each poll, keeps A running until the
        // test stops it.
        object running = new { downloadState = 1, errorCode = 0, progress = 10, soFarBytes = 5, totalBytes = 50 };
        host.Answer("download/getDownloadInfoByFilePath", running).Answer("download/getDownloadInfoByUrl", running);
        manager.AddToDownloadQueue("B");

        Assert.Equal(1, manager.DownloadDetail("A"));
        engine!.StepUntil(() => host.Paths.Contains("download/getDownloadInfoByFilePath"));
        manager.StopDownload("");
        engine.StepFor(0.5f);

        // Code 2 marks a cancellation, where a failed transfer gives 1. B never starts, because
        // the stop empties the queue too.
        Assert.Equal("Start A, Error A 2", string.Join(", ", reports));
        Assert.Contains("download/cancelByFilePath", host.Paths);
        Assert.Equal(0, manager.GetQueueLength());
        Assert.False(manager.IsDownloading());
    }

    [Fact]
    public void A_pause_puts_the_running_module_first_in_the_queue_and_a_resume_starts_it_again()
    {
        var manager = Start("WIFI", 1e12f);
        object running = new { downloadState = 1, errorCode = 0, progress = 10, soFarBytes = 5, totalBytes = 50 };
        host.Answer("download/getDownloadInfoByFilePath", running).Answer("download/getDownloadInfoByUrl", running);
        manager.AddToDownloadQueue("B");
        manager.DownloadDetail("A");
        engine!.StepUntil(() => host.Paths.Contains("download/getDownloadInfoByFilePath"));

        manager.IsPaused = true;
        engine.StepFor(0.3f);
        // A was running, so it goes ahead of B, which was already waiting.
        Assert.Equal(["A", "B"], manager.DownloadQueue.Select(entry => entry.Id));
        // While paused, a request is turned down with -1 although B is a known module.
        Assert.Equal(-1, manager.DownloadDetail("B"));
        manager.IsPaused = false;

        // The engine is not stepped after the resume, so the second Start A must be reported from
        // within the setter itself.
        Assert.Equal("Start A, Error A 2, Start A", string.Join(", ", reports));
        Assert.Equal(1, manager.GetDownloadStatus("A"));
        Assert.Equal(["B"], manager.DownloadQueue.Select(entry => entry.Id));
        // A would otherwise still be running when the engine is disposed.
        manager.StopDownload("");
    }

    [Fact]
    public void A_damaged_child_package_list_is_logged_and_holds_up_no_download()
    {
        var manager = Start("WIFI", 1e12f);
        // The broken list matters only with space management on; the JSON given next breaks off in
        // the middle of an object.
        Global.IsSpaceManagementEnabled = true;
        host.Answer("base/getSharedPreferences", """[{"id":""");

        Assert.Equal(1, manager.DownloadDetail("A"));
        Assert.Equal(2, manager.DownloadDetail("B"));
        engine!.StepUntil(() => reports.Count == 4);

        Assert.Equal("Start A, Error A 1, Start B, Error B 1", string.Join(", ", reports));
        Assert.False(manager.IsDownloading());
        Assert.Contains(engine.Log.Warnings, line => line.Contains("child-package list"));
    }

    /// <summary>
    /// Joined to the Q2dApp folder, the empty id would mean that folder itself, while ".." and
    /// "A/../.." would both lead to its parent. Deleting any of these would take module A's file
    /// with it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("A/../..")]
    public void An_id_that_is_not_one_plain_name_touches_no_folder(string id)
    {
        var manager = Start("WIFI", 1e12f);
        var store = engine!.Folder.Write("persistent/Q2dApp/A/entries.json", "[]");

        Assert.Equal(-1, manager.DownloadDetail(id));
        manager.RemoveFileDownload(id);
        manager.DeleteCache(id);
        Assert.Throws<ArgumentException>(() => SubAppSystem.Delete(id));

        Assert.True(File.Exists(store));
        Assert.Empty(reports);
    }

    /// <summary>
    /// One small archive on a loopback address; its hash matches nothing, since these tests never
    /// bring a file.
    /// </summary>
    private static SubAppModel Module(string id) => new()
    {
        Id = id,
        VersionCode = "1.0.0",
        DefaultResource = new ResourceModel
        {
            FileHash = "00",
            FileSize = 10,
            DownloadUrls = [$"http://127.0.0.1:9/{id}-base.zip"],
        },
    };

    /// <summary>
    /// Builds everything a test needs and returns a fresh manager. The order counts: the host's
    /// answers come before the engine, the engine before the static set-up, and the catalogue
    /// before a download is asked for.
    /// </summary>
    private SubAppDownloadManager Start(string network, float freeBytes)
    {
        host.Answer("util/getNetworkType", network).Answer("util/getSDAvailableSizeByte", freeBytes);
        object failed = new { downloadState = 4, errorCode = 404, progress = 0, soFarBytes = 0 };
        host.Answer("download/getDownloadInfoByFilePath", failed).Answer("download/getDownloadInfoByUrl", failed);
        var package = TestZip.Write(app["base.apk"], ("assets/Q2dApp/Config/application.properties.txt", ""));
        engine = new TestEngine(options => options with { Host = host, PackagePath = package });
        QuickStreamingAssetsLoader.Initialize();
        AppConfig.ReSet();
        SubAppManageUtil.CheckInit();
        // The network state is static, so a value left by an earlier test has to be cleared.
        Info.NetState = "";
        _ = NativePluginEventHandler.Instance;
        SubAppSystem.Configure(shell => shell.subAppManager = new BundleSubAppManager());
        BundleSubAppData.ServerData = new BundleSubAppDataModel { SubApps = [Module("A"), Module("B")] };
        // Releasing first makes Instance give a manager without the queue or callbacks of an
        // earlier test.
        SubAppDownloadManager.Release();
        manager = SubAppDownloadManager.Instance;
        manager.IsRequestAsync = true;
        // Turns a report into one line. An error shows its code only when it is not the first
        // line, so a failure after a start reads "Error A 1" and a refusal for want of a network
        // reads "Error A". Progress becomes an empty line, removed before the callback returns, so
        // waits on reports.Count don't see it.
        manager.RegisterCallback((id, state) =>
        {
            var action = (DownLoadAction)state.actionId;
            reports.Add(action switch
            {
                DownLoadAction.Progress => null,
                DownLoadAction.Error when state.errorCode != 0 && reports.Count > 0 => $"Error {id} {state.errorCode}",
                DownLoadAction.WifiVertify => $"WifiVertify {id} {(state.success ? "yes" : "no")}",
                _ => $"{action} {id}",
            } ?? "");
            reports.RemoveAll(report => report.Length == 0);
        });
        return manager;
    }
}
