using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Lumora.Packer;
using Lumora.Testing;

namespace Lumora.Benchmarks;

/// <summary>
/// Seeded random taps, drags, back keys, resizes and focus changes against the real app in a real window, for ten
/// minutes unless told otherwise. The app may not crash, stop drawing, log an error or grow.
/// </summary>
/// <remarks>
/// For its first two thirds the monkey holds back the back key at the menu, so that one long life of the app shows
/// whether it grows; from then on a back key at the menu may end the app, which is then started again.
/// </remarks>
internal sealed class MonkeyBenchmark : IBenchmark
{
    private const string Usage = "Use: ./run bench monkey [SECONDS [SEED]], where SECONDS is above 0.";

    // A frame slower than this counts as a stall; with no frame for the patience, the app hangs.
    private static readonly TimeSpan SlowFrame = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Heartbeat = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Sampling = TimeSpan.FromSeconds(5);

    private TimeSpan duration = TimeSpan.FromMinutes(10);
    private int seed = Random.Shared.Next();
    private Random random = new();
    private readonly Dictionary<string, int> counts = [];
    private readonly List<string> faults = [];

    public string Name => "monkey";

    public string? Configure(IReadOnlyList<string> arguments)
    {
        var seconds = 0;
        var isRight = arguments.Count <= 2
            && (arguments.Count < 1 || int.TryParse(arguments[0], CultureInfo.InvariantCulture, out seconds))
            && (arguments.Count < 2 || int.TryParse(arguments[1], CultureInfo.InvariantCulture, out seed))
            && (arguments.Count < 1 || seconds > 0);
        duration = arguments.Count > 0 && isRight ? TimeSpan.FromSeconds(seconds) : duration;
        return isRight ? null : Usage;
    }

    public IEnumerable<Figure> Run()
    {
        Console.WriteLine(FormattableString.Invariant(
            $"  seed {seed}, {duration.TotalSeconds:0} s; replay with ./run bench monkey {duration.TotalSeconds:0} {seed}"));
        random = new Random(seed);
        using var folder = new TemporaryFolder();
        var pack = PackWithAutomation(folder);
        using var display = new VirtualDisplay();

        var (crashes, hangs, restarts, errorLines) = (0, 0, 0, new List<string>());
        var longestFrame = TimeSpan.Zero;
        var memory = new List<double>();
        var clock = Stopwatch.StartNew();
        var lives = 0;
        while (clock.Elapsed < duration)
        {
            lives++;
            using var life = new MonkeyLife(
                display, pack.Root, folder["data"],
                folder[$"trace-{lives}.jsonl"], Patience);
            var isFirstLife = lives == 1;
            var (lastBeat, lastSample) = (TimeSpan.Zero, TimeSpan.Zero);
            var dump = life.Dump();
            var lastEscape = TimeSpan.MinValue;
            while (clock.Elapsed < duration && !life.App.HasExited)
            {
                if (clock.Elapsed - lastBeat >= Heartbeat)
                {
                    var asked = clock.Elapsed;
                    dump = life.Dump();
                    var wait = clock.Elapsed - asked;
                    longestFrame = wait > longestFrame ? wait : longestFrame;
                    lastBeat = clock.Elapsed;
                    if (dump is null && !life.App.HasExited)
                    {
                        hangs++;
                        faults.Add(FormattableString.Invariant(
                            $"at {clock.Elapsed.TotalSeconds:0} s, no frame for {Patience.TotalSeconds:0} s"));
                        break;
                    }
                }
                if (isFirstLife && clock.Elapsed - lastSample >= Sampling && life.ResidentMiB() is { } size)
                {
                    memory.Add(size);
                    lastSample = clock.Elapsed;
                }
                var mayLeave = clock.Elapsed > duration * 2 / 3;
                try
                {
                    lastEscape = Act(life, dump, mayLeave) ? clock.Elapsed : lastEscape;
                }
                catch (InvalidOperationException) when (WaitABit(life.App))
                {
                    // The window went with the app, in the middle of an action.
                }
                Thread.Sleep(random.Next(20, 200));
            }

            if (life.App.HasExited)
            {
                life.App.WaitForExit();
                var leftByEscape = life.App.ExitCode == 0 && clock.Elapsed - lastEscape < TimeSpan.FromSeconds(10);
                if (leftByEscape)
                {
                    restarts++;
                }
                else
                {
                    crashes++;
                    faults.Add(FormattableString.Invariant(
                        $"at {clock.Elapsed.TotalSeconds:0} s, the app ended with {life.App.ExitCode}:\n") +
                        string.Join('\n', life.App.Errors.TakeLast(20)));
                }
            }
            errorLines.AddRange(life.App.Errors);
            errorLines.AddRange(life.App.Output.Where(IsError));
        }

        Console.WriteLine("  actions: " + string.Join(", ", counts.OrderBy(count => count.Key, StringComparer.Ordinal)
            .Select(count => FormattableString.Invariant($"{count.Key} {count.Value}"))));
        Console.WriteLine(FormattableString.Invariant($"  lives of the app {lives}, restarts after the back key {restarts}"));
        foreach (var fault in faults.Concat(errorLines.Distinct().Take(40)))
        {
            Console.WriteLine("  | " + fault.Replace("\n", "\n  | ", StringComparison.Ordinal));
        }

        yield return Figure.AtMost("crashes", crashes, "crashes", 0);
        yield return Figure.AtMost("hangs", hangs, "hangs", 0);
        yield return Figure.AtMost("longest wait for a frame", longestFrame.TotalSeconds, "s", SlowFrame.TotalSeconds);
        yield return Figure.AtMost("lines logged as errors, warnings or exceptions", errorLines.Count, "lines", 0);
        var warmedUp = memory.Skip(memory.Count / 5).ToList();
        if (warmedUp.Count >= 6)
        {
            yield return Figure.Ratio(
                "resident memory of the first life, at its end",
                Measure.Median(warmedUp.TakeLast(3)),
                Measure.Median(warmedUp.Take(3)),
                "MiB",
                1.05);
        }
    }

