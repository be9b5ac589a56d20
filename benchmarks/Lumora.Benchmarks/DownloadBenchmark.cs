/*
 * Times downloads through DL with an MD5 check from a local nginx, taking turns with curl and
 * md5sum on the same file. A small file first exercises stopping and resuming, then the large one
 * is timed with one and with four sections. Subject holds the served file, its hash and the target
 * path; it makes its starts, frames and stops through OnMainThread, which records the longest of
 * them. Timed fetches delete their target afterwards, so that neither side finds the other's
 * finished file.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using Lumora.DownLoad;
using Lumora.Testing;
using Registry = Lumora.App.Util.Bootstrapper;

namespace Lumora.Benchmarks;

/// <summary>A verified download from nginx on loopback, against the command-line tools that do the same.</summary>
internal sealed class DownloadBenchmark : IBenchmark
{
    private const int Mebibyte = 1 << 20;
    private const int SizeInMebibytes = 512;
    private const int Runs = 5;

    public string Name => "download";

    public IEnumerable<Figure> Run()
    {
        using var server = ServerProcess.Nginx();
        using var engine = new TestEngine();
        Registry.AddBootstrapper("DL", new Bootstrapper());
        // The small file runs the code before anything is timed. Holds and peaks are kept per
        // Subject, so its own don't count in the figures.
        var small = new Subject(engine, server, "small", 32);
        var large = new Subject(engine, server, "large", SizeInMebibytes);
        foreach (var sections in new[] { 1, 4 })
        {
            small.StopAndResume(sections);
        }

        var memoryBefore = Environment.WorkingSet;
        foreach (var (name, sections, limit) in new[] { ("one section", 1, 1.0), ("four sections", 4, 1.3) })
        {
            // ToList makes the turns happen once, here. A lazy query would download everything
            // again for the second median.
            var turns = Enumerable.Range(0, Runs).Select(_ => (large.Download(sections), large.CurlAndSum())).ToList();
            var ours = Measure.Median(turns.Select(turn => turn.Item1));
            var theirs = Measure.Median(turns.Select(turn => turn.Item2));
            yield return Figure.Ratio($"512 MiB with MD5, {name}, against curl and md5sum", ours, theirs, "ms", limit);
            // Adds to the longest hold and the peak memory reported at the end, but not to the
            // times above.
            large.StopAndResume(sections);
        }

        yield return Figure.AtMost("memory growth", (large.PeakMemory - memoryBefore) / (double)Mebibyte, "MiB", 32);
        yield return Figure.AtMost("main thread held, stopping and resuming included", large.LongestHold, "ms", 5);
    }

    /// <summary>One served file, and the worst that downloading it has done to this process.</summary>
    private sealed class Subject(TestEngine engine, ServerProcess server, string name, int mebibytes)
    {
        /// <summary>
        /// Creating a Subject writes the served file at once, so it exists before the first
        /// request.
        /// </summary>
        private readonly string md5 = WriteRandomFile(server.Root[name], mebibytes);
        private readonly string target = engine.Folder[name];

        public double LongestHold { get; private set; }

        public long PeakMemory { get; private set; }

        public double Download(int sections) => TimeThenDelete(() =>
        {
            var detail = Start(sections, "");
            RunFramesUntil(() => detail.IsDone);
            if (detail.Exception is { } error)
            {
                throw error;
            }
        });

        public double CurlAndSum() => TimeThenDelete(() =>
        {
            // After the script, sh takes the first argument as $0 and the next as $1: the URL,
            // then the target. With -f curl fails on an HTTP error, and && passes either tool's
            // failure on as the exit code.
            using var shell = Process.Start(
                "sh", ["-c", """curl -sf -o "$1" "$0" && md5sum "$1" >/dev/null""", server.Url(name), target]);
            shell.WaitForExit();
            if (shell.ExitCode != 0)
            {
                throw new InvalidOperationException("curl or md5sum failed.");
            }
        });

        public void StopAndResume(int sections)
        {
            // For 512 MiB in 4 sections the rate is 536,870,912 / 4 / 2 = 67,108,864, half a
            // section's bytes. The product is an int, so sizes must stay below 2,048 MiB.
            var detail = Start(sections, $"?rate={mebibytes * Mebibyte / sections / 2}");
            // IsDone ends the wait also when the download finishes or fails before the half is
            // seen.
            RunFramesUntil(() => detail.Progress > 0.5f || detail.IsDone);
            OnMainThread(detail.Stop);
            // Starts again on the same target and hash, now without the rate, runs to the end and
            // throws if the download failed.
            Download(sections);
        }

        private static string WriteRandomFile(string path, int mebibytes)
        {
            using var file = File.Create(path);
            var block = new byte[Mebibyte];
            for (var written = 0; written < mebibytes; written++)
            {
                Random.Shared.NextBytes(block);
                file.Write(block);
            }
            file.Flush(flushToDisk: true);
            // The hash is read from the file just written, so the stream has to go back to its
            // start first.
            file.Position = 0;
            return Convert.ToHexString(MD5.HashData(file));
        }

        private double TimeThenDelete(Action fetch)
        {
            var milliseconds = Measure.Milliseconds(fetch);
            File.Delete(target);
            return milliseconds;
        }

        private DL.IDownloadDetail Start(int sections, string query)
        {
            DL.IDownloadDetail? detail = null;
            var options = new DL.ComplexDownloadOptions("md5", md5, resumable: true, sections);
            OnMainThread(() => detail = DL.DownloadFile(server.Url(name + query), target, options));
            return detail!;
        }

        /// <summary>
        /// The condition is read in the same timed action as the frame, while the sleep between
        /// frames stays outside and doesn't count as a hold.
        /// </summary>
        private void RunFramesUntil(Func<bool> condition)
        {
            var isOver = false;
            Action frame = () =>
            {
                engine.Step();
                isOver = condition();
            };
            while (!isOver)
            {
                Thread.Sleep(5);
                OnMainThread(frame);
                PeakMemory = Math.Max(PeakMemory, Environment.WorkingSet);
            }
        }

        private void OnMainThread(Action action) => LongestHold = Math.Max(LongestHold, Measure.Milliseconds(action));
    }
}
