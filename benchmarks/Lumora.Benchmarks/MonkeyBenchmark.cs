using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using GameEngine.Framework;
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

    // How many of the last actions a fault's report names.
    private const int RecentActions = 6;

    // A frame slower than this counts as a stall; with no frame for the patience, the app hangs.
    private static readonly TimeSpan SlowFrame = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Heartbeat = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Sampling = TimeSpan.FromSeconds(5);

    private TimeSpan duration = TimeSpan.FromMinutes(10);
    private int seed = Random.Shared.Next();
    private Random random = new();
    private readonly Dictionary<string, int> counts = [];
    private readonly Dictionary<string, int> statuses = [];
    private readonly Queue<string> recent = [];
    private readonly List<string> faults = [];
    private readonly List<string> errorLines = [];
    private readonly List<double> memory = [];
    private int lives, crashes, hangs, restarts;
    private TimeSpan longestFrame;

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
        var replay = FormattableString.Invariant($"./run bench monkey {duration.TotalSeconds:0} {seed}");
        Console.WriteLine($"  seed {seed}; replay with {replay}");
        random = new Random(seed);
        using var folder = new TemporaryFolder();
        var pack = PackWithAutomation(folder);
        using var display = new VirtualDisplay();
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < duration)
        {
            lives++;
            var trace = folder[FormattableString.Invariant($"trace-{lives}.jsonl")];
            using var life = new MonkeyLife(display, pack.Root, folder["data"], trace, Patience);
            Live(life, clock);
            CountStatuses(trace);
            errorLines.AddRange(life.App.Errors);
            errorLines.AddRange(life.App.Output.Where(IsError));
        }

        var actions = counts.OrderBy(count => count.Key, StringComparer.Ordinal)
            .Select(count => FormattableString.Invariant($"{count.Key} {count.Value}"));
        Console.WriteLine("  actions: " + string.Join(", ", actions));
        var road = statuses.OrderBy(count => count.Key, StringComparer.Ordinal)
            .Select(count => FormattableString.Invariant($"{count.Key} {count.Value}"));
        Console.WriteLine("  statuses reported to the host: " + string.Join(", ", road));
        Console.WriteLine(
            FormattableString.Invariant($"  lives of the app {lives}, restarts after the back key {restarts}"));
        var perMinute = memory.Where((_, index) => index % (int)(TimeSpan.FromMinutes(1) / Sampling) == 0)
            .Select(size => size.ToString("0", CultureInfo.InvariantCulture));
        Console.WriteLine("  resident MiB of the first life, a minute apart: " + string.Join(' ', perMinute));
        foreach (var fault in faults.Concat(errorLines.Distinct().Take(40)))
        {
            Console.WriteLine("  | " + fault.Replace("\n", "\n  | ", StringComparison.Ordinal));
        }

        yield return Figure.AtMost("crashes", crashes, "crashes", 0);
        yield return Figure.AtMost("hangs", hangs, "hangs", 0);
        yield return Figure.AtMost("longest wait for a frame", longestFrame.TotalSeconds, "s", SlowFrame.TotalSeconds);
        yield return Figure.AtMost("lines logged as errors, warnings or exceptions", errorLines.Count, "lines", 0);
        // The window's size moves the resident size too, so each end is the median of a fifth of the samples.
        var (warmedUp, fifth) = (memory.Skip(memory.Count / 5).ToList(), memory.Count / 5);
        if (fifth >= 2)
        {
            yield return Figure.Ratio(
                "resident memory of the first life, last fifth",
                Measure.Median(warmedUp.TakeLast(fifth)),
                Measure.Median(warmedUp.Take(fifth)),
                "MiB",
                1.05);
        }
    }

    // Acts until the time is up or the app ends, and tells how it ended.
    private void Live(MonkeyLife life, Stopwatch clock)
    {
        var (lastBeat, lastSample, lastEscape) = (TimeSpan.Zero, TimeSpan.Zero, TimeSpan.MinValue);
        var dump = life.Dump();
        var errorsSeen = 0;
        while (clock.Elapsed < duration && !life.App.HasExited)
        {
            if (clock.Elapsed - lastBeat >= Heartbeat)
            {
                var asked = clock.Elapsed;
                dump = life.Dump();
                lastBeat = clock.Elapsed;
                longestFrame = lastBeat - asked > longestFrame ? lastBeat - asked : longestFrame;
                // The server closes its connections as the app tears down, a moment before the process ends.
                if (dump is null && !life.App.WaitForExit(Patience))
                {
                    hangs++;
                    faults.Add(FormattableString.Invariant(
                        $"at {clock.Elapsed.TotalSeconds:0} s, no frame for {Patience.TotalSeconds:0} s"));
                    return;
                }
            }
            if (lives == 1 && clock.Elapsed - lastSample >= Sampling && life.ResidentMiB() is { } size)
            {
                memory.Add(size);
                lastSample = clock.Elapsed;
            }
            try
            {
                lastEscape = Act(life, dump, mayLeave: clock.Elapsed > duration * 2 / 3) ? clock.Elapsed : lastEscape;
            }
            catch (InvalidOperationException) when (life.App.WaitForExit(TimeSpan.FromSeconds(1)))
            {
                // The window went with the app, in the middle of an action.
            }
            Thread.Sleep(random.Next(20, 200));
            if (life.App.Errors is { Count: var count } errors && count > errorsSeen)
            {
                faults.Add(FormattableString.Invariant($"at {clock.Elapsed.TotalSeconds:0} s, after ")
                    + string.Join(", ", recent) + ":\n" + errors[errorsSeen]);
                errorsSeen = count;
            }
        }

        if (!life.App.HasExited)
        {
            return;
        }
        if (life.App.WaitForExit() == 0 && clock.Elapsed - lastEscape < TimeSpan.FromSeconds(10))
        {
            restarts++;
            return;
        }
        crashes++;
        faults.Add(FormattableString.Invariant(
            $"at {clock.Elapsed.TotalSeconds:0} s, the app ended with {life.App.ExitCode}:\n")
            + string.Join('\n', life.App.Errors.TakeLast(20)));
    }

    // What the app told the host on the way, which shows how far the monkey got.
    private void CountStatuses(string trace)
    {
        foreach (var line in File.ReadLines(trace))
        {
            if (JsonNode.Parse(line) is JsonObject { } entry && (string?)entry["key"] == "gameStatus"
                && int.TryParse((string?)entry["value"], CultureInfo.InvariantCulture, out var code))
            {
                var name = ((GameStatus)code).ToString();
                statuses[name] = statuses.GetValueOrDefault(name) + 1;
            }
        }
    }

    private static bool IsError(string line) =>
        line.Contains("[ERROR]", StringComparison.Ordinal) || line.Contains("[FATAL]", StringComparison.Ordinal)
        || line.Contains("[WARN", StringComparison.Ordinal) || line.Contains("Exception", StringComparison.Ordinal);

    // The project's own content, with the automation server asked for on a free port.
    private static PackFolder PackWithAutomation(TemporaryFolder folder)
    {
        ContentCopy.Of(folder);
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
        // Taps leave the menu quickly, so once leaving is allowed a fifth of them there become the back key.
        if (kind == "back" && !mayLeave && IsMenu(life.Dump()))
        {
            kind = "tap";
        }
        else if (kind == "tap" && mayLeave && random.NextDouble() < 0.2 && IsMenu(dump))
        {
            kind = "back";
        }
        counts[kind] = counts.GetValueOrDefault(kind) + 1;
        recent.Enqueue(kind);
        while (recent.Count > RecentActions)
        {
            recent.Dequeue();
        }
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
                // Another back key while the menu loads would land on it once it is up, and end the app.
                var returned = Stopwatch.StartNew();
                while (!mayLeave && returned.Elapsed < SlowFrame && !IsMenu(life.Dump()) && !life.App.HasExited)
                {
                    Thread.Sleep(50);
                }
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
