using Lumora.Modules.Native;

namespace Lumora.App;

/// <summary>The host-backed downloader as a host offers it: its record by URL, cancellation by file path.</summary>
public class BundleSubAppDownloaderCommon(string subAppId, string resRoot)
    : BundleSubAppDownloaderNative(subAppId, resRoot)
{
    public override bool NativeStartDownload(string url, string filePath, string spKey) =>
        NativeUtility.StartDownload(url, "", filePath, "", restart: false);

    public override INativeDownloadInfo? GetDownloadInfo(string url, string filePath, string spKey) =>
        NativeUtility.GetDownloadInfo(url) is { Length: > 0 } text
            ? LMJson.Deserialize(text)?.To<NativeDownloadInfo>()
            : null;

    /// <summary>Only a success at 100 percent is done: "Downloaded" is not.</summary>
    public override bool IsDownloadDone(INativeDownloadInfo info) =>
        info.GetState() == NativeDownloadState.Success && info.progress == 100;

    public override bool IsCancel() => _isCancel;

    public override void Cancel() => _isCancel = true;

    /// <summary>Stops the host's transfer, keeping its bytes, then ends the run.</summary>
    public override void Stop()
    {
        if (!string.IsNullOrEmpty(curDownloadFile))
        {
            NativeUtility.CancelDownload(curDownloadFile, deleteFile: false);
        }
        base.Stop();
    }
}
