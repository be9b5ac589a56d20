/*
 * Gathers context between exceptions and writes it out with each one. Handlers fill three keyed
 * objects and a queue of recent log lines, and Report copies them into one record for the
 * RecordFile. The keyed values stay for later reports, while the log lines are cleared, so a line
 * goes into one report at most.
 */
using System.Text.Json.Nodes;
using Lumora.Host.Protocol;
using Lumora.Host.Storage;

namespace Lumora.Host.Services;

/// <summary>Writes each reported exception to a local file, with the tags and log lines that led up to it.</summary>
internal sealed class CrashReportService(RecordFile reports) : IHostService
{
    /// <summary>The class that the framework looks for before it forwards log lines.</summary>
    public const string ClassName = "com.tencent.bugly.crashreport.CrashReport";

    private const int KeptLines = 50;

    private readonly Queue<string> recentLines = new();
    private readonly JsonObject tags = [];
    private readonly JsonObject userData = [];
    private readonly JsonObject gameStates = [];

    public void Register(ProtocolRouter router)
    {
        router.Accept("util/setCrashTag", request => tags[request.Text("key")] = request.OptionalText("value"));
        router.Accept("bugly/putUserData", request => userData[request.Text("key")] = request.OptionalText("value"));
        router.Accept(
            "util/setGameState", request => gameStates[request.Text("state")] = request.OptionalText("customInfo"));
        router.Accept("bugly/printLog", request => Remember(request.Text("message")));
        router.Accept("bugly/reportException", Report);
    }

    private void Remember(string line)
    {
        lock (recentLines)
        {
            // Drops the oldest line first, so the 51st line pushes out the first and the queue
            // stays at 50.
            if (recentLines.Count == KeptLines)
            {
                recentLines.Dequeue();
            }
            recentLines.Enqueue(line);
        }
    }

    private void Report(ProtocolRequest request)
    {
        // A JsonNode can have only one parent, so without the clones a second report would throw
        // when it tried to adopt the same objects.
        var report = new JsonObject
        {
            ["name"] = request.Text("name"),
            ["reason"] = request.OptionalText("reason"),
            ["stacktrace"] = request.OptionalText("stacktrace"),
            ["tags"] = tags.DeepClone(),
            ["userData"] = userData.DeepClone(),
            ["gameStates"] = gameStates.DeepClone(),
        };
        lock (recentLines)
        {
            // The lines are copied before the clear and under the lock that Remember takes, so a
            // line logged meanwhile waits for the next report.
            report["log"] = new JsonArray([.. recentLines.Select(line => (JsonNode)line)]);
            recentLines.Clear();
        }
        reports.Append(report);
    }
}
