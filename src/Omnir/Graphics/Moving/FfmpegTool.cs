using System.Diagnostics;
using System.Text;

namespace Omnir;

/// <summary>Finds and runs the ffmpeg programs, which decode every kind of video for us.</summary>
internal static class FfmpegTool
{
    /// <summary>What to tell someone whose machine lacks the programs.</summary>
    public const string Missing =
        "Playing a video needs ffmpeg and ffprobe on the PATH. On Debian: apt-get install ffmpeg.";

    /// <summary>Starts one of the programs with its output piped to us.</summary>
    /// <exception cref="ContentException">The program is not on the PATH.</exception>
    /// <param name="said">Collects what the program prints as errors, a line at a time, on another thread.</param>
    public static Process Start(string program, StringBuilder said, params string[] arguments)
    {
        var start = new ProcessStartInfo(Find(program))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        var process = Process.Start(start) ?? throw new ContentException(Missing);
        process.ErrorDataReceived += (_, line) =>
        {
            lock (said)
            {
                said.AppendLine(line.Data);
            }
        };
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>Runs a program to its end and gives what it printed.</summary>
    /// <exception cref="ContentException">It is missing, or failed; the message holds what it said.</exception>
    public static byte[] Run(string program, string name, params string[] arguments)
    {
        var errors = new StringBuilder();
        using var process = Start(program, errors, arguments);
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            lock (errors)
            {
                throw Failure(name, errors.ToString());
            }
        }
        return output.ToArray();
    }

    /// <summary>An error that names the video and gives the last thing that the program said.</summary>
    public static ContentException Failure(string name, string said)
    {
        var reason = said.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .LastOrDefault() ?? "it could not be decoded";
        return new ContentException($"The video \"{name}\" cannot be played: {reason}");
    }

    private static string Find(string program)
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        return folders.Select(folder => Path.Combine(folder, program)).FirstOrDefault(File.Exists)
            ?? throw new ContentException(Missing);
    }
}
