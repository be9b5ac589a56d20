using System.Diagnostics;
using Lumora.Testing;

namespace Lumora.Benchmarks;

/// <summary>From the start of the process to the menu's first frame, against a bare SDL and GL program.</summary>
internal sealed class StartupBenchmark : IBenchmark
{
    private const int Runs = 7;

    public string Name => "startup";

    public IEnumerable<Figure> Run()
    {
        var bare = Path.Join(Repository.Root, "artifacts", "bare-window", "BareWindow");
        using var display = new VirtualDisplay();
        using var data = new TemporaryFolder();

        // The first start of a pack builds the package's index; every later one reads it from its cache.
        Measure(display, Repository.Program, "GameStatus:GameStart", "play", "--data", data.Path);
        var turns = Enumerable.Range(0, Runs).Select(_ => (
            App: Measure(display, Repository.Program, "GameStatus:GameStart", "play", "--data", data.Path),
            Bare: Measure(display, bare, "first frame"))).ToList();
        yield return Figure.Ratio(
            "process start to the menu's first frame",
            Lumora.Benchmarks.Measure.Median(turns.Select(turn => turn.App)),
            Lumora.Benchmarks.Measure.Median(turns.Select(turn => turn.Bare)),
            "ms",
            1.5);
    }

    // The time until the program writes a line, after which it is stopped.
    private static double Measure(VirtualDisplay display, string program, string line, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Repository.Root,
            Environment = { ["DISPLAY"] = display.Name, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        using var seen = new ManualResetEventSlim();
        var elapsed = 0.0;
        process.OutputDataReceived += (_, output) =>
        {
            if (output.Data?.Contains(line, StringComparison.Ordinal) == true && !seen.IsSet)
            {
                elapsed = clock.Elapsed.TotalMilliseconds;
                seen.Set();
            }
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var isSeen = seen.Wait(TimeSpan.FromSeconds(30));
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
        }
        process.WaitForExit();
        return isSeen ? elapsed : throw new TimeoutException($"{program} never wrote \"{line}\".");
    }
}
