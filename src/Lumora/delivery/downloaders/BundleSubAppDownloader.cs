using Lumora.App.Util;
using Lumora.DownLoad;
using Lumora.Log;
using Lumora.Modules.SubAppSys;
using Lumora.SubAppSys;
using Omnir;
using static Lumora.App.BundleSubAppDataModel;

namespace Lumora.App;

/// <summary>
/// The simpler module download: every missing archive first, with the app's own engine, then each unzipped here,
/// and the version record written once, at the very end.
/// </summary>
public class BundleSubAppDownloader : ISubAppDownloadDetail, IDisposable
{
    private const int PollInterval = 100;
    private const float RequestTimeout = 10;

    private static readonly ILog Log = LogManager.GetLogger(typeof(BundleSubAppDownloader));

    private readonly string _resRoot;
    private readonly CancellationTokenSource _cancellation = new();
    private readonly List<string> _zipFiles = [];
    private readonly Queue<string> _downFileUrls = new();
    private readonly Queue<KeyResourceModel> _downFileInfos = new();
    private long _totalSize;
    private long _lastSize;
    private long _receiveSize;
    private long _finishedSize;
    private int _downPercent;
    private int _unzipPercent;
    private Action<float>? _onProgress;
    private Action<bool>? _onComplete;
    private DL.IDownloadDetail? transfer;

    /// <summary>Creates the module's folder.</summary>
    public BundleSubAppDownloader(string subAppId, string resRoot)
    {
        SubAppId = subAppId;
        _resRoot = resRoot;
        if (PathGuard.IsPlainSegment(subAppId))
        {
            Directory.CreateDirectory(resRoot);
        }
    }

    public event Action? Complete;

    public string SubAppId { get; }

    public bool IsDone { get; private set; }

    /// <summary>Kept only: this downloader polls every 100 milliseconds.</summary>
    public int TimeStep { get; set; }

    public Exception? Exception { get; private set; }

    /// <summary>Kept only: every poll reports progress.</summary>
    public float PercentStep { get; set; }

    public float Progress => Math.Clamp((_downPercent * 0.8f + _unzipPercent * 0.2f) / 100, 0, 1);

    public async Task StartDownload()
    {
        try
        {
            await RunAsync();
        }
        catch (Exception failure)
        {
            Log.Warn($"The download of {SubAppId} broke off.", failure);
            Error(failure);
        }
    }

    /// <summary>Ends the run with a cancellation at once, and stops the transfer.</summary>
    public void Stop()
    {
        _cancellation.Cancel();
        transfer?.Dispose();
        Error(new DL.DownloadErrorException(DL.ErrorType.Cancelled, "下载被主动取消"));
    }

    public void SetCallbacks(Action<float>? onProgress, Action<bool>? onComplete) =>
        (_onProgress, _onComplete) = (onProgress, onComplete);

    /// <summary>Stores nothing: this downloader reports no steps.</summary>
    public void SetSetpCallbacks(Action<string>? onStartStep, Action<string>? onCompleteStep)
    {
    }

    /// <summary>Stores nothing: this downloader gives no side notices.</summary>
    public void SetCustomCallBack(Action<int, string>? callback)
    {
    }

