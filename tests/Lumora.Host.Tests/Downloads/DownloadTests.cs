/*
 * Drives the host's downloads against a real web server and against scripted loopback servers that
 * drop, stall or answer wrongly. Most tests call Download, which starts the transfer and steps the
 * engine, polling until the state is Failed or Succeeded. Others use Start and Poll to act in the
 * middle of a transfer, once 1000 bytes have arrived. All of them aim at the same Target, and
 * unfinished data lies beside it in a .part file, so Target itself appears only when a download is
 * complete.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Lumora.Host.Downloads;
using Lumora.Testing;
using static Lumora.Host.Tests.HostRig;

namespace Lumora.Host.Tests.Downloads;

public sealed class DownloadTests : IDisposable
{
    private const int Failed = 4;
    private const int Succeeded = 5;

    /// <summary>
    /// Random bytes make a piece that is lost, repeated or joined at the wrong offset show up in
    /// the comparison.
    /// </summary>
    private static readonly byte[] Content = RandomNumberGenerator.GetBytes(300_000);

    private readonly TemporaryFolder folder = new();

    private string Target => folder["downloads/game.zip"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Downloads_from_a_real_server_and_answers_polls_by_either_name()
    {
        using var server = ServerProcess.Nginx();
        using var rig = new HostRig();
        var url = server.Url(Path.GetFileName(server.Root.Write("game.zip", Content)));
        folder.Write("downloads/game.zip", "a stale archive");

        var record = Download(rig, url);

        Assert.Equal(Content, File.ReadAllBytes(Target));
        // The finished file has replaced the stale one and no .part file remains.
        Assert.Equal([Target], Directory.GetFiles(folder["downloads"]));
        string[] members = ["downloadState", "progress", "soFarBytes", "totalBytes", "errorCode"];
        Assert.Equal([Succeeded, 100, Content.Length, Content.Length, 0], members.Select(name => (int)record[name]!));
        // The URL is passed as filePath here: this call must find the record by either name.
        Assert.True(JsonNode.DeepEquals(record, Call("download/getDownloadInfoByFilePath", new { filePath = url })));
        Assert.True(JsonNode.DeepEquals(record, Call("download/getDownloadInfoByUrl", new { url })));
    }

    [Fact]
    public void Resumes_from_the_last_byte_after_a_dropped_connection()
    {
        using var server = new LoopbackServer(exchange => exchange.Serve(Content, atMost: 120_000));
        using var rig = new HostRig();

        Download(rig, server.Url("game.zip"));

        Assert.Equal(Content, File.ReadAllBytes(Target));
        // Each answer stops after 120,000 bytes, so 300,000 take three requests: one without a
        // range, one from 120,000 and one from 240,000 for the last 60,000.
        Assert.Equal([null, 120_000, 240_000], server.Requests.Select(request => request.Range?.First));
    }

    /// <summary>
    /// With another tag the client still asks from byte 1000, but must end up with the new content
    /// and none of the old bytes. With restart it asks for no range at all.
    /// </summary>
    [Theory]
    [InlineData("\"one\"", false, 1000)]
    [InlineData("\"two\"", false, 1000)]
    [InlineData("\"one\"", true, null)]
    public void Resumes_in_a_later_run_only_what_is_still_the_same_file(string eTag, bool restart, int? askedFrom)
    {
        using var server = new LoopbackServer(StallAfter1000Bytes);
        // Leaving this block disposes the first host in the middle of its download; the rig made
        // below stands for the later run and has only the disk to go by.
        using (var rig = new HostRig())
        {
            Start(server.Url("game.zip"));
            rig.Engine.StepUntil(() => (int)Poll()["soFarBytes"]! == 1000);
            Assert.False(File.Exists(Target));
        }

        // The reversed content differs from the first 1000 bytes already kept, so mixing the two
        // versions would fail the comparison.
        byte[] current = eTag == "\"one\"" ? Content : [.. Content.Reverse()];
        server.Handler = exchange => exchange.Serve(current, eTag);
        using var later = new HostRig();
        Download(later, server.Url("game.zip"), restart);

        Assert.Equal(current, File.ReadAllBytes(Target));
        Assert.Equal(askedFrom, server.Requests[^1].Range?.First);
    }

    /// <summary>
    /// One answer refuses the range; the other sends bytes 5 to 9 when the client asked from 1000.
    /// </summary>
    [Theory]
    [InlineData(416, "bytes */300000")]
    [InlineData(206, "bytes 5-9/300000")]
    public void Starts_over_when_the_server_botches_the_range(int status, string range)
    {
        // Counts only requests without a range: the first gets 1000 bytes, to provoke a resume,
        // and later ones get everything. The download can therefore finish only if the client
        // gives up its range.
        var requests = 0;
        using var server = new LoopbackServer(exchange => exchange.Range is null
            ? exchange.Serve(Content, atMost: ++requests == 1 ? 1000 : int.MaxValue)
            : exchange.Answer(status, "wrong", "Content-Range: " + range));
        using var rig = new HostRig();

        Download(rig, server.Url("game.zip"));

        Assert.Equal(Content, File.ReadAllBytes(Target));
    }

    [Theory]
    [InlineData("download/pauseByFilePath", false)]
    [InlineData("download/cancelByFilePath", false)]
    [InlineData("download/cancelByFilePath", true)]
    public void Writes_nothing_more_once_stopped(string path, bool deleteFile)
    {
        // These two fix the order: the server sends 1000 bytes, waits for the stop, then sends the
        // rest. The test looks at the disk only after that attempt is over.
        var (stopped, sent) = (new TaskCompletionSource(), new TaskCompletionSource());
        using var server = new LoopbackServer(async exchange =>
        {
            await exchange.Serve(Content, atMost: 1000);
            await stopped.Task;
            // The continuation runs even if the send fails, as it may once the client has hung up,
            // so the test does not wait forever.
            await exchange.Send(Content.AsMemory(1000)).ContinueWith(_ => sent.SetResult());
        });
        using var rig = new HostRig();
        Start(server.Url("game.zip"));
        rig.Engine.StepUntil(() => (int)Poll()["soFarBytes"]! == 1000);

        Call(path, new { filePath = Target, deleteFile });
        stopped.SetResult();
        rig.Engine.Await(sent.Task);

        Assert.False(File.Exists(Target));
        var parts = new DirectoryInfo(folder["downloads"]).GetFiles("*.part");
        // Pausing, or cancelling without deleteFile, keeps the part at exactly 1000 bytes;
        // cancelling with deleteFile leaves no part.
        Assert.Equal(deleteFile ? [] : [1000], parts.Select(part => part.Length));
    }

    /// <summary>
    /// In "never further" each answer ends after 1000 bytes, and a weak tag cannot vouch for a byte
    /// range in HTTP, so trying again gains nothing.
    /// </summary>
    [Theory]
    [InlineData("missing", 404)]
    [InlineData("broken", -999)]
    [InlineData("dead", -999)]
    [InlineData("never further", -1005)]
    [InlineData("offline", -1005)]
    [InlineData("unwritable", -1)]
    public void Fails_with_the_code_of_the_cause(string cause, int code)
    {
        using var server = new LoopbackServer(exchange => cause switch
        {
            "missing" => exchange.Answer(404),
            "broken" => exchange.Answer(503),
            "never further" => exchange.Serve(Content, eTag: "W/\"weak\"", atMost: 1000),
            _ => exchange.Serve(Content),
        });
        using var rig = new HostRig(cause == "offline" ? new HostOptions { Network = NetworkKind.None } : null);
        var url = cause == "dead" ? $"http://127.0.0.1:{ServerProcess.UnusedPort()}/a" : server.Url("a");
        // For "unwritable" a plain file takes the name of the folder that Target needs; the other
        // causes get a file that is in nobody's way.
        folder.Write(cause == "unwritable" ? "downloads" : "other", "");

        var record = Download(rig, url);

        Assert.Equal((Failed, code), ((int)record["downloadState"]!, (int)record["errorCode"]!));
        Assert.False(File.Exists(Target));
    }

    [Fact]
    public void Times_out_when_the_server_falls_silent()
    {
        using var server = new LoopbackServer(StallAfter1000Bytes);
        using var engine = new TestEngine();
        using var client = new HttpClient();
        // Built directly rather than through the host, so that the test can set an idle limit of
        // 200 milliseconds.
        var transfer = new Transfer(server.Url("game.zip"), Target, idleTimeout: TimeSpan.FromMilliseconds(200));

        transfer.Start(client);
        engine.StepUntil(() => !transfer.IsRunning);

        Assert.Equal(408, (int)transfer.Describe()["errorCode"]!);
    }

    private static async Task StallAfter1000Bytes(Exchange exchange)
    {
        await exchange.Serve(Content, atMost: 1000);
        await exchange.Stall();
    }

    private void Start(string url, bool restart = false) =>
        Call("download/startDownload", new { url, title = "", filePath = Target, iconUrl = "", restart });

    /// <summary>
    /// Takes no rig, since calls reach the host through the static HostBridge.
    /// </summary>
    private JsonNode Poll() => Call("download/getDownloadInfoByFilePath", new { filePath = Target });

    private JsonNode Download(HostRig rig, string url, bool restart = false)
    {
        Start(url, restart);
        // The pattern compares with both constants, so a failed download ends the wait too and the
        // caller can read its errorCode.
        rig.Engine.StepUntil(() => (int)Poll()["downloadState"]! is Failed or Succeeded);
        return Poll();
    }
}
