/*
 * Holds one engine's registered options, newest log lines and panel. Start subscribes to the
 * engine's log and makes the panel; each message then goes through Keep, which trims the log and
 * passes the entry on to a living panel.
 */
namespace Omnir;

/// <summary>The debug console's state in one engine.</summary>
internal sealed class ConsoleSystem : EngineSystem
{
    /// <summary>How many log lines are kept; older ones make way.</summary>
    public const int MaxLogEntries = 2000;

    public List<ConsoleOption> Options { get; } = [];

    public Dictionary<object, List<ConsoleOption>> Containers { get; } = new(ReferenceEqualityComparer.Instance);

    public List<ConsoleLogEntry> Log { get; } = [];

    public ConsolePanel? Panel { get; private set; }

    public void Start()
    {
        if (Panel.IsAlive())
        {
            return;
        }
        // A destroyed panel is still a non-null reference, so replacing it does not subscribe Keep
        // a second time.
        if (Panel is null)
        {
            EngineLog.MessageReceived += Keep;
        }
        Panel = ConsolePanel.Create();
    }

    public void Changed() => Panel.OrNull()?.RebuildOptions();

    protected internal override void Stop() => EngineLog.MessageReceived -= Keep;

    private void Keep(string message, string stackTrace, LogType type)
    {
        var entry = new ConsoleLogEntry(DateTime.Now, type, message, stackTrace);
        Log.Add(entry);
        var surplus = Log.Count - MaxLogEntries;
        if (surplus > 0)
        {
            Log.RemoveRange(0, surplus);
        }
        Panel.OrNull()?.Append(entry, surplus);
    }
}
