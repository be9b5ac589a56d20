using Lumora.DownLoad;
using Lumora.Log;
using Lumora.Modules.Native;
using Lumora.SubAppSys;
using Omnir;
using static Lumora.App.BundleSubAppDataModel;

namespace Lumora.App;

/// <summary>
/// Downloads one module: each archive it lacks, one after another, unzipped by the host into the module's folder,
/// with the archive's checksum recorded once its files are in place. How an archive travels is a subclass's choice.
/// </summary>
public class BundleSubAppDownloaderBase : ISubAppDownloadDetail, IDisposable
{
    private const int EmptyWait = 100;
    private const float RunRequestTimeout = 10;
    private const float IdleRequestTimeout = 5;

    protected static readonly ILog log = LogManager.GetLogger(typeof(BundleSubAppDownloaderBase));

    protected readonly string _resRoot;
    protected long _totalSize;
    protected long _lastSize;
    protected long _receiveSize;
    protected long _finishedSize;
    protected int _downPercent;
    protected int _unzipPercent;
    protected Action<float>? _onProgress;
    protected Action<bool>? _onComplete;
    protected Action<string>? _onStartStep;
    protected Action<string>? _onCompleteStep;
    protected Action<int, string>? _OnCustomCallBack;
    protected readonly List<string> _zipFiles = [];
    protected readonly Queue<string> _downFileUrls = new();
    protected readonly Queue<KeyResourceModel> _downFileInfos = new();
    protected int _downFileInfosNum;
    protected SubAppModel? _subAppModel;

    private readonly Lock completeGate = new();
    private Action? complete;

    /// <summary>Creates the folder that the module's files are unzipped into.</summary>
    public BundleSubAppDownloaderBase(string subAppId, string resRoot)
    {
        SubAppId = subAppId;
        _resRoot = resRoot;
        if (PathGuard.IsPlainSegment(subAppId))
        {
            Directory.CreateDirectory(resRoot);
        }
    }

    /// <summary>Raised once at the end, before the completion callback.</summary>
    public event Action? Complete
    {
        add
        {
            lock (completeGate)
            {
                complete += value;
            }
        }
        remove
        {
            lock (completeGate)
            {
                complete -= value;
            }
        }
    }

    public virtual string SubAppId { get; }

    /// <summary>Overall progress from 0 to 1: four fifths transfer, one fifth unzip.</summary>
    public virtual float Progress => Math.Clamp((_downPercent * 0.8f + _unzipPercent * 0.2f) / 100, 0, 1);

    /// <summary>The least change of progress, as a fraction of 1, that is reported.</summary>
    public virtual float PercentStep { get; set; }

    /// <summary>How often a transfer is polled, in milliseconds.</summary>
    public virtual int TimeStep { get; set; } = 100;

    public virtual Exception? Exception { get; protected set; }

    public virtual bool IsDone { get; protected set; }

    /// <summary>The overall progress last reported.</summary>
    public float LastProgress { get; set; }

    /// <summary>The network when the run started: 0 none, 1 mobile or other, 2 Wi-Fi.</summary>
    public int LastIntertStatus { get; set; }

    /// <summary>The network now: 0 none, 1 mobile or other, 2 Wi-Fi.</summary>
    public static int GetIntertStatus() => !AppUtil.IsNetEnabled() ? 0 : AppUtil.IsWifiEnabled() ? 2 : 1;

    /// <summary>Downloads the module; the task ends when the run has reported its outcome.</summary>
    public virtual async Task StartDownload()
    {
        try
        {
            await RunAsync();
        }
        catch (Exception failure)
        {
            // Whatever broke, the owner is waiting for exactly one report.
            log.Warn($"The download of {SubAppId} broke off.", failure);
            Error(failure);
        }
    }

    /// <summary>Ends the run at once with a cancellation; the running step notices at its next poll.</summary>
    public virtual void Stop()
    {
        Cancel();
        Error(new DL.DownloadErrorException(DL.ErrorType.Cancelled, "下载被主动取消"));
    }

    public virtual void SetCallbacks(Action<float>? onProgress, Action<bool>? onComplete) =>
        (_onProgress, _onComplete) = (onProgress, onComplete);

    public virtual void SetSetpCallbacks(Action<string>? onStartStep, Action<string>? onCompleteStep) =>
        (_onStartStep, _onCompleteStep) = (onStartStep, onCompleteStep);

