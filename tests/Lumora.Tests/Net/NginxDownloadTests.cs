/*
 * Downloads from an nginx process and counts the traffic to tell resumed bytes from bytes fetched
 * again. The field starts a server for each test instance, and Dispose ends it. Files are written
 * under the server's root, a rig fetches them, and a listener on the statistics adds up the bytes;
 * it is removed after the download so that it does not count the next one.
 */
using Lumora.DownLoad;
using Lumora.DownLoad.Default;
using Lumora.Testing;
using static Lumora.Tests.Net.DownloadRig;

namespace Lumora.Tests.Net;

public sealed class NginxDownloadTests : IDisposable
{
    private readonly ServerProcess nginx = ServerProcess.Nginx();

    public void Dispose() => nginx.Dispose();

    [Fact]
    public void Downloads_files_of_any_size_in_any_number_of_sections()
    {
        using var rig = new DownloadRig();
        (int, int)[] cases = [(0, 1), (1, 1), (1, 4), (5, 4), (10, 3), (3_000_001, 1), (3_000_001, 7)];
        // The cases include an empty file, more sections than bytes (1 byte in 4) and sizes that
        // do not divide evenly.
        foreach (var (size, sections) in cases)
        {
            var file = Bytes(size);
            nginx.Root.Write("f", file);
            var traffic = 0;
            Action<int> count = bytes => Interlocked.Add(ref traffic, bytes);
            DL.Statistics!.OnDataTraffic.AddListener(count);

            rig.AssertDownloads(file, nginx.Url("f"), Verified(file, sections));

            DL.Statistics.OnDataTraffic.RemoveListener(count);
            // Equal totals show that no byte was fetched twice, whatever the number of sections.
            Assert.Equal(size, traffic);
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(1, true)]
    [InlineData(4, true)]
    public void Goes_on_after_a_stop_unless_the_file_has_changed(int sections, bool changes)
    {
        using var rig = new DownloadRig();
        var file = Bytes(8_000_000);
        var path = nginx.Root.Write("f", file);
        var first = new ComplexDownloadDetail(nginx.Url("f?rate=20000"), rig.Target, Verified(file, sections));
        var run = first.Start()!;
        rig.Engine.StepUntil(() => first.Progress > 0);
        first.Stop();
        rig.Engine.Await(run);
        if (changes)
        {
            File.WriteAllBytes(path, file = Bytes(file.Length, seed: 2));
            // The length is unchanged and nginx builds its ETag from time and length, so moving
            // the time back makes the tag differ even if both writes fall in one second.
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddHours(-1));
        }
        var traffic = 0;
        Action<int> count = bytes => Interlocked.Add(ref traffic, bytes);
        DL.Statistics!.OnDataTraffic.AddListener(count);

        rig.AssertDownloads(file, nginx.Url("f"), Verified(file, sections));

        DL.Statistics.OnDataTraffic.RemoveListener(count);
        // An unchanged file costs less than its full length, because bytes from before the stop
        // are kept; a changed one is fetched whole.
        Assert.Equal(changes, traffic == file.Length);
    }

    [Fact]
    public void Fetches_bodies_and_sizes_without_ever_throwing()
    {
        using var rig = new DownloadRig();
        var file = Bytes(1000);
        nginx.Root.Write("f", file);
        var dead = $"http://127.0.0.1:{ServerProcess.UnusedPort()}/";

        foreach (var (url, body) in new[] { (nginx.Url("f"), file), (nginx.Url("missing"), null), (dead, null) })
        {
            Assert.Equal(body, HttpDownloader.Get(url));
            Assert.Equal(body, rig.Engine.Await(HttpDownloader.GetAsync(url)));
            Assert.Equal(body?.Length ?? -1, HttpDownloader.HeadSize(url));
            // On failure the asynchronous call gives 0, where the blocking one gives -1.
            Assert.Equal(body?.Length ?? 0, rig.Engine.Await(HttpDownloader.HeadSizeAsync(url)));
        }
    }
}
