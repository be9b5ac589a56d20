using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Lumora.Testing;

/// <summary>
/// The built program as a child process, with user folders of its own and no display unless given one.
/// </summary>
public sealed class LumoraProcess : IDisposable
{
    private readonly TemporaryFolder home = new();
    private readonly ConcurrentQueue<string> output = new();
    private readonly ConcurrentQueue<string> errors = new();
    private readonly Process process;

    private LumoraProcess(
        IEnumerable<string> arguments, VirtualDisplay? display, string? soundRecording = null, string? soundDriver = null)
    {
        if (!File.Exists(Repository.Program))
        {
            throw new FileNotFoundException($"{Repository.Program} has not been built. Use ./test, or ./run --help.");
        }
        var start = new ProcessStartInfo(Repository.Program, arguments)
        {
            WorkingDirectory = Repository.Root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = home.Path,
                ["XDG_DATA_HOME"] = home["data"],
                ["XDG_CACHE_HOME"] = home["cache"],
                ["SDL_AUDIO_DRIVER"] = soundDriver ?? (soundRecording is null ? "dummy" : "disk"),
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = soundRecording,
            },
        };
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line);
        process.ErrorDataReceived += (_, line) => Keep(errors, line);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public int ExitCode => process.ExitCode;

    /// <summary>The lines of its standard output so far.</summary>
    public IReadOnlyList<string> Output => [.. output];

    /// <summary>The lines of its standard error so far.</summary>
    public IReadOnlyList<string> Errors => [.. errors];

    public static LumoraProcess Start(params IEnumerable<string> arguments) => new(arguments, null);

    public static LumoraProcess Start(VirtualDisplay display, params IEnumerable<string> arguments) =>
        new(arguments, display);

    /// <summary>
    /// Starts it on a display, with a sound output that writes what it plays to a file: stereo samples of 32 bits,
    /// at the real pace.
    /// </summary>
    public static LumoraProcess StartRecordingSound(
        VirtualDisplay display, string recording, params IEnumerable<string> arguments) =>
        new(arguments, display, recording);

    /// <summary>Starts it on a display, with the sound output of the given SDL driver, such as "alsa".</summary>
    public static LumoraProcess StartWithSoundDriver(
        VirtualDisplay display, string driver, params IEnumerable<string> arguments) =>
        new(arguments, display, soundDriver: driver);

    /// <summary>Starts it and waits for its end.</summary>
    public static LumoraProcess Run(params IEnumerable<string> arguments)
    {
        var app = Start(arguments);
        app.WaitForExit();
        return app;
    }

    /// <summary>Waits for its end and the last of its output, and gives the exit code.</summary>
    public int WaitForExit()
    {
        if (!process.WaitForExit(Wait.Patience))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The app did not end. {this}");
        }
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Waits no longer than a while for its end, and tells whether it has ended.</summary>
    public bool WaitForExit(TimeSpan patience) => process.WaitForExit(patience);

    /// <summary>Waits for a result, and fails with the app's output as soon as the app has ended without one.</summary>
    public T WaitFor<T>(Func<T?> attempt, string what) where T : class
    {
        try
        {
            return Wait.For(() => attempt() ?? (HasExited ? LastAttempt() : null), what);
        }
        catch (TimeoutException timeout)
        {
            throw new TimeoutException($"{timeout.Message} {this}");
        }

        T LastAttempt()
        {
            WaitForExit();
            return attempt() ?? throw new InvalidOperationException($"The app ended before {what}. {this}");
        }
    }

    /// <inheritdoc cref="WaitFor"/>
    public void WaitUntil(Func<bool> condition, string what) => WaitFor(() => condition() ? what : null, what);

    /// <summary>Waits for a line, on either stream, that holds a text, and gives it.</summary>
    public string WaitForLine(string text) => WaitFor(
        () => output.Concat(errors).FirstOrDefault(line => line.Contains(text, StringComparison.Ordinal)),
        $"the line \"{text}\"");

    /// <summary>Asks it to quit in good order, as closing its terminal would, and gives the exit code.</summary>
    public int Quit()
    {
        Tool.Run("sh", null, "-c", "kill -TERM " + Id.ToString(CultureInfo.InvariantCulture));
        return WaitForExit();
    }

    /// <summary>Ends it at once, as a crash would.</summary>
    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public override string ToString() => $"Its output:\n{string.Join('\n', output.Concat(errors))}";

    public void Dispose()
    {
        Kill();
        process.Dispose();
        home.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
        {
            lines.Enqueue(line.Data);
        }
    }
}
