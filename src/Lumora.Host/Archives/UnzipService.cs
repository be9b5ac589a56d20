using System.Text.Json.Nodes;
using Lumora.Host.Protocol;
using Omnir;

namespace Lumora.Host.Archives;

/// <summary>Unzips archives in the background, one after another, and reports each exactly once.</summary>
internal sealed class UnzipService(HostMessenger messenger) : IHostService, IDisposable
{
    private readonly Lock writing = new();
    private Task queue = Task.CompletedTask;
    private volatile bool isStopped;

    public void Register(ProtocolRouter router) => router.Accept("file/unZip", Enqueue);

    /// <summary>Returns once the file being written is whole; no further one is begun.</summary>
    public void Dispose()
    {
        isStopped = true;
        writing.Enter();
        writing.Exit();
    }

    private void Enqueue(ProtocolRequest request)
    {
        var (archive, folder) = (request.FullPath("filePath"), request.FullPath("desPath"));
        var group = request.OptionalText("callbackName") ?? HostMessenger.CallbackGroup;

        // Spelt as the caller did, so that it can tell its own report from that of an earlier unzip.
        var report = new JsonObject
        {
            ["filePath"] = request.Text("filePath"),
            ["desPath"] = request.Text("desPath"),
            ["keyword"] = request.OptionalText("keyword") ?? "",
        };
        queue = queue.ContinueWith(_ => Unzip(archive, folder, group, report), TaskScheduler.Default);
    }

    private void Unzip(string archive, string folder, string group, JsonObject report)
    {
        var outcome = "UnZip_End";
        try
        {
            Extract(archive, folder);
        }
        catch (Exception e)
        {
            // Whatever went wrong, the framework is waiting for an answer and sets no deadline.
            outcome = "UnZip_Error";
            report["error"] = e.Message;
        }
        messenger.SendGrouped(group, outcome, report.ToText());
    }

    // Each file is written, and moved into place, under the lock, so that a stop waits for it and begins no other.
    private void Extract(string archive, string folder) =>
        ArchiveUnpacker.Extract(archive, folder, ArchiveUnpacker.FreeBytesAt(folder), step: write =>
        {
            lock (writing)
            {
                ObjectDisposedException.ThrowIf(isStopped, this);
                write();
            }
        });
}
