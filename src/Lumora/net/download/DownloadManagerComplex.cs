/*
 * Builds a new detail for each call and starts it at once, so the returned handle already has a
 * run.
 */
namespace Lumora.DownLoad.Default;

/// <summary>Starts single-file downloads for <see cref="DL"/>.</summary>
public sealed class DownloadManagerComplex : DL.IDownloadManagerComplex
{
    public DL.IDownloadDetail DownloadComplex(string url, string destPath, DL.ComplexDownloadOptions? options)
    {
        var detail = new ComplexDownloadDetail(url, destPath, options);
        detail.Start();
        return detail;
    }
}
