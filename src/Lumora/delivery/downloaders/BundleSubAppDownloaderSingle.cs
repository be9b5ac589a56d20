using Lumora.DownLoad;
using static Lumora.App.BundleSubAppDataModel;

namespace Lumora.App;

/// <summary>
/// Fetches each archive with the app's own download engine, which checks its MD5; on a failure the next URL is
/// tried, but a lost network or a move from Wi-Fi to mobile data ends the download.
/// </summary>
public class BundleSubAppDownloaderSingle(string subAppId, string resRoot)
    : BundleSubAppDownloaderBase(subAppId, resRoot)
{
    private const float TransferRequestTimeout = 10;

    protected readonly CancellationTokenSource _cancellation = new();

    // The running transfer, stopped with the run so that nothing goes on writing after a stop.
    private DL.IDownloadDetail? transfer;

    public override bool IsCancel() => _cancellation.IsCancellationRequested;

    public override void Cancel()
    {
        _cancellation.Cancel();
        transfer?.Dispose();
    }

    public override async Task<bool> DownFileAsync(string subAppId, string resRoot, KeyResourceModel info)
    {
        if (!_downFileUrls.TryPeek(out var url))
        {
            return false;
        }

        var zipfile = ArchivePath.Of(subAppId, url);
        try
        {
            transfer = zipfile is null ? null : EngineArchiveTransfer.Start(url, zipfile, info, TransferRequestTimeout);
            log.Debug("down url: " + url + "  " + zipfile);
        }
        catch (Exception failure)
        {
            log.Warn("down url: " + url, failure);
            Error(failure);
            return false;
        }
        if (transfer is not { } running || zipfile is null)
        {
            return await NextUrlAsync(subAppId, resRoot, info, url, new DL.DownloadErrorException(
                DL.ErrorType.InternalError, "无法下载: " + url));
        }

        var (ended, error, httpCode) = await EngineArchiveTransfer.FollowAsync(running, TimeStep, () =>
        {
            if (!AppUtil.IsNetEnabled() || (LastIntertStatus == 2 && GetIntertStatus() == 1))
            {
                running.Dispose();
                Error(new DL.DownloadErrorException(DL.ErrorType.NetworkError, "网络被改变"));
                return false;
            }
            if (IsCancel())
            {
                Error("下载被取消");
                return false;
            }
            if (running.Exception is null)
            {
                (_receiveSize, _downPercent) =
                    EngineArchiveTransfer.Measure(running, info, _finishedSize, _lastSize, _totalSize);
            }
            ReportProgress((_unzipPercent * 0.2f + _downPercent * 0.8f) / 100);
            return true;
        });
        if (!ended)
        {
            return false;
        }
        if (error is null)
        {
            _zipFiles.Add(zipfile);
            _finishedSize += info.FileSize;
            return true;
        }
        log.WarnFormat("down url: {0} {1}", url, error);
        log.WarnFormat("{0}", httpCode);
        _lastSize = _receiveSize;
        return await NextUrlAsync(subAppId, resRoot, info, url, error);
    }

    private async Task<bool> NextUrlAsync(
        string subAppId, string resRoot, KeyResourceModel info, string failedUrl, Exception failure)
    {
        if (_downFileUrls.TryPeek(out var front) && front == failedUrl)
        {
            _downFileUrls.Dequeue();
        }
        if (_downFileUrls.Count > 0)
        {
            return await DownFileAsync(subAppId, resRoot, info);
        }
        Error(failure);
        return false;
    }
}
