/*
 * Times how long a program takes from its launch to a line on standard output that marks its first
 * frame. Run starts the app, a bare window program and, if it is on the PATH, a peer framework in
 * turn on one virtual display, and compares the medians. Measure launches, watches and stops a
 * single process.
 */
using System.Diagnostics;
using Lumora.Testing;
using Omnir;

namespace Lumora.Benchmarks;

/// <summary>From the start of the process to the menu's first frame, against a bare SDL and GL program.</summary>
internal sealed class StartupBenchmark : IBenchmark
{
    private const int Runs = 7;

    // A desktop Lua game framework that people know, where the machine has one: its first frame on the screen.
    private const string PeerProgram = "love";

    /// <summary>
    /// The line is printed by the update that follows the first draw, after the framework has
    /// presented that frame, so the time covers a frame on the screen.
    /// </summary>
    private const string PeerGame = """
        local drawn = false
        function love.draw() love.graphics.clear(0.55, 0.84, 1) drawn = true end
        function love.update() if drawn then print("first frame") io.stdout:flush() love.event.quit() end end
        """;

    private const string PeerSettings = "function love.conf(t) t.window.width, t.window.height = 1068, 600 end";

    public string Name => "startup";

    public IEnumerable<Figure> Run()
    {
        var bare = Path.Join(Repository.Root, "artifacts", "bare-window", "BareWindow");
        using var display = new VirtualDisplay();
        using var data = new TemporaryFolder();
        using var peerGame = new TemporaryFolder();
        peerGame.Write("main.lua", PeerGame);
        peerGame.Write("conf.lua", PeerSettings);
        // Null when no folder on the PATH holds the program; the peer's times are then NaN and its
        // figure is left out.
        var peer = FindOnPath(PeerProgram);

        // The first start of a pack builds the package's index; every later one reads it from its cache.
        Measure(display, Repository.Program, Engine.FirstScreenLine, "play", "--data", data.Path);
        // The programs take turns within each of the seven rounds, so a slow spell of the machine
        // touches all of them and not just one.
        var turns = Enumerable.Range(0, Runs).Select(_ => (
            App: Measure(display, Repository.Program, Engine.FirstScreenLine, "play", "--data", data.Path),
            Bare: Measure(display, bare, "first frame"),
            Peer: peer is null ? double.NaN : Measure(display, peer, "first frame", peerGame.Path))).ToList();
        // The full name is needed because this class's own Measure method hides the Measure class.
        var app = Lumora.Benchmarks.Measure.Median(turns.Select(turn => turn.App));
        yield return Figure.Ratio(
            "process start to the menu's first frame",
            app,
            Lumora.Benchmarks.Measure.Median(turns.Select(turn => turn.Bare)),
            "ms",
            1.5);
        if (peer is not null)
        {
            yield return Figure.Ratio(
                $"the same, against the first frame of {PeerProgram}",
                app,
                Lumora.Benchmarks.Measure.Median(turns.Select(turn => turn.Peer)),
                "ms",
                1);
        }
    }

    private static string? FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(folder => Path.Join(folder, program))
            .FirstOrDefault(File.Exists);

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
        // Started before the process, so that creating it counts too.
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        using var seen = new ManualResetEventSlim();
        var elapsed = 0.0;
        process.OutputDataReceived += (_, output) =>
        {
            // Data is null at the end of the stream. Only the first match counts, and the time is
            // taken here, on the reader's thread, so the waiting thread's wake-up adds nothing to
            // it.
            if (output.Data?.Contains(line, StringComparison.Ordinal) == true && !seen.IsSet)
            {
                elapsed = clock.Elapsed.TotalMilliseconds;
                seen.Set();
            }
        };
        process.BeginOutputReadLine();
        // Nothing listens to the errors, but they must be drained: a full pipe would block the
        // program.
        process.BeginErrorReadLine();
        // A program that exits without the line still costs the whole 30 seconds before the
        // exception.
        var isSeen = seen.Wait(TimeSpan.FromSeconds(30));
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
        }
        // Without a timeout this also waits for the redirected output to end, so no handler can
        // touch the event after it is disposed of.
        process.WaitForExit();
        return isSeen ? elapsed : throw new TimeoutException($"{program} never wrote \"{line}\".");
    }
}
