using System.IO.Compression;
using System.Text.Json.Nodes;
using Lumora.Host.Protocol;
using Omnir;

namespace Lumora.Host.Archives;

/// <summary>Unzips archives in the background, one after another, and reports each exactly once.</summary>
internal sealed class UnzipService(HostMessenger messenger) : IHostService, IDisposable
{
    private readonly Lock writing = new();
    private readonly byte[] buffer = new byte[64 * 1024];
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

    private void Extract(string archive, string folder)
    {
        using var zip = ZipFile.OpenRead(archive);

        // Every name is checked before anything is written, so a hostile archive changes nothing.
        var targets = zip.Entries.Select(entry => (entry, TargetOf(entry, folder))).ToList();
        Directory.CreateDirectory(folder);
        foreach (var (entry, target) in targets)
        {
            lock (writing)
            {
                ObjectDisposedException.ThrowIf(isStopped, this);
                Extract(entry, target);
            }
        }
    }

    private static string TargetOf(ZipArchiveEntry entry, string folder) => entry.FullName == "./"
        ? folder
        : PathGuard.Confine(folder, entry.FullName)
            ?? throw new InvalidDataException($"{entry.FullName} leads outside the folder.");

    private void Extract(ZipArchiveEntry entry, string target)
    {
        if (entry.FullName.EndsWith('/'))
        {
            Directory.CreateDirectory(target);
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        using var source = entry.Open();
        using var file = File.Create(target);
        var crc = 0u;
        while (source.Read(buffer) is > 0 and var count)
        {
            crc = ZipChecksum.Extend(crc, buffer.AsSpan(0, count));
            file.Write(buffer, 0, count);
        }
        if (crc != entry.Crc32)
        {
            throw new InvalidDataException($"{entry.FullName} is corrupt.");
        }
    }
}
