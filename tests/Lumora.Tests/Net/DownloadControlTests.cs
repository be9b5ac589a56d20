/*
 * Stops, restarts and cancels downloads in the middle of a transfer and checks how often, and with
 * what result, they report their end. A loopback server sends part of a body and then stalls,
 * which holds a run open until the test acts; swapping the server's handler lets later runs
 * finish. The tests mostly step the rig's engine until progress shows, act, and then compare the
 * collected outcomes with the exception on the handle.
 */
using Lumora.DownLoad;
using Lumora.DownLoad.Default;
using Lumora.Testing;
using static Lumora.Tests.Net.DownloadRig;

namespace Lumora.Tests.Net;

public sealed class DownloadControlTests
{
    private static readonly byte[] Content = Bytes(10000);

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_stop_completes_at_once_with_false_and_only_once(int sections)
    {
        using var rig = new DownloadRig();
        using var server = new LoopbackServer(StallMidway);
        var detail = new ComplexDownloadDetail(server.Url(), rig.Target, Unverified(sections));
        var outcomes = new List<bool>();
        detail.SetCallbacks(null, outcomes.Add);
        var run = detail.Start()!;
        // A second Start during a run is refused with null and adds no outcome to the list.
        Assert.Null(detail.Start());
        rig.Engine.StepUntil(() => detail.Progress > 0);

        detail.Stop();

        // The callback has to come from within Stop, since no engine step lies between.
        Assert.Equal([false], outcomes);
        Assert.Equal("[Cancelled] 下载被主动取消", detail.Exception?.Message);
        rig.Engine.Await(run);
        // The run unwinds after the stop and replaces the message, but must not call back a second
        // time.
        Assert.Equal([false], outcomes);
        Assert.Equal("[Cancelled] 下载任务被主动或被动取消", detail.Exception?.Message);
        Assert.Contains("a.zip.head", rig.Files);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Restarted_runs_leave_their_successor_and_its_file_alone(int sections)
    {
        using var rig = new DownloadRig();
        using var server = new LoopbackServer(StallMidway);
        var detail = new ComplexDownloadDetail(server.Url(), rig.Target, Verified(Content, sections));
        var outcomes = new List<bool>();
        detail.SetCallbacks(null, outcomes.Add);
        var runs = new List<Task> { detail.Start()! };
        rig.Engine.StepUntil(() => detail.Progress > 0);

        // The handler is swapped first, so that a restarted run can finish while the stalled one
        // is being ended. Each restart ends the run before it with false, and the last run gives
        // true.
        server.Handler = exchange => exchange.Serve(Content);
        runs.Add(detail.RestartAsync());
        runs.Add(detail.RestartAsync());
        rig.Engine.Await(Task.WhenAll(runs));

        Assert.Equal([false, false, true], outcomes);
        Assert.Equal((null, 1f), (detail.Exception, detail.Progress));
        Assert.Equal(Content, File.ReadAllBytes(rig.Target));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_digest_that_outlasts_the_idle_time_does_not_fail_the_download(int sections)
    {
        using var rig = new DownloadRig();
        using var server = new LoopbackServer(exchange => exchange.Serve(Content));
        ChecksumVerifyRegistry.Register("held", typeof(HeldVerifier), overwrite: true);
        using var tokens = new DownloadTokens();
        HeldVerifier.Hold = () =>
        {
            // A zero timeout is set while the digest is being computed, and the wait lasts until
            // it has fired, so the expiry falls inside the verification.
            tokens.ResetRequestTimeout(0);
            tokens.TimeoutToken.WaitHandle.WaitOne();
        };
        var detail = new ComplexDownloadDetail(server.Url(), rig.Target, new("held", "digest", false, sections));

        detail.Start(tokens);

        Assert.Null(rig.Finish(detail).Exception);
    }

    [Fact]
    public void Cancelling_all_stops_the_running_downloads_and_no_later_one()
    {
        using var rig = new DownloadRig();
        using var server = new LoopbackServer(StallMidway);
        var detail = DL.DownloadFile(server.Url(), rig.Target)!;
        rig.Engine.StepUntil(() => detail.Progress > 0);

        DownloadTokens.CancelAll();

        Assert.Equal(DL.ErrorType.Cancelled, KindOf(rig.Finish(detail)));
        // The cancel must not outlive the downloads it stopped: this one starts afterwards and has
        // to succeed.
        server.Handler = exchange => exchange.Serve(Content);
        rig.AssertDownloads(Content, server.Url());
    }

    /// <summary>
    /// With sizes known, 100 of 100 and 150 of 300 bytes give 250 / 400 = 0.625. If the first size
    /// request fails, both files weigh the same: (1 + 150 / 300) / 2 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(false, 0.625f)]
    [InlineData(true, 0.75f)]
    public void A_queue_weighs_its_files_by_size_when_it_can_and_stops_on_demand(bool probeFails, float progress)
    {
        using var rig = new DownloadRig();
        var probes = 0;
        using var server = new LoopbackServer(async exchange =>
        {
            await (probeFails && probes++ == 0
                ? exchange.Answer(503)
                : exchange.Serve(Bytes(exchange.Target == "/small" ? 100 : 300), atMost: 150));
            await exchange.Stall();
        });
        var queue = DL.QueueFiles([server.Url("small"), server.Url("large")], rig.Folder)!;
        var (reported, outcomes) = (0f, new List<bool>());
        queue.SetCallbacks(value => reported = value, outcomes.Add);
        rig.Engine.StepUntil(() => reported == progress);

        queue.Stop();

        Assert.Equal(("[Cancelled] 下载被主动取消", -1), (queue.Exception?.Message, queue.CurrentIndex));
        Assert.True(queue.CurrentDetail!.IsDone);
        rig.Engine.Step(20);
        Assert.Equal([false], outcomes);
    }

    [Fact]
    public void A_queue_names_its_files_and_ends_at_the_first_failure()
    {
        using var rig = new DownloadRig();
        using var server = new LoopbackServer(exchange => exchange.Serve(Content));
        // The second item's own options override the queue's and expect the digest of other bytes,
        // so the queue ends at index 1, keeps the mismatched file and does not fetch the third.
        DL.QueueItem[] items =
        [
            server.Url("folder/first"),
            new(server.Url("second")) { FileName = "named", Options = Verified([1]) },
            server.Url("third"),
        ];

        var queue = rig.Finish(DL.QueueFiles(items, rig.Folder, Verified(Content))!);

        Assert.Equal((DL.ErrorType.ChecksumMismatch, 1), (KindOf(queue), queue.CurrentIndex));
        Assert.Equal(["first", "named"], rig.Files);
        Assert.Null(rig.Engine.Await(DL.QueueFilesAsync(items.Take(1), rig.Folder))!.Exception);
        Assert.Null(rig.Finish(DL.QueueFiles([], rig.Folder)!).Exception);
    }

    private static async Task StallMidway(Exchange exchange)
    {
        await exchange.Serve(Content, atMost: 1000);
        await exchange.Stall();
    }

    private sealed class HeldVerifier : IChecksumVerifier
    {
        /// <summary>
        /// Static because the registry is given the type, not an instance, which leaves the test no
        /// object to configure.
        /// </summary>
        public static Action? Hold { get; set; }

        public void Write(byte[] buffer, int offset, int count)
        {
        }

        public string GetResult()
        {
            Hold?.Invoke();
            return "digest";
        }
    }
}
