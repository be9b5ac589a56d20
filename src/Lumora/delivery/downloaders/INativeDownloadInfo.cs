namespace Lumora.App;

/// <summary>What the framework reads of the host's record of one transfer.</summary>
public abstract class INativeDownloadInfo
{
    /// <summary>From 0 to 100.</summary>
    public int progress;

    public int errorCode;

    public abstract NativeDownloadState GetState();
}
