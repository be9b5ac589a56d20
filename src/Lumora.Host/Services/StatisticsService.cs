/*
 * Binds each listed path to a handler that, per request, appends the path and its parameters to
 * the record file.
 */
using System.Text.Json.Nodes;
using Lumora.Host.Protocol;
using Lumora.Host.Storage;

namespace Lumora.Host.Services;

/// <summary>Writes statistics events to a local file; nothing leaves the machine.</summary>
internal sealed class StatisticsService(RecordFile events) : IHostService
{
    private static readonly string[] Paths =
    [
        "analysis/sendEventUMengWithAge", "analysis/zorvikRecordEvent", "analysis/zorvikStartTrackMap",
        "game/embedGameStatus",
    ];

    public void Register(ProtocolRouter router)
    {
        foreach (var path in Paths)
        {
            // Built anew per request, because Append inserts a "time" key into the object it
            // receives.
            router.Accept(path, request => events.Append(
                new JsonObject { ["path"] = path, ["parameters"] = JsonObject.Create(request.Parameters) }));
        }
    }
}
