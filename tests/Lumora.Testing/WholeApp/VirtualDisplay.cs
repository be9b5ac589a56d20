using System.Diagnostics;
using System.Text;

namespace Lumora.Testing;

/// <summary>An X server of the test's own, with no window manager and room for one window.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        // The server picks a free number, and prints it once it is ready for clients.
        string[] arguments = ["-displayfd", "1", "-screen", "0", "2560x1440x24", "-nolisten", "tcp", "-noreset"];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Waits for the app to open its window.</summary>
    public DesktopWindow WaitForWindow(LumoraProcess app) => app.WaitFor(() => FindWindow("Lumora"), "its window");

    /// <summary>
    /// The window with a title, moved into the corner and given the focus; null if there is none yet.
    /// </summary>
    public DesktopWindow? FindWindow(string title) =>
        Tool.TryRun("xdotool", Name, "search", "--onlyvisible", "--limit", "1", "--name", $"^{title}$") is { } id
            ? new DesktopWindow(Name, Encoding.ASCII.GetString(id).Trim())
            : null;

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        Tool.TryRun("sh", null, "-c", FormattableString.Invariant($"kill -TERM {server.Id}"));
        server.WaitForExit();
        server.Dispose();
    }
}
