namespace Lumora.Host.Downloads;

/// <summary>The states of the protocol's download record that this host passes through.</summary>
internal enum DownloadState
{
    Downloading = 1,
    Paused = 2,
    Failed = 4,
    Succeeded = 5,
    Starting = 7,
}
