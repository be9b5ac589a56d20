using Lumora.DownLoad;

namespace Lumora.App;

/// <summary>How the app's own download engine fetches a module's archive: in one section, checked by its MD5.</summary>
internal static class ArchiveTransfer
{
    private const float RequestTimeout = 10;

    /// <summary>Starts the transfer; null when the engine does not take it.</summary>
    public static DL.IDownloadDetail? Start(string url, string zipfile, string? md5)
    {
        var options = new DL.ComplexDownloadOptions("md5", md5, resumable: false, threadCount: 1)
        {
            RequestTimeout = RequestTimeout,
        };
        return DL.DownloadFile(url, zipfile, options);
    }
}
