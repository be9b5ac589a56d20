using System.Diagnostics;
using System.Globalization;
using Lumora.Framework.Base.Singleton;
using Omnir;

namespace Lumora.Framework.App;

/// <summary>While it is enabled, appends every log entry but warnings to "app.log".</summary>
public sealed class ApplicationHelper : SceneSingleton<ApplicationHelper>
{
    // Entries arrive on every logging thread; one lock keeps each whole and in order.
    private static readonly Lock FileLock = new();

    /// <summary>The file that the entries go to.</summary>
    public static string path => Path.Join(Application.PersistentDataPath, "app.log");

    /// <summary>Appends one entry; warnings are left out, and plain entries have no stack trace.</summary>
    public static void Application_logMessageReceived(string logString, string stackTrace, LogType type)
    {
        if (type == LogType.Warning)
        {
            return;
        }
        var trace = type == LogType.Log ? "" : stackTrace;
        var entry = string.Create(CultureInfo.CurrentCulture, $"[{DateTime.Now} {type}] {logString}\n{trace}\n");
        lock (FileLock)
        {
            File.AppendAllText(path, entry);
        }
    }

    /// <summary>Runs a program with the text after the first blank as its arguments, and gives its output.</summary>
    public static string ExecuteCommand(string input, string? workspace)
    {
        ArgumentNullException.ThrowIfNull(input);
        var blank = input.IndexOf(' ', StringComparison.Ordinal);
        var start = new ProcessStartInfo(blank < 0 ? input : input[..blank], blank < 0 ? "" : input[blank..])
        {
            CreateNoWindow = true,
            UseShellExecute = false,
            RedirectStandardOutput = true,
        };
        if (!string.IsNullOrEmpty(workspace))
        {
            start.WorkingDirectory = workspace;
        }
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    /// <summary>Whether the app runs inside an editor, which it never does here.</summary>
    public static bool AddSceneToBuildSettings(string path) => false;

    /// <inheritdoc/>
    public override void Dispose()
    {
    }

    /// <summary>Starts writing.</summary>
    protected override void OnEnable() => EngineLog.MessageReceivedOnAnyThread += Application_logMessageReceived;

    /// <summary>Stops writing.</summary>
    protected override void OnDisable() => EngineLog.MessageReceivedOnAnyThread -= Application_logMessageReceived;
}
