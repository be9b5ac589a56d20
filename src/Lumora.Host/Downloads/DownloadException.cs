namespace Lumora.Host.Downloads;

/// <summary>Ends an attempt with an error code of the download record: one of these, or an HTTP status.</summary>
internal sealed class DownloadException(int code) : Exception($"The download failed with code {code}.")
{
    public const int Unclassified = -1;
    public const int ServerError = -999;
    public const int Interrupted = -1005;
    public const int TimedOut = 408;

    public int Code => code;
}
