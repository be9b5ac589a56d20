namespace Lumora.App;

/// <summary>The host's record of one transfer, with the host's own member names.</summary>
public class NativeDownloadInfo : INativeDownloadInfo
{
    public string? id;
    public string? filePath;
    public string? url;
    public int soFarBytes;
    public int totalBytes;
    public int downloadState;

    public override NativeDownloadState GetState() => (NativeDownloadState)downloadState;
}
