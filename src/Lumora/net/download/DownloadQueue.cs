/*
 * Downloads a list of files through one set of tokens per run. Start weighs the items by size,
 * then awaits a new ComplexDownloadDetail for each and maps its share onto the overall progress.
 * The tokens field tells which run is current: Stop clears it and signals completion itself, so a
 * run that is still winding down no longer reports an outcome.
 */
namespace Lumora.DownLoad.Default;

/// <summary>Downloads files one after another under one progress figure, stopping at the first failure.</summary>
public sealed class DownloadQueue(
    IEnumerable<DL.QueueItem> items, string destDirectory, DL.ComplexDownloadOptions? defaultOptions)
    : DownloadHandle, DL.IDownloadQueue
{
    private readonly DL.ComplexDownloadOptions defaultOptions = defaultOptions ?? new();

    // Present while a run is going on.
    private DownloadTokens? tokens;
    private float progress;

    public DL.QueueItem[] Items { get; } = items as DL.QueueItem[] ?? [.. items];

    public int CurrentIndex { get; private set; } = -1;

    public DL.IDownloadDetail? CurrentDetail { get; private set; }

    public override float Progress => progress;

    public override int HttpCode => CurrentDetail?.HttpCode ?? 0;

    /// <summary>Runs the queue, unless it is running or has got through its items already.</summary>
    public async Task Start()
    {
        // Success and a failed item both leave CurrentIndex at 0 or more, so Start does nothing
        // again until Stop has put it back to -1.
        if (tokens is not null || CurrentIndex >= 0)
        {
            return;
        }
        using var run = tokens = new DownloadTokens();
        BeginRun();

        Exception? error;
        try
        {
            // Even an empty queue completes only after the caller could set its callbacks.
            await Task.Yield();
            error = await DownloadItemsAsync(run);
        }
        catch (Exception failure)
        {
            error = DL.DownloadErrorException.From(failure);
        }
        // After a Stop the field is null or holds a later run's tokens; reporting then would end
        // the wrong run.
        if (tokens == run)
        {
            tokens = null;
            Done(error);
        }
    }

    /// <summary>
    /// Also works on a finished queue: Exception then becomes a cancellation, but the callbacks do
    /// not fire a second time.
    /// </summary>
    public override void Stop()
    {
        tokens?.Cancel();
        tokens = null;
        CurrentDetail?.Dispose();
        CurrentIndex = -1;
        Done(StoppedByOwner());
    }

    private static DL.DownloadErrorException Cancelled() => new(DL.ErrorType.Cancelled, "下载被取消");

    private async Task<Exception?> DownloadItemsAsync(DownloadTokens run)
    {
        Directory.CreateDirectory(destDirectory);
        var weights = await WeighItemsAsync(run);
        double total = weights.Sum(), done = 0;
        for (var index = 0; index < Items.Length && !run.IsStopped; index++)
        {
            CurrentIndex = index;
            var weight = weights[index];
            // With sizes 100 and 300, the second item at one half gives (100 + 300 * 0.5) / 400 =
            // 0.625.
            var error = await DownloadItemAsync(Items[index], run, share => (done + (weight * share)) / total);
            if (error is not null)
            {
                return run.IsStopped ? Cancelled() : error;
            }
            done += weight;
        }
        if (run.IsStopped)
        {
            return Cancelled();
        }
        CurrentIndex = Items.Length;
        progress = 1;
        return null;
    }

    /// <summary>The size of each item, or equal weights when any size cannot be found out.</summary>
    private async Task<long[]> WeighItemsAsync(DownloadTokens run)
    {
        var sizes = new long[Items.Length];
        for (var index = 0; index < sizes.Length && !run.IsStopped; index++)
        {
            sizes[index] = await HttpDownloader.HeadSizeAsync(Items[index].Url);
            // One unknown size makes the others useless as proportions: 100, 0, 300 becomes 1, 1,
            // 1, and the third server is not asked. This also keeps the total above zero whenever
            // an item is downloaded.
            if (sizes[index] < 1)
            {
                Array.Fill(sizes, 1);
                break;
            }
        }
        return sizes;
    }

    private async Task<Exception?> DownloadItemAsync(
        DL.QueueItem item, DownloadTokens run, Func<double, double> overall)
    {
        var options = item.Options is { } own
            ? new DL.ComplexDownloadOptions(own.ChecksumType, own.Checksum, own.Resumable, own.ThreadCount)
            : defaultOptions;
        using var itemTokens = run.GetChild();
        using var detail = new ComplexDownloadDetail(item.Url, DestinationOf(item), options);
        CurrentDetail = detail;
        detail.SetCallbacks(share => UpdateProgress(overall(share)), null);
        await detail.Start(itemTokens)!;
        // Read before the using declarations dispose the detail, because disposing counts as a
        // stop and would replace a success with a cancellation.
        return detail.Exception;
    }

    /// <summary>
    /// A URL ending in "/a/b.zip" gives "b.zip"; one without a slash is taken whole, since
    /// LastIndexOf then gives -1.
    /// </summary>
    private string DestinationOf(DL.QueueItem item) => Path.Combine(
        string.IsNullOrWhiteSpace(item.DestDirectory) ? destDirectory : item.DestDirectory,
        string.IsNullOrWhiteSpace(item.FileName) ? item.Url[(item.Url.LastIndexOf('/') + 1)..] : item.FileName);

    private void UpdateProgress(double value)
    {
        progress = (float)value;
        ReportProgress();
    }
}