    private static bool WaitABit(LumoraProcess app)
    {
        Thread.Sleep(500);
        return app.HasExited;
    }

    private static bool IsError(string line) =>
        line.Contains("[ERROR]", StringComparison.Ordinal) || line.Contains("[FATAL]", StringComparison.Ordinal)
        || line.Contains("[WARN", StringComparison.Ordinal) || line.Contains("Exception", StringComparison.Ordinal);

    // The project's own content, with the automation server asked for on a free port.
    private static PackFolder PackWithAutomation(TemporaryFolder folder)
    {
        var source = Path.Join(Repository.Root, "content");
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = folder["content/" + Path.GetRelativePath(source, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        folder.Write("content/airtest.json", "{}");
        File.AppendAllText(folder["content/Config/application.properties.txt"], "\nsetting.airtestPort=0\n");
        var pack = new PackFolder(folder["pack"]);
        ContentPacker.Pack(folder["content"], pack);
        return pack;
    }

    private static IEnumerable<JsonObject> Objects(JsonNode? node) => node switch
    {
        JsonArray list => list.SelectMany(Objects),
        JsonObject item when (bool?)item["active"] != false => [item, .. Objects(item["children"])],
        _ => [],
    };

    private static bool IsMenu(JsonObject? dump) =>
        Objects(dump?["objects"]).Any(item => (string?)item["name"] == "Cards");

    /// <summary>Does one random thing, and tells whether it was the back key.</summary>
    private bool Act(MonkeyLife life, JsonObject? dump, bool mayLeave)
    {
        var window = life.Window;
        var (width, height) = window.Size;
        var roll = random.NextDouble();
        var kind = roll switch
        {
            < 0.40 => "tap",
            < 0.62 => "drag",
            < 0.72 => "back",
            < 0.78 => "resize",
            < 0.84 => "focus",
            < 0.92 => "press",
            _ => "pause",
        };
        if (kind == "back" && !mayLeave && IsMenu(life.Dump()))
        {
            kind = "tap";
        }
        counts[kind] = counts.GetValueOrDefault(kind) + 1;
        switch (kind)
        {
            case "tap":
                var (x, y) = Target(dump, width, height);
                window.Click(x, y);
                break;
            case "drag":
                var path = Enumerable.Range(0, random.Next(2, 12)).Select(_ => Place(width, height)).ToArray();
                window.Drag([Target(dump, width, height), .. path]);
                break;
            case "back":
                window.Key("Escape");
                return true;
            case "resize":
                window.Resize(random.Next(320, 1600), random.Next(240, 1000));
                break;
            case "focus":
                window.LoseFocus();
                Thread.Sleep(random.Next(50, 1500));
                window.Focus();
                break;
            case "press":
                // A touch held for a while, as a child's finger rests on the screen.
                var (px, py) = Target(dump, width, height);
                window.Press(px, py);
                Thread.Sleep(random.Next(100, 1200));
                window.Release();
                break;
            default:
                Thread.Sleep(random.Next(200, 2000));
                break;
        }
        return false;
    }

    // Half the time a button that the app shows, anywhere in it; otherwise anywhere in the window.
    private (int X, int Y) Target(JsonObject? dump, int width, int height)
    {
        var buttons = Objects(dump?["objects"])
            .Where(item => item["components"] is JsonArray types && types.Any(type => (string?)type == "Button"))
            .Select(item => item["rect"] as JsonArray)
            .OfType<JsonArray>()
            .ToList();
        if (buttons.Count == 0 || random.NextDouble() < 0.5)
        {
            return Place(width, height);
        }
        var rect = buttons[random.Next(buttons.Count)].Select(value => (int)(double)value!).ToArray();
        return (
            Math.Clamp(rect[0] + random.Next(Math.Max(1, rect[2])), 0, width - 1),
            Math.Clamp(rect[1] + random.Next(Math.Max(1, rect[3])), 0, height - 1));
    }

    private (int X, int Y) Place(int width, int height) => (random.Next(width), random.Next(height));
}
