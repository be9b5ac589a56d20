/*
 * Takes a module from request to running download, and stops, pauses or continues the queue.
 * DownloadVertify checks the network and any parental approval, ContinueApprovedAsync then finds
 * the catalogue entry, and DownloadDetail starts the module or queues it behind another. The
 * downloader answers through the callbacks of GetDownloadParams, whose completion leads back to
 * DownloadNext. The steps share preDowningItem, downingItem, downloadDetail, the queue and one
 * report record. Callbacks can run inside the call that causes them, so fields must be set or
 * cleared before such calls.
 */
using Lumora.App;
using Lumora.SubAppSys;
using Omnir;
using static Lumora.App.BundleSubAppDataModel;

namespace Lumora.Modules.SubAppSys;

// Asking for a module, starting it, stopping it, and the queue.
public partial class SubAppDownloadManager
{
    /// <summary>
    /// These codes travel through Parameter.OnComplete; 1 and 2 also reach the script as the
    /// errorCode of an error report.
    /// </summary>
    private const int Succeeded = 0;
    private const int Failed = 1;
    private const int Cancelled = 2;
    private const int TimedOut = 3;
    private const int NoSpace = 4;

    /// <summary>Asks for a download with the network rules: on mobile data only after the parents approve.</summary>
    public void DownloadVertify(string moduleId, bool isVertifyOnQueue)
    {
        if (string.IsNullOrEmpty(moduleId))
        {
            return;
        }
        this.isVertifyOnQueue = isVertifyOnQueue;
        // Set before the check, because on Wi-Fi the callback runs inside WifiVertify. While it is
        // set, DownloadDetail queues other modules instead of starting them. It is null when the
        // catalogue lacks the id, which ContinueApprovedAsync then looks up again.
        preDowningItem = GetDownloadInfo(moduleId);
        WifiVertify(() => ContinueApprovedAsync(moduleId).Forget(), moduleId);
    }

    /// <summary>Asks for a download without approval.</summary>
    /// <returns>-1 refused, 0 already queued, 1 started or already running, 2 queued, 3 already current.</returns>
    public int DownloadDetail(string moduleId)
    {
        if (string.IsNullOrEmpty(moduleId))
        {
            return -1;
        }
        // One module holds the slot, whether running or awaiting approval. With A running, asking
        // for B gives 2, asking for B again gives 0, and an unknown id gives -1.
        if ((downingItem is not null && downingItem.Id != moduleId)
            || (preDowningItem is not null && preDowningItem.Id != moduleId))
        {
            // An id that the catalogue lacks is refused rather than queued as an empty entry.
            return AddToDownloadQueue(moduleId) ? 2 : DownloadQueue.Exists(entry => entry.Id == moduleId) ? 0 : -1;
        }
        if (downingItem?.Id == moduleId || preDowningItem?.Id == moduleId)
        {
            return 1;
        }
        if (!IsPlainId(moduleId) || GetDownloadInfo(moduleId) is not { } entry)
        {
            log.Info("信息位空");
            return -1;
        }
        if (IsPaused)
        {
            return -1;
        }

        DownloadStatistics.ModuleBegins(moduleId);
        downLoadState.actionId = (int)DownLoadAction.Start;
        downLoadState.success = false;
        // A copy, so that later changes to the queue do not alter the array in the report.
        downLoadState.downloadArray = [.. DownloadQueue];
        Report(moduleId);
        if (CheckMD5(moduleId, true))
        {
            log.Info("无需更新!");
            // No downloader runs for a module that is already current, so no completion would move
            // the queue on; it has to be done here.
            DownloadNext();
            return 3;
        }

        // Must precede both calls below: RemoveFileDownload takes an empty id to mean the running
        // module, and a lack of space completes inside DownloadModule, which clears this field.
        // Set afterwards, it would stay filled and hold up the queue.
        downingItem = entry;
        RemoveFileDownload("");
        DownloadModule(moduleId);
        return 1;
    }

    /// <summary>Starts the module's download with the manager's own callbacks.</summary>
    public void DownloadModule(string moduleId)
    {
        if (string.IsNullOrEmpty(moduleId))
        {
            return;
        }
        downLoadState.Reset(moduleId);
        DownloadModuleSilent(moduleId, GetDownloadParams(moduleId));
    }

    /// <summary>Starts a module's download with the given callbacks, unless the device lacks the space.</summary>
    public void DownloadModuleSilent(string moduleId, Parameter parameter)
    {
        // Runs before the space check; the manager's own callback notes the network here, which
        // IsChangeInternet later compares with the current one.
        parameter.OnStart?.Invoke();
        var free = SubAppSysUtility.GetSDAvailableSizeByte();
        // A negative size does not block the download. 314572799 free bytes end it with code 4,
        // while 314572800 let it start.
        if (free >= 0 && free < LeastFreeBytes)
        {
            parameter.OnComplete?.Invoke(NoSpace, "空间不足");
            return;
        }
        RecordChildPackage(moduleId, new { timestamp = "0" });

        var detail = Download(moduleId, isNative: true);
        // The lambda holds this downloader itself, so its exception can still be read after
        // downloadDetail has been cleared or replaced.
        detail.SetCallbacks(parameter.OnProgress, ok => OnDownloaderComplete(detail, parameter, ok));
        detail.SetCustomCallBack(parameter.OnCustomCallBack);
        detail.SetSetpCallbacks(parameter.OnStartStep, parameter.OnCompleteStep);
        // Stored before the start, so that a completion during StartDownload can clear it; stored
        // afterwards, a finished downloader would look like the running one.
        downloadDetail = detail;
        detail.StartDownload().Forget();
    }

