using System.Diagnostics;

namespace Lumora.Testing;

/// <summary>Runs the small programs that the tests lean on.</summary>
internal static class Tool
{
    /// <summary>Gives what it wrote to its output, and throws if it fails.</summary>
    public static byte[] Run(string program, string? display, params IEnumerable<string> arguments) =>
        TryRun(program, display, arguments)
        ?? throw new InvalidOperationException($"\"{program} {string.Join(' ', arguments)}\" failed.");

    /// <summary>Gives what it wrote to its output, or null if it fails.</summary>
    public static byte[]? TryRun(string program, string? display, params IEnumerable<string> arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        })!;
        process.BeginErrorReadLine();
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : null;
    }
}
