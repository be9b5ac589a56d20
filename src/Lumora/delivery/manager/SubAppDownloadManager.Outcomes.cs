/*
 * Turns the end of a downloader into a completion code, and each code into reports, tips,
 * statistics and the queue's next move. OnDownloaderComplete derives the code, and
 * OnModuleComplete, reached through the manager's callbacks, hands it to one handler per outcome.
 * Success, time-out and ordinary errors go on to DownloadNext, while a lost network or lack of
 * space empties the queue. Handlers write the shared record just before reporting, as stopping a
 * download can itself report.
 */
using Lumora.App;
using Lumora.DownLoad;
using Lumora.SubAppSys;

namespace Lumora.Modules.SubAppSys;

// What each outcome of a module download is reported as, and where the queue goes from there.
public partial class SubAppDownloadManager
{
    private void OnDownloaderComplete(ISubAppDownloadDetail detail, Parameter parameter, bool ok)
    {
        if (ok)
        {
            parameter.OnComplete?.Invoke(Succeeded, "下载成功");
            return;
        }
        var failure = detail.Exception;
        // A missing exception, or one of another type, falls through to Failed.
        var code = (failure as DL.DownloadErrorException)?.ErrorType switch
        {
            DL.ErrorType.Cancelled => Cancelled,
            DL.ErrorType.Timeout => TimedOut,
            _ => Failed,
        };
        parameter.OnComplete?.Invoke(code, failure?.Message ?? "");
    }

    private void OnModuleComplete(string moduleId, int code, string message)
    {
        switch (code)
        {
            case Succeeded:
                DownloadSuccess(moduleId);
                return;
            case Failed:
                DownloadError(moduleId, Failed);
                break;
            case Cancelled:
                DownloadError(moduleId, Cancelled);
                if (!IsReportCancelDownLoad)
                {
                    // Success and lack of space also return early, so neither sends the failure
                    // event below.
                    return;
                }
                message = DownloadStatistics.CancelMessage;
                break;
            case TimedOut:
                DownloadTimeout(moduleId);
                message = DownloadStatistics.TimeoutMessage;
                break;
            case NoSpace:
                DownloadUnEnough(moduleId);
                return;
            default:
                return;
        }
        DownloadStatistics.Failed(currentResKey, moduleId, message);
    }

    private void DownloadSuccess(string moduleId)
    {
        var root = SubAppSystem.GetSubAppResourceRoot(moduleId) ?? "";
        var entry = downingItem ?? GetDownloadInfo(moduleId);
        var icon = Path.Join(root, "icon.png");
        // The cover address replaces root/icon.png only when the setting is on and the address is
        // not empty.
        if (AppConfig.App.GetBoolean("isUrlIconPath") && entry?.CoverImageUrl is { Length: > 0 } cover)
        {
            icon = cover;
        }
        log.Info("下载成功!");
        RecordChildPackage(moduleId, new
        {
            name = entry?.Name ?? "",
            subpkgPath = root,
            subsoundPath = root,
            iconPath = icon,
        });
        DownloadStatistics.ModuleSucceeded(moduleId);
        downLoadState.actionId = (int)DownLoadAction.Success;
        downLoadState.success = true;
        Report(moduleId);
        // Cleared after the report, so a module that the callback asks for is queued, and before
        // DownloadNext, which would otherwise put the popped module back in the queue.
        downloadDetail = null;
        downingItem = null;
        DownloadNext();
    }

    private void DownloadError(string moduleId, int code)
    {
        downingItem = null;
        if (code is not (Succeeded or Cancelled))
        {
            DownfailTip();
        }
        downLoadState.success = false;
        downLoadState.actionId = (int)DownLoadAction.Error;
        downLoadState.errorCode = code;
        Report(moduleId);
        // With no network, or after a change from Wi-Fi to another, going on would fail or use
        // mobile data unasked, so the queue is dropped.
        if (!AppUtil.IsNetEnabled() || IsChangeInternet())
        {
            DownloadSuspend(moduleId, isJustSuspend: true);
        }
        else
        {
            StopCurrentDownload();
            DownloadNext();
        }
    }

    private void DownloadSuspend(string moduleId, bool isJustSuspend)
    {
        log.Info("下载中断!");
        if (!isJustSuspend)
        {
            NoNetWork();
        }
        // Copied before StopDownload clears the queue, so the report can list the modules dropped.
        downLoadState.downloadArray = [.. DownloadQueue];
        // The id is passed because DownloadError has already cleared downingItem.
        StopDownload(moduleId);
        downLoadState.actionId = (int)DownLoadAction.Suspend;
        downLoadState.success = false;
        Report(moduleId);
    }

    private void DownloadTimeout(string moduleId)
    {
        NoNetWork();
        // downingItem is still set here, so this also deletes the module's partial archives.
        StopCurrentDownload();
        downLoadState.actionId = (int)DownLoadAction.TimeOut;
        downLoadState.success = false;
        Report(moduleId);
        DownloadNext();
    }

    private void DownloadUnEnough(string moduleId)
    {
        log.Info("下载空间不足！");
        PlayTip(SubAppDownloadTips.UnEnoughWord(null), SubAppDownloadTips.UnEnoughSndPath(null));
        // The empty id stands for downingItem, set by DownloadDetail before the space check.
        StopDownload("");
        downLoadState.actionId = (int)DownLoadAction.UnEnough;
        downLoadState.success = false;
        Report(moduleId);
    }
}