    /// <summary>The manager's callbacks for one module.</summary>
    public Parameter GetDownloadParams(string moduleId) => new()
    {
        ModuleId = moduleId,
        OnStart = UpdateIntertStatus,
        OnProgress = progress =>
        {
            downLoadState.actionId = (int)DownLoadAction.Progress;
            downLoadState.progress = progress;
            downLoadState.success = false;
            // Progress reports carry an empty array instead of the queue.
            downLoadState.downloadArray = [];
            Report(moduleId);
        },
        OnStartStep = key =>
        {
            DownloadStatistics.StepStarted(key, IsSilentMode, moduleId);
            // Kept for OnModuleComplete, which needs it to choose the event family of a failure.
            currentResKey = key;
        },
        OnCompleteStep = key => DownloadStatistics.StepCompleted(key, IsSilentMode, moduleId),
        OnCustomCallBack = (kind, message) =>
        {
            if (kind == (int)BundleDownloaderCallbackType.WeakNetWork)
            {
                downLoadState.moduleId = moduleId;
                downLoadState.message = message;
                downLoadState.actionId = (int)DownLoadAction.WeakNetWork;
                Report(moduleId);
            }
        },
        OnComplete = (code, message) => OnModuleComplete(moduleId, code, message),
    };

    /// <summary>Cancels the running download; its completion path reports the cancellation and goes on.</summary>
    public void CancelDownload()
    {
        // The fields are left alone here, since the completion path clears them after its report.
        if (downloadDetail is { } detail)
        {
            Dispose(detail);
        }
    }

    /// <summary>Cancels the running download and goes on with the queue.</summary>
    public void StopCurrentDownload()
    {
        // Both are read before disposal, because the cancelled completion clears downingItem and
        // may start the next module. With A running and B queued, the archives deleted below must
        // be A's, not B's.
        var (id, detail) = (downingItem?.Id, downloadDetail);
        if (detail is not null)
        {
            // The completion path calls this method again for the same downloader, so disposal
            // must bear a second call from inside the first.
            Dispose(detail);
        }
        if (!string.IsNullOrEmpty(id))
        {
            DeleteTemp(id);
        }

        // The completion path may already have started the next module, which stays the running one.
        if (ReferenceEquals(downloadDetail, detail))
        {
            downloadDetail = null;
            if (downingItem?.Id == id)
            {
                // Still needed when the downloader had already ended, as after a time-out, where
                // DownloadError has not cleared the field.
                downingItem = null;
            }
        }
    }

    /// <summary>Cancels the running download and empties the queue.</summary>
    public void StopDownload(string? moduleId)
    {
        // Comes before downingItem is cleared, since an empty id falls back to that module.
        RemoveFileDownload(moduleId);
        // The queue and both fields are emptied before the disposal, because the cancelled
        // completion calls DownloadNext and would otherwise start the next waiting module.
        DownloadQueue.Clear();
        var detail = downloadDetail;
        downloadDetail = null;
        downingItem = null;
        if (detail is not null)
        {
            Dispose(detail);
        }
    }

    /// <summary>Asks the host to open a downloaded module in its own runner.</summary>
    public void OpenModule(string moduleId, string sceneName)
    {
        var root = SubAppSystem.GetSubAppResourceRoot(moduleId) ?? "";
        // A subfolder named after the module is preferred when it exists: for "m1" that is
        // root/m1, else root. The catalogue's scene likewise wins over the sceneName argument.
        var inner = root + "/" + moduleId;
        SubAppSysUtility.OpenCocosData(new Dictionary<string, string>
        {
            ["ident"] = moduleId,
            ["subpkgPath"] = Directory.Exists(inner) ? inner : root,
            ["subsoundPath"] = root,
            ["scene"] = GetDownloadInfo(moduleId)?.Scene ?? sceneName,
            ["first"] = "1",
        });
    }

    private async Task ContinueApprovedAsync(string moduleId)
    {
        // On Wi-Fi nothing has cleared this yet; left set, DownloadDetail would take the module
        // for one under way and return 1 without starting it.
        preDowningItem = null;
        SubAppModel? entry = null;
        try
        {
            entry = await RetrieveDownloadInfoAsync(moduleId);
        }
        catch (Exception failure)
        {
            log.Warn("The catalogue cannot be read.", failure);
        }
        if (entry is not null)
        {
            log.Debug("子包开始下载: " + moduleId);
            // The slot was free during the await, so another module may have taken it;
            // DownloadDetail then queues this one.
            DownloadDetail(moduleId);
        }
        else
        {
            log.Debug("子包开始下载失败: " + moduleId);
            HandleDownloadError(moduleId);
        }
    }