    public virtual void SetCustomCallBack(Action<int, string>? callback) => _OnCustomCallBack = callback;

    /// <summary>Stops the run, then forgets the callbacks of progress, outcome and finished steps.</summary>
    public virtual void Dispose()
    {
        Stop();
        _onProgress = null;
        _onComplete = null;
        _onCompleteStep = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>Moves one archive into the download folder and appends its path to <see cref="_zipFiles"/>.</summary>
    public virtual Task<bool> DownFileAsync(string subAppId, string resRoot, KeyResourceModel info) =>
        Task.FromResult(true);

    public virtual bool IsCancel() => false;

    public virtual void Cancel()
    {
    }

    /// <summary>Ends the run with a failure, unless it has already reported; a later failure is only kept.</summary>
    public void Error(Exception exception)
    {
        Exception = exception;
        if (IsDone)
        {
            return;
        }
        IsDone = true;
        CompleteAction();
        _onComplete?.Invoke(false);
    }

    /// <inheritdoc cref="Error(Exception)"/>
    public void Error(string text) => Error(new Exception(text));

    /// <summary>Records an archive's checksum, with the catalogue's versions when it is the base archive.</summary>
    public bool SaveMD5(string resRoot, string key, string? hash, bool isDownloadDone)
    {
        try
        {
            var record = SubAppManageUtil.ReadData(resRoot) ?? new SubAppVersionInfo();
            if (key == "base" && _subAppModel is { } offered)
            {
                record.DimensionID = offered.DimensionID ?? "";
                record.VersionCode = offered.VersionCode ?? "";
                record.LowestMainVersion = offered.LowestMainVersion ?? "";
                if (offered.DimensionID == "1")
                {
                    record.Revision = offered.DefaultResource?.FileHash ?? "";
                }
            }
            record.SetMD5(key, hash ?? "");
            record.IsDownloadDone = isDownloadDone ? 1 : 0;
            SubAppManageUtil.SaveData(resRoot, record);
            return true;
        }
        catch (Exception failure)
        {
            log.Warn($"The version record of {resRoot} cannot be written.", failure);
            return false;
        }
    }

    /// <summary>Has the host unzip an archive into a folder.</summary>
    /// <returns>Whether the host reported that it succeeded.</returns>
    public Task<bool> UnzipFile(string filePath, string desPath, int zipCount, string? keyword)
    {
        var outcome = new TaskCompletionSource<bool>();
        NativeUtility.UnzipFile(
            filePath, desPath, keyword, () => outcome.TrySetResult(true), () => outcome.TrySetResult(false));
        return outcome.Task;
    }

    public void UpdateIntertStatus() => LastIntertStatus = GetIntertStatus();

    /// <summary>Whether the device has left Wi-Fi for another network since the run started.</summary>
    public bool IsChangeInternet() => LastIntertStatus == 2 && GetIntertStatus() == 1;

    public void CompleteAction()
    {
        Action? listeners;
        lock (completeGate)
        {
            listeners = complete;
        }
        listeners?.Invoke();
    }

    public static bool IsDirectory(string path) => path.EndsWith('/') || path.EndsWith('\\');

    /// <summary>Reports progress once it has moved on by more than <see cref="PercentStep"/>.</summary>
    protected void ReportProgress(float overall)
    {
        var progress = Math.Clamp(overall, 0, 1);
        if (progress - LastProgress > PercentStep)
        {
            _onProgress?.Invoke(progress);
            LastProgress = progress;
        }
    }

    private async Task RunAsync()
    {
        ResetCounters();
        LastIntertStatus = GetIntertStatus();
        DL.defaultRequestTimeout = RunRequestTimeout;

        // The id names folders that are written and deleted, so it must be one plain name.
        if (!PathGuard.IsPlainSegment(SubAppId))
        {
            await Task.Delay(EmptyWait);
            Error(new DL.DownloadErrorException(DL.ErrorType.DataEmpty, $"\"{SubAppId}\" 不是模块名"));
            return;
        }

        var keyword = "";
        _subAppModel = BundleSubAppData.GetSubAppData(SubAppId);
        if (_subAppModel is { DimensionID: not "1" })
        {
            keyword = Path.GetFileName(Path.TrimEndingDirectorySeparator(_resRoot));
        }

        Queue(SubAppManageUtil.WillDownloadFiles(SubAppId, _resRoot));
        if (_downFileInfos.Any(archive => archive.Key == "base"))
        {
            // A new base archive means a new version: nothing of the old one may stay, and its record went with
            // the folder, so every archive of the language is due again.
            DeleteFolder(_resRoot);
            Queue(SubAppManageUtil.WillDownloadFiles(SubAppId, _resRoot));
        }

        if (_downFileInfos.Count == 0)
        {
            await Task.Delay(EmptyWait);
            Error(new DL.DownloadErrorException(DL.ErrorType.DataEmpty, "没有下载内容"));
            return;
        }

        _downFileInfosNum = _downFileInfos.Count;
        while (_downFileInfos.TryPeek(out var archive))
        {
            if (IsCancel() || !await StepAsync(archive, keyword))
            {
                EndUnreported("下载失败");
                return;
            }
        }

        if (IsCancel())
        {
            return;
        }
        _downPercent = _unzipPercent = 100;
        IsDone = true;
        CompleteAction();
        _onComplete?.Invoke(true);
        DL.defaultRequestTimeout = IdleRequestTimeout;
    }

    /// <returns>False when the run must end.</returns>
    private async Task<bool> StepAsync(KeyResourceModel archive, string keyword)
    {
        var key = archive.Key ?? "";
        _downFileUrls.Clear();
        (archive.DownloadUrls ?? []).ForEach(_downFileUrls.Enqueue);
        _zipFiles.Clear();
        _onStartStep?.Invoke(key);
        SaveMD5(_resRoot, key, "", isDownloadDone: false);

        if (!await DownFileAsync(SubAppId, _resRoot, archive) || IsCancel() || _zipFiles.Count == 0)
        {
            return false;
        }
        var zipFile = _zipFiles[0];
        if (!await UnzipKeepingRecordAsync(zipFile, keyword))
        {
            Error(new DL.DownloadErrorException(DL.ErrorType.StorageIOError, "解压失败: " + key));
            return false;
        }
        DeleteArchive(zipFile);
        if (IsCancel())
        {
            return false;
        }

        _unzipPercent = (int)Math.Floor((_downFileInfosNum - _downFileInfos.Count + 1) * 100.0 / _downFileInfosNum);
        if (!SaveMD5(_resRoot, key, archive.FileHash, isDownloadDone: _downFileInfos.Count == 1))
        {
            Error(new DL.DownloadErrorException(DL.ErrorType.StorageIOError, "版本记录写入失败"));
            return false;
        }
        _downFileInfos.Dequeue();
        _onCompleteStep?.Invoke(key);
        return true;
    }

    // An archive may carry an "app.version.json" of its own, which the unzip writes over the module's record. The
    // record is this downloader's alone: an archive counts as present only once it was verified and unzipped here.
    private async Task<bool> UnzipKeepingRecordAsync(string zipFile, string keyword)
    {
        var record = SubAppManageUtil.ReadData(_resRoot) is { } kept
            ? SubAppVersionInfo.FromJson(kept.ToJson())
            : SubAppVersionInfo.CreateUnReadyVersionInfo();
        var isUnzipped = await UnzipFile(zipFile, _resRoot, 0, keyword);
        try
        {
            SubAppManageUtil.SaveData(_resRoot, record);
        }
        catch (Exception failure)
        {
            log.Warn($"The version record of {_resRoot} cannot be written back.", failure);
            return false;
        }
        return isUnzipped;
    }

    private void ResetCounters()
    {
        _totalSize = _lastSize = _receiveSize = _finishedSize = 0;
        _downFileInfosNum = _downPercent = _unzipPercent = 0;
        _downFileInfos.Clear();
    }

    private void Queue(List<KeyResourceModel> archives)
    {
        _downFileInfos.Clear();
        archives.ForEach(_downFileInfos.Enqueue);
        _totalSize = archives.Sum(archive => archive.FileSize);
    }

    private void EndUnreported(string text)
    {
        if (!IsDone)
        {
            Error(new DL.DownloadErrorException(DL.ErrorType.InternalError, text));
        }
    }

    private static void DeleteFolder(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
        Directory.CreateDirectory(folder);
    }

    private static void DeleteArchive(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException failure)
        {
            log.Warn($"{path} cannot be deleted.", failure);
        }
    }
}
