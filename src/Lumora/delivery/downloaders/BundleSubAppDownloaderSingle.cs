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

    public override Task<bool> DownFileAsync(string subAppId, string resRoot, KeyResourceModel info) =>
        UrlFailover.TryQueueAsync(_downFileUrls, url => TransferAsync(subAppId, url, info), Error);

    // One URL; a failure that ends the whole download is reported here, one that leaves the next URL is handed back.
    private async Task<(UrlAttempt Attempt, Exception? Failure)> TransferAsync(
        string subAppId, string url, KeyResourceModel info)
    {
        var zipfile = ArchivePath.Of(subAppId, url);
        var (attempt, failure) = await EngineArchiveTransfer.AttemptAsync(
            url, zipfile, info, (TransferRequestTimeout, TimeStep), log, Started, running =>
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
        if (attempt == UrlAttempt.GaveUp && failure is not null)
        {
            Error(failure);
            return (attempt, null);
        }
        EngineArchiveTransfer.Book(attempt, zipfile, info, _zipFiles, ref _finishedSize, ref _lastSize, _receiveSize);
        return (attempt, failure);

        void Started(DL.IDownloadDetail? running)
        {
            transfer = running;
            log.Debug("down url: " + url + "  " + zipfile);
        }
    }
}
