using System.Globalization;
using System.Security.Cryptography;
using Lumora.DownLoad;
using Lumora.Modules.Native;
using Lumora.SubAppSys;
using Omnir;
using static Lumora.App.BundleSubAppDataModel;

namespace Lumora.App;

/// <summary>
/// Has the host's own downloader fetch each archive, polls it, gives up on a server that crawls, and tries the
/// archive's URLs in turn from a start that moves, for the whole process, away from slow servers.
/// </summary>
public class BundleSubAppDownloaderNative(string subAppId, string resRoot)
    : BundleSubAppDownloaderBase(subAppId, resRoot)
{
    private const int PercentScale = 100;

    /// <summary>Each window's length in milliseconds and the bytes that it must at least bring.</summary>
    public static readonly List<(int Milliseconds, long LeastBytes)> SpeedCheckThresholds =
        [(5000, 102400), (10000, 102400), (20000, 102400)];

    /// <summary>The URL to try first, for every archive of the process; it only grows.</summary>
    public static int downloadStartIndex;

    protected bool _isCancel;
    protected string curDownloadFile = "";
    protected string curSpKey = "";
    /// <summary>When the current speed window opened, in seconds on the engine's real-time clock.</summary>
    protected double? lastCheckTime;
    protected long lastCheckBytes;
    protected int speedCheckIndex;

    public override async Task<bool> DownFileAsync(string subAppId, string resRoot, KeyResourceModel info)
    {
        try
        {
            return await TransferAsync(subAppId, info);
        }
        catch (Exception failure)
        {
            log.Warn("Download failed: " + subAppId, failure);
            Error(new DL.DownloadErrorException(DL.ErrorType.UnKown, "下载异常错误", failure));
            return false;
        }
    }

    /// <summary>Has the host start a transfer; the path and key are not sent.</summary>
    /// <returns>Whether the host took it.</returns>
    public virtual bool NativeStartDownload(string url, string filePath, string spKey) =>
        NativeUtility.StartDownload(url, "", filePath, "", restart: false);

    /// <summary>The host's record of a transfer; null when it gave none.</summary>
    public virtual INativeDownloadInfo? GetDownloadInfo(string url, string filePath, string spKey) => null;

    public virtual bool IsDownloadDone(INativeDownloadInfo info) => false;

    /// <summary>One transfer of one URL.</summary>
    /// <returns>Whether it brought the archive, and the error code when it did not.</returns>
    public async Task<(bool Ok, int Code)> DownloadSingleUrlAsync(string url, string zipfile)
    {
        try
        {
            log.Debug("Start downloading: " + url);
            if (!NativeStartDownload(url, zipfile, curSpKey))
            {
                return (false, NativeErrorCode.Refused);
            }

            var (failed, code) = (false, 0);
            for (var done = false; !done;)
            {
                await Task.Delay(TimeStep);
                if (IsCancel())
                {
                    curDownloadFile = "";
                    return (false, NativeErrorCode.Unknown);
                }
                if (GetDownloadInfo(url, zipfile, curSpKey) is not { } info)
                {
                    continue;
                }

                UpdateProgress(info.progress);
                if (CheckWeakNetwork(info is NativeDownloadInfo record ? record.soFarBytes : 0, info.GetState()))
                {
                    NativeUtility.CancelDownload(zipfile, deleteFile: false);
                    TryChangeDownloadStartIndex(NativeErrorCode.WeakNetwork);
                    return (false, NativeErrorCode.WeakNetwork);
                }
                if (info.GetState() == NativeDownloadState.DownloadFail)
                {
                    // A failure without a code is still a failure: an error of code 0, not a stop (-1).
                    (failed, code) = (true, info.errorCode);
                    TryChangeDownloadStartIndex(code);
                    done = true;
                }
                else
                {
                    done = IsDownloadDone(info);
                }
            }
            return (!failed, code);
        }
        catch (Exception failure)
        {
            TryChangeDownloadStartIndex(NativeErrorCode.Timeout);
            log.Warn("Download failed: " + url, failure);
            return (false, NativeErrorCode.PollFailure);
        }
    }

    /// <summary>Whether the transfer brought too few bytes in the current window.</summary>
    public bool CheckWeakNetwork(long currentBytes, NativeDownloadState progressState)
    {
        if (progressState is not (NativeDownloadState.StartDownload or NativeDownloadState.Downloading))
        {
            return false;
        }
        var now = Time.RealtimeSinceStartup;
        if (lastCheckTime is not { } opened)
        {
            (lastCheckTime, lastCheckBytes) = (now, currentBytes);
            return false;
        }

        var window = SpeedCheckThresholds[Math.Min(speedCheckIndex, SpeedCheckThresholds.Count - 1)];
        if ((now - opened) * 1000 < window.Milliseconds)
        {
            return false;
        }
        var gained = currentBytes - lastCheckBytes;
        (lastCheckTime, lastCheckBytes) = (now, currentBytes);
        if (gained >= window.LeastBytes)
        {
            return false;
        }
        log.WarnFormat("Weak network detected: {0}KB in {1}ms", gained / 1024, window.Milliseconds);
        speedCheckIndex++;
        return true;
    }

    /// <summary>Ends the archive with the error of its last attempt.</summary>
    public void HandleFinalError(int errorCode) => Error(errorCode switch
    {
        NativeErrorCode.Timeout => new DL.DownloadErrorException(DL.ErrorType.Timeout, "下载超时"),
        NativeErrorCode.HttpError or NativeErrorCode.Interrupted =>
            new DL.DownloadErrorException(DL.ErrorType.HttpError, "网络异常"),
        NativeErrorCode.WeakNetwork => new DL.DownloadErrorException(DL.ErrorType.WeakNetwork, "弱网切换"),
        NativeErrorCode.Unknown => new DL.DownloadErrorException(DL.ErrorType.Cancelled, "下载被取消"),
        NativeErrorCode.ChecksumMismatch =>
            new DL.DownloadErrorException(DL.ErrorType.ChecksumMismatch, "文件校验失败"),
        _ => new DL.DownloadErrorException(
            DL.ErrorType.UnKown, string.Format(CultureInfo.InvariantCulture, "下载错误:{0}", errorCode)),
    });

    /// <summary>After a time-out or a crawl, later archives start with the next URL.</summary>
    public void TryChangeDownloadStartIndex(int errorCode)
    {
        if (errorCode is NativeErrorCode.Timeout or NativeErrorCode.WeakNetwork)
        {
            downloadStartIndex++;
            log.Debug("修改默认下载索引,当前值为：" + downloadStartIndex);
        }
    }

    /// <summary>Folds the host's percentage of the current archive into the overall progress.</summary>
    public void UpdateProgress(int progress)
    {
        var total = Math.Max(_downFileInfosNum, 1);
        var remaining = _downFileInfos.Count;
        _downPercent = (int)Math.Floor((total - remaining) * 100.0 / total) + (int)Math.Floor((double)progress / total);
        ReportProgress((_downPercent * 0.8f + _unzipPercent * 0.2f) / PercentScale);
    }

    public void InitCheckWeakNetwork() => (lastCheckTime, speedCheckIndex) = (null, 0);

    private async Task<bool> TransferAsync(string subAppId, KeyResourceModel info)
    {
        if (_downFileUrls.Count == 0)
        {
            return false;
        }

        curSpKey = subAppId + "_" + info.Key;
        InitCheckWeakNetwork();
        var lastCode = 0;
        var outcome = await UrlFailover.TryInTurnAsync([.. _downFileUrls], downloadStartIndex, async url =>
        {
            var (ok, code) = ArchivePath.Of(subAppId, url) is { } zipfile
                ? await DownloadVerifiedAsync(url, zipfile, info.FileHash)
                : (false, NativeErrorCode.HttpError);
            lastCode = code;
            return ok ? UrlAttempt.Brought : IsCancel() ? UrlAttempt.GaveUp : UrlAttempt.Failed;
        }, TellOfNextServer);
        if (outcome != UrlAttempt.Brought)
        {
            HandleFinalError(lastCode);
            return false;
        }
        _zipFiles.Add(curDownloadFile);
        _finishedSize += info.FileSize;
        return true;
    }

    // The next server starts with a fresh speed window, of the length that the last detection left.
    private void TellOfNextServer(string failedUrl)
    {
        var host = Uri.TryCreate(failedUrl, UriKind.Absolute, out var address) ? address.Host : failedUrl;
        _OnCustomCallBack?.Invoke((int)BundleDownloaderCallbackType.WeakNetWork, "弱网云:" + host);
        LastProgress = 0;
        lastCheckTime = null;
    }

    // The host does not check what it fetched, and this archive may hold code: it must be the catalogue's.
    private async Task<(bool Ok, int Code)> DownloadVerifiedAsync(string url, string zipfile, string? md5)
    {
        curDownloadFile = zipfile;
        var (ok, code) = await DownloadSingleUrlAsync(url, zipfile);
        if (!ok)
        {
            return (ok, code);
        }
        if (await Task.Run(() => HasDigest(zipfile, md5)))
        {
            return (true, 0);
        }
        log.Warn($"{url} did not bring the archive that the catalogue names.");
        NativeUtility.CancelDownload(zipfile, deleteFile: true);
        File.Delete(zipfile);
        return (false, NativeErrorCode.ChecksumMismatch);
    }

    private static bool HasDigest(string path, string? md5)
    {
        if (!File.Exists(path) || string.IsNullOrEmpty(md5))
        {
            return false;
        }
        using var file = File.OpenRead(path);
        return Convert.ToHexString(MD5.HashData(file)).Equals(md5, StringComparison.OrdinalIgnoreCase);
    }
}