    private void WifiVertify(Action callback, string moduleId)
    {
        log.Info("WifiVertify begin: " + moduleId);
        // Refreshed first, so that the checks below go by the present network.
        AppUtil.FreshNetworkType();
        if (!AppUtil.IsNetEnabled())
        {
            HandleNoNetwork(moduleId);
            return;
        }
        if (!AppUtil.IsMobileNet())
        {
            callback();
            return;
        }
        SubAppDownloadTips.StopTipAllSound();
        IsWifiVertify = true;
        SubAppSysUtility.ShowVerify(3, "0", status =>
        {
            IsWifiVertify = false;
            HandleWifiVerification(status, moduleId, callback);
        }, 1);
    }

    private void HandleWifiVerification(string? status, string moduleId, Action? callback)
    {
        // Any status but "1", null included, counts as a refusal.
        var approved = status == "1";
        downLoadState.moduleId = moduleId;
        downLoadState.actionId = (int)DownLoadAction.WifiVertify;
        downLoadState.downloadArray = [.. DownloadQueue];
        downLoadState.success = approved;
        Report(moduleId);
        preDowningItem = null;
        if (approved)
        {
            callback?.Invoke();
        }
        else if (isVertifyOnQueue)
        {
            // A refusal during queue processing drops the waiting modules too; one to a direct
            // request leaves them queued.
            StopDownload("");
        }
    }

    private void HandleNoNetwork(string moduleId)
    {
        downLoadState.moduleId = moduleId;
        downLoadState.actionId = (int)DownLoadAction.Error;
        downLoadState.downloadArray = [.. DownloadQueue];
        downLoadState.success = false;
        Report(moduleId);
        log.Debug("没有网络: " + moduleId);
        // DownloadNext is not called on this path, so the waiting modules stay queued.
        NoNetWork();
        preDowningItem = null;
    }

    private void HandleDownloadError(string moduleId)
    {
        downLoadState.moduleId = moduleId;
        downLoadState.actionId = (int)DownLoadAction.Error;
        downLoadState.success = false;
        Report(moduleId);
        DownfailTip();
    }

    private void DownloadNext()
    {
        // A paused queue stops here, and SetPauseState calls this method again on resuming.
        if (IsPaused || DownloadQueue.Count == 0)
        {
            return;
        }
        var id = PopDownloadQueue()?.Id ?? "";
        // True when the last download started on Wi-Fi (2) and the network is now another (1), so
        // approval is asked for before mobile data is used.
        if (IsChangeInternet())
        {
            DownloadVertify(id, isVertifyOnQueue: true);
        }
        else
        {
            DownloadDetail(id);
        }
    }

    private SubAppModel? PopDownloadQueue()
    {
        if (DownloadQueue.Count == 0)
        {
            return null;
        }
        var next = DownloadQueue[0];
        DownloadQueue.RemoveAt(0);
        return next;
    }

    private void SetPauseState(bool isPaused)
    {
        if (!isPaused)
        {
            log.Info("暂停恢复, 正在重启下载");
            DownloadNext();
            return;
        }
        // Each entry goes to the front, so the running module, handled last, ends up first:
        // running A, pending P and queue [B] give [A, P, B]. This must precede the stop, which
        // clears downingItem.
        foreach (var entry in new[] { preDowningItem, downingItem })
        {
            if (entry is not null && !DownloadQueue.Contains(entry))
            {
                DownloadQueue.Insert(0, entry);
            }
        }
        log.DebugFormat("下载暂停,当前队列等待个数：{0}", DownloadQueue.Count);
        // IsPaused is already true here, so the DownloadNext of the cancelled completion starts
        // nothing.
        StopCurrentDownload();
    }

    private void Report(string moduleId)
    {
        try
        {
            // A script error is caught so that the caller still clears its fields and moves the
            // queue on.
            luaCallBack?.Invoke(moduleId, downLoadState);
        }
        catch (Exception failure)
        {
            log.Warn("The download callback failed.", failure);
        }
    }

    /// <summary>
    /// Serializing happens inside the delegate, so its failure is caught and logged as well.
    /// </summary>
    private static void RecordChildPackage(string moduleId, object fields) =>
        RecordChildPackages(() => SubAppSysUtility.SetSubModuleInfo(moduleId, LMJson.Serialize(fields)));

    // The host's list is bookkeeping beside the download: a damaged one is logged, and must not leave a module
    // half started or half reported, which would hold up the queue for the rest of the run.
    private static void RecordChildPackages(Func<bool> write)
    {
        try
        {
            write();
        }
        catch (Exception failure)
        {
            log.Warn("The child-package list cannot be updated.", failure);
        }
    }

    // Disposing a running downloader completes it as cancelled, inside this call, through the completion path.
    private static void Dispose(ISubAppDownloadDetail detail)
    {
        if (detail is IDisposable disposable)
        {
            disposable.Dispose();
        }
        else
        {
            detail.Stop();
        }
    }
}