    public void Dispose()
    {
        Stop();
        _onProgress = null;
        _onComplete = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>Transfers the archive from the first URL that works, into the download folder.</summary>
    public Task<bool> DownFileAsync(string subAppId, string resRoot, KeyResourceModel info) =>
        UrlFailover.TryQueueAsync(_downFileUrls, url => TransferAsync(subAppId, url, info), Error);

    /// <summary>Unzips every transferred archive into the folder, deleting each archive after it.</summary>
    public async Task<bool> UnzipFiles(string resRoot)
    {
        try
        {
            for (var i = 0; i < _zipFiles.Count; i++)
            {
                await Task.Delay(PollInterval);
                Log.Info("unzip file: " + _zipFiles[i]);
                var path = _zipFiles[i];
                var free = FreeBytesAt(resRoot);
                await Task.Run(() => Extract(path, resRoot, free));
                File.Delete(path);
                _unzipPercent = (int)Math.Floor((i + 1) * 100.0 / _zipFiles.Count);
                _onProgress?.Invoke(Progress);
            }
            return true;
        }
        catch (Exception failure)
        {
            Error(failure);
            return false;
        }
    }

    /// <summary>Writes the module's record: the catalogue's versions and the checksum of every archive.</summary>
    public bool SaveAllMD5()
    {
        try
        {
            var offered = BundleSubAppData.GetSubAppData(SubAppId);
            var record = new SubAppVersionInfo
            {
                VersionCode = offered?.VersionCode ?? "",
                LowestMainVersion = offered?.LowestMainVersion ?? "",
            };
            foreach (var archive in offered?.GetDownloadFiles(Info.Lang, includeAllSegments: false) ?? [])
            {
                record.SetMD5(archive.Key ?? "", archive.FileHash ?? "");
            }
            SubAppManageUtil.SaveData(_resRoot, record);
            return true;
        }
        catch (Exception failure)
        {
            Log.Warn($"The version record of {_resRoot} cannot be written.", failure);
            Error(failure);
            return false;
        }
    }

    public void Error(Exception exception)
    {
        Exception = exception;
        if (IsDone)
        {
            return;
        }
        IsDone = true;
        Complete?.Invoke();
        _onComplete?.Invoke(false);
    }

    public void Error(string text) => Error(new Exception(text));

    public static bool IsDirectory(string path) => path.EndsWith('/') || path.EndsWith('\\');

    /// <summary>The bytes of what the module still lacks; the argument is not used.</summary>
    public long GetDownLoadFilesSize(string subAppId) =>
        SubAppManageUtil.WillDownloadFiles(SubAppId, _resRoot).Sum(archive => archive.FileSize);

    private async Task RunAsync()
    {
        _totalSize = _lastSize = _receiveSize = _finishedSize = 0;
        _downPercent = _unzipPercent = 0;
        _zipFiles.Clear();
        _downFileInfos.Clear();
        DL.defaultRequestTimeout = RequestTimeout;

        var archives = PathGuard.IsPlainSegment(SubAppId) ? SubAppManageUtil.WillDownloadFiles(SubAppId, _resRoot) : [];
        archives.ForEach(_downFileInfos.Enqueue);
        _totalSize = archives.Sum(archive => archive.FileSize);
        if (_downFileInfos.Count == 0)
        {
            await Task.Delay(PollInterval);
            Error("没有可以下载的内容");
            return;
        }

        while (_downFileInfos.TryPeek(out var archive))
        {
            _downFileUrls.Clear();
            (archive.DownloadUrls ?? []).ForEach(_downFileUrls.Enqueue);
            if (_cancellation.IsCancellationRequested || !await DownFileAsync(SubAppId, _resRoot, archive))
            {
                EndUnreported();
                return;
            }
            _downFileInfos.Dequeue();
        }

        if (_cancellation.IsCancellationRequested || !await UnzipFiles(_resRoot))
        {
            EndUnreported();
            return;
        }
        if (_cancellation.IsCancellationRequested)
        {
            return;
        }
        if (!SaveAllMD5())
        {
            return;
        }
        _downPercent = _unzipPercent = 100;
        IsDone = true;
        Complete?.Invoke();
        _onComplete?.Invoke(true);
        DL.defaultRequestTimeout = RequestTimeout;
    }

    // One URL; a failure that ends the whole download is reported here, one that leaves the next URL is handed back.
    private async Task<(UrlAttempt Attempt, Exception? Failure)> TransferAsync(
        string subAppId, string url, KeyResourceModel info)
    {
        var zipfile = ArchivePath.Of(subAppId, url);
        var (attempt, failure) = await EngineArchiveTransfer.AttemptAsync(
            url, zipfile, info, (RequestTimeout, PollInterval), Log, Started, running =>
            {
                if (_cancellation.IsCancellationRequested)
                {
                    Error("下载被取消");
                    return false;
                }
                if (running.Exception is null)
                {
                    (_receiveSize, _downPercent) =
                        EngineArchiveTransfer.Measure(running, info, _finishedSize, _lastSize, _totalSize);
                }
                _onProgress?.Invoke(Progress);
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
            Log.Info("down url: " + url + "  " + zipfile);
        }
    }

    private void EndUnreported()
    {
        if (!IsDone)
        {
            Error(new DL.DownloadErrorException(DL.ErrorType.InternalError, "下载失败"));
        }
    }

    // All or nothing, within the disk's room. An archive's own version record is not written: the record is this
    // downloader's, written once every archive is in place.
    private static void Extract(string archive, string folder, long freeBytes) => ArchiveUnpacker.Extract(
        archive,
        folder,
        freeBytes,
        isKept: entry =>
        {
            Log.Info("targetPath: " + Path.Join(folder, entry.FullName));
            return entry.FullName != SubAppManageUtil.FILE_NAME_VERSION;
        });

    // The host's figure, as for the start of a download; the disk's own when the host gives none.
    private static long FreeBytesAt(string folder) =>
        SubAppSysUtility.GetSDAvailableSizeByte() is >= 0 and var free
            ? (long)free
            : ArchiveUnpacker.FreeBytesAt(folder);
}
