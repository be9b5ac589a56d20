/*
 * Binds the protocol's download paths to a list of transfers. Start replaces an earlier transfer
 * to the same file and launches a new one, while polls, pauses and cancels look theirs up through
 * Find. The list has no lock, so the handlers that use it must share one thread; each Transfer
 * runs elsewhere and guards its own state.
 */
using Lumora.Host.Protocol;

namespace Lumora.Host.Downloads;

/// <summary>Downloads files in the background, resuming where it can, and answers polls for their state.</summary>
internal sealed class DownloadService(NetworkKind network, TimeSpan idleTimeout) : IHostService, IDisposable
{
    // Oldest first; each file has at most one.
    private readonly List<Transfer> transfers = [];
    /// <summary>
    /// The client's own time limit is off because each Transfer applies idleTimeout through its
    /// cancellation token.
    /// </summary>
    private readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public void Register(ProtocolRouter router)
    {
        router.Accept("download/startDownload", Start);
        foreach (var (suffix, parameter) in new[] { ("ByUrl", "url"), ("ByFilePath", "filePath") })
        {
            router.Answer("download/getDownloadInfo" + suffix, request => Find(request.Text(parameter)).Describe());
            router.Accept("download/pause" + suffix, request => Find(request.Text(parameter)).Stop(deleteFile: false));
            router.Accept(
                "download/cancel" + suffix, request => Cancel(request.Text(parameter), request.Flag("deleteFile")));
        }

        router.Accept("file/downloadFile", Start);
        router.Accept("file/cancelDownloadFile", request => Cancel(request.Text("filePath"), deleteFile: false));
    }

    public void Dispose()
    {
        transfers.ForEach(transfer => transfer.Stop(deleteFile: false));
        // Asking first avoids creating a client only to dispose of it.
        if (client.IsValueCreated)
        {
            client.Value.Dispose();
        }
    }

    private void Start(ProtocolRequest request)
    {
        var (url, filePath, restart) = (request.Text("url"), request.FullPath("filePath"), request.Flag("restart"));
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            throw new ProtocolException("\"url\" must be an HTTP address.");
        }

        if (transfers.Find(transfer => transfer.FilePath == filePath) is { } earlier)
        {
            if (earlier.IsRunning && earlier.Url == url && !restart)
            {
                return;
            }
            // Stopping closes the earlier handle on the partial file, which Delete or the new
            // transfer is about to use.
            earlier.Stop(deleteFile: false);
            transfers.Remove(earlier);
        }
        if (restart)
        {
            new PartialFile(filePath, url).Delete();
        }

        transfers.Add(new Transfer(url, filePath, idleTimeout));
        // The failed transfer stays in the list, so a poll gets its error code rather than a
        // refusal.
        if (network == NetworkKind.None)
        {
            transfers[^1].Fail(DownloadException.Interrupted);
        }
        else
        {
            transfers[^1].Start(client.Value);
        }
    }

    private void Cancel(string urlOrPath, bool deleteFile)
    {
        var transfer = Find(urlOrPath);
        // Unlike a pause, this forgets the transfer, so a later poll for its path is refused until
        // a new start.
        transfers.Remove(transfer);
        transfer.Stop(deleteFile);
    }

    // Either name is matched whichever path asked: the framework takes a URL with a port for a file path.
    private Transfer Find(string urlOrPath)
    {
        var path = Path.IsPathRooted(urlOrPath) && !urlOrPath.Contains('\0') ? Path.GetFullPath(urlOrPath) : null;
        // The newest match wins: with one URL saved to a.zip and then to b.zip, a poll by URL
        // describes b.zip.
        return transfers.FindLast(transfer => transfer.Url == urlOrPath || transfer.FilePath == path)
            ?? throw new ProtocolException("There is no download of " + urlOrPath);
    }
}
