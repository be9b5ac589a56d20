using System.Net;
using System.Net.Http.Headers;

namespace Lumora.DownLoad.Default;

/// <summary>Fetches a file over one connection, straight into the target.</summary>
/// <param name="resumable">Whether to go on from the bytes that an earlier run left, with a range request.</param>
public sealed class ComplexDownloaderSingleThread(
    string url, string destPath, DL.ComplexDownloadOptions options, bool resumable, HttpClient http)
    : ComplexDownloader(url, destPath, options, http)
{
    private NormalDownloadStream? fileStream;
    private BodyEnd bodyEnd = BodyEnd.Whole;

    // Without a probed length, only the framing of the body tells whether all of it came.
    protected override bool IsComplete =>
        Size < 0 ? bodyEnd == BodyEnd.Whole : bodyEnd != BodyEnd.TooLong && Target.Length == Size;

    private NormalDownloadStream Target => fileStream ?? throw new ObjectDisposedException(DestPath);

    protected override void OpenFiles(string eTag) => Open(eTag, keepBytes: resumable);

    protected override async Task FetchAsync()
    {
        var (first, last, eTag) = (DownloadedBytes, Size - 1, Target.Head.ETag);
        if (resumable && first == Size)
        {
            return;
        }

        using var response = await SendAsync(eTag, resumable && Size > 0 ? new RangeHeaderValue(first, last) : null);
        if (response.StatusCode == HttpStatusCode.OK)
        {
            await ReadWholeEntityAsync(response);
        }
        else if (!IsRangeAskedFor(response, eTag, first, last)
            || await AppendAsync(response, RangeLength(response)) == BodyEnd.TooLong)
        {
            RefuseAnswer(response);
        }
    }

    protected override string? FinishFiles() => Target.Finish();

    protected override void CloseFiles() => fileStream?.Dispose();

    private void Open(string? eTag, bool keepBytes)
    {
        fileStream?.Dispose();
        if (!keepBytes && File.Exists(DestPath))
        {
            File.Delete(DestPath);
        }
        fileStream = new NormalDownloadStream(DestPath, eTag, Size);
        DownloadedBytes = fileStream.Length;
        fileStream.SetChecksumVerifier(ChecksumVerifyRegistry.GetVerifier(Options.ChecksumType), Aborted);
    }

    private async Task ReadWholeEntityAsync(HttpResponseMessage response)
    {
        // An answer of another length, such as a hotspot's login page, would be resumed as the start of the file.
        if (Size >= 0 && (response.Content.Headers.ContentLength ?? Size) != Size)
        {
            throw Incomplete();
        }

        var eTag = response.Headers.ETag?.Tag ?? Target.Head.ETag;
        if (DownloadedBytes > 0 || eTag != Target.Head.ETag)
        {
            Open(eTag, keepBytes: false);
        }
        if (await AppendAsync(response, Size < 0 ? long.MaxValue : Size) == BodyEnd.Whole && DownloadedBytes < Size)
        {
            Target.SetLength(0);
        }
    }

    private async Task<BodyEnd> AppendAsync(HttpResponseMessage response, long limit)
    {
        var start = DownloadedBytes;
        bodyEnd = await ReadBodyAsync(response, limit, (buffer, count) =>
        {
            Target.Write(buffer, 0, count);
            DL.Statistics?.OnDataTraffic.Invoke(count);
        });
        if (bodyEnd == BodyEnd.TooLong)
        {
            Target.SetLength(start);
        }
        return bodyEnd;
    }
}
