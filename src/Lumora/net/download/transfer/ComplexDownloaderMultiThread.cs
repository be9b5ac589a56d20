using System.Net.Http.Headers;

namespace Lumora.DownLoad.Default;

/// <summary>Fetches a file as several byte ranges at once, each into a part file, and then joins them.</summary>
public sealed class ComplexDownloaderMultiThread(
    string url, string destPath, DL.ComplexDownloadOptions options, HttpClient http)
    : ComplexDownloader(url, destPath, options, http)
{
    private MultiFileStream? fileStream;
    private volatile bool hasOverrun;

    protected override bool IsComplete => !SectionIndexes.Any(IsUnfinished);

    private MultiFileStream Parts => fileStream ?? throw new ObjectDisposedException(DestPath);

    private IEnumerable<int> SectionIndexes => Enumerable.Range(0, Parts.SectionCount);

    protected override void OpenFiles(string eTag)
    {
        var head = new MFSHeadData(Options.ThreadCount, Size, eTag);
        fileStream = new MultiFileStream(DestPath, head, deleteUnMatchingOldFiles: true);
        fileStream.SetChecksumVerifier(ChecksumVerifyRegistry.GetVerifier(Options.ChecksumType));
        DownloadedBytes = SectionIndexes.Sum(BytesPresent);
    }

    protected override async Task FetchAsync()
    {
        var reported = DownloadedBytes;
        var starts = SectionIndexes.Where(IsUnfinished).Select(NextByte).ToList();
        var sections = Task.WhenAll(SectionIndexes.Select(index => Guard(() => FetchSectionAsync(index))));
        try
        {
            bool ended;
            do
            {
                ended = await Polling.EndsWithinInterval(sections);
                var received = (int)Math.Min(DownloadedBytes - reported, int.MaxValue);
                if (received > 0)
                {
                    reported += received;
                    DL.Statistics?.OnDataTraffic.Invoke(received);
                }
            }
            while (!ended);
        }
        finally
        {
            await sections;

            // Every section, since the others were cut short before their answers could show the same fault.
            if (hasOverrun)
            {
                starts.ForEach(Parts.DiscardFrom);
            }
        }
    }

    protected override string? FinishFiles() =>
        Parts.ExportToDisk(deleteSectionFiles: true, overwrite: true, BufferSize * Parts.SectionCount, Aborted);

    protected override void CloseFiles() => fileStream?.Dispose();

    private long BytesPresent(int index) => Parts.GetSectionPosition(index, relative: true);

    private long NextByte(int index) => Parts.GetSectionPosition(index, relative: false);

    private bool IsUnfinished(int index) => BytesPresent(index) < Parts.GetSectionHeadData(index).Length;

    private async Task FetchSectionAsync(int index)
    {
        var section = Parts.GetSectionHeadData(index);
        var first = NextByte(index);
        var last = section.Start + section.Length - 1;
        if (first > last)
        {
            return;
        }

        using var response = await SendAsync(section.ETag, new RangeHeaderValue(first, last));
        if (!IsRangeAskedFor(response, section.ETag, first, last))
        {
            RefuseAnswer(response);
            return;
        }

        var position = first;
        var end = await ReadBodyAsync(response, RangeLength(response), (buffer, count) =>
        {
            Parts.Write(position, buffer, 0, count);
            position += count;
        });
        if (end == BodyEnd.TooLong)
        {
            hasOverrun = true;
            RefuseAnswer(response);
        }
    }
}
