namespace Lumora.App;

/// <summary>The states of a transfer in the host's download record.</summary>
public enum NativeDownloadState
{
    UnDownload = 0,
    Downloading = 1,
    Pause = 2,
    InQueue = 3,
    DownloadFail = 4,
    Success = 5,
    Downloaded = 6,
    StartDownload = 7,
}
