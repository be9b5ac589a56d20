using Lumora.DownLoad;
using Lumora.Log;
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

    /// <summary>One attempt at one URL: the transfer started, followed to its end, and judged.</summary>
    /// <param name="zipfile">Where the archive goes; null when the URL names no plain file: the URL fails.</param>
    /// <param name="started">Given the transfer once it runs, so that a stop can dispose it.</param>
    /// <param name="poll">As for <see cref="FollowAsync"/>.</param>
    /// <returns>
    /// Brought; Failed with the failure of this URL; or GaveUp, with the failure to report when the transfer could
    /// not start, and with none when the poll gave it up, having reported why.
    /// </returns>
    public static async Task<(UrlAttempt Attempt, Exception? Failure)> AttemptAsync(
        string url,
        string? zipfile,
        KeyResourceModel info,
        (float RequestTimeout, int Interval) timing,
        ILog log,
        Action<DL.IDownloadDetail?> started,
        Func<DL.IDownloadDetail, bool> poll)
    {
        DL.IDownloadDetail? transfer;
        try
        {
            transfer = zipfile is null ? null : Start(url, zipfile, info, timing.RequestTimeout);
            started(transfer);
        }
        catch (Exception failure)
        {
            log.Warn("down url: " + url, failure);
            return (UrlAttempt.GaveUp, failure);
        }
        if (transfer is null)
        {
            return (UrlAttempt.Failed,
                new DL.DownloadErrorException(DL.ErrorType.InternalError, "无法下载: " + url));
        }

        var (ended, error, httpCode) = await FollowAsync(transfer, timing.Interval, () => poll(transfer));
        if (!ended)
        {
            return (UrlAttempt.GaveUp, null);
        }
        if (error is null)
        {
            return (UrlAttempt.Brought, null);
        }
        log.WarnFormat("down url: {0} {1}", url, error);
        log.WarnFormat("{0}", httpCode);
        return (UrlAttempt.Failed, error);
    }

    /// <summary>
    /// Books an attempt that did not give up: a brought archive joins the list of archives to unzip and its size the
    /// finished ones; after a failed one, the next URL's progress starts from what this one received.
    /// </summary>
    public static void Book(
        UrlAttempt attempt,
        string? zipfile,
        KeyResourceModel info,
        List<string> zipFiles,
        ref long finishedSize,
        ref long lastSize,
        long receiveSize)
    {
        switch (attempt)
        {
            case UrlAttempt.Brought:
                zipFiles.Add(zipfile!);
                finishedSize += info.FileSize;
                break;
            case UrlAttempt.Failed:
                lastSize = receiveSize;
                break;
        }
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
