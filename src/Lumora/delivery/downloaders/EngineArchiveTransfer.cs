using Lumora.DownLoad;
using static Lumora.App.BundleSubAppDataModel;

namespace Lumora.App;

/// <summary>How the downloaders that use the app's own engine fetch one archive from one URL and follow it.</summary>
internal static class EngineArchiveTransfer
{
    /// <summary>Starts the transfer, which counts as done only with the catalogue's MD5.</summary>
    /// <returns>Null when the engine cannot be started.</returns>
    public static DL.IDownloadDetail? Start(string url, string zipfile, KeyResourceModel info, float requestTimeout)
    {
        var options = new DL.ComplexDownloadOptions("md5", info.FileHash, resumable: false, threadCount: 1)
        {
            RequestTimeout = requestTimeout,
        };
        return DL.DownloadFile(url, zipfile, options);
    }

    /// <summary>Waits for a transfer at a fixed beat, then disposes it.</summary>
    /// <param name="poll">Called after every wait; false gives the transfer up, its caller having said why.</param>
    /// <returns>
    /// Whether the transfer ran to its end, and then its failure and status, read before the disposal counts as a stop.
    /// </returns>
    public static async Task<(bool Ended, Exception? Failure, int HttpCode)> FollowAsync(
        DL.IDownloadDetail transfer, int interval, Func<bool> poll)
    {
        using (transfer)
        {
            while (!transfer.IsDone)
            {
                await Task.Delay(interval);
                if (!poll())
                {
                    return (false, null, 0);
                }
            }
            return (true, transfer.Exception, transfer.HttpCode);
        }
    }

    /// <summary>The module's bytes received so far, and its download percentage.</summary>
    /// <param name="finished">The bytes of the archives fetched before this one.</param>
    /// <param name="reached">The bytes that an earlier attempt reached: a retry does not move the figure back.</param>
    public static (long Received, int Percent) Measure(
        DL.IDownloadDetail transfer, KeyResourceModel info, long finished, long reached, long total)
    {
        var received = finished + (long)Math.Floor(transfer.Progress * info.FileSize);
        return (received, (int)Math.Floor(Math.Max(received, reached) * 100.0 / Math.Max(total, 1)));
    }
}
