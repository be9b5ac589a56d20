namespace Lumora.DownLoad.Default;

/// <summary>One file download: probes the server, picks a transfer, follows it and reports how it ended.</summary>
public class ComplexDownloadDetail(string url, string destPath, DL.ComplexDownloadOptions? options) : DownloadHandle
{
    // Every wait is bounded by the download's own idle time-out instead.
    private static readonly HttpClient Http = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly DL.ComplexDownloadOptions options = options ?? new();

    // The latest run. One that was restarted may still be winding down, and touches only its own Run.
    private Run? current;
    private int httpCode;

    public override float Progress => (IsDone, current) switch
    {
        (true, _) => Exception is null ? 1 : 0,
        (_, { Downloader: { } downloader, Tokens.IsCancellationRequested: false }) => downloader.Progress,
        _ => 0,
    };

    public override int HttpCode => current?.Downloader?.HttpCode ?? httpCode;

    /// <summary>Starts a run and answers its task, which never fails; null until the last run is stopped.</summary>
    public Task? Start() => current is { IsStopped: false } ? null : Start(NewTokens(), outerTokens: false);

    /// <summary>Starts a run under tokens that stay the caller's to dispose.</summary>
    public Task? Start(DownloadTokens tokens) => Start(tokens, outerTokens: true);

    public virtual Task? Start(DownloadTokens tokens, bool outerTokens)
    {
        if (current is { IsStopped: false })
        {
            return null;
        }
        BeginRun();
        httpCode = 0;
        current = new Run(tokens, outerTokens);
        return StartDownloadAsync(current);
    }

    /// <summary>Stops the run. It counts as cancelled from now on, even if it had succeeded.</summary>
    public override void Stop()
    {
        current?.Stop();
        Done(StoppedByOwner());
    }

    public void Restart() => StopAndStart(NewTokens(), outerTokens: false);

    public void Restart(DownloadTokens tokens, bool outerTokens = true) => StopAndStart(tokens, outerTokens);

    public Task RestartAsync() => StopAndStart(NewTokens(), outerTokens: false);

    public Task RestartAsync(DownloadTokens tokens) => StopAndStart(tokens, outerTokens: true);

    private static DL.DownloadErrorException Cancelled() => new(DL.ErrorType.Cancelled, "下载任务被主动或被动取消");

    private DownloadTokens NewTokens() => new((int)(options.RequestTimeout * 1000));

    private Task StopAndStart(DownloadTokens tokens, bool outerTokens)
    {
        Stop();
        return Start(tokens, outerTokens) ?? Task.CompletedTask;
    }

    private async Task StartDownloadAsync(Run run)
    {
        Outcome outcome;
        try
        {
            outcome = await DownloadAsync(run);
        }
        catch (Exception error)
        {
            outcome = new Outcome(DL.DownloadErrorException.From(error));
        }

        // Whoever hears of the outcome may move or delete the files at once.
        await run.CloseAsync();
        if (run != current)
        {
            return;
        }
        if (run.IsStopped)
        {
            outcome = new Outcome(Cancelled());
        }
        httpCode = outcome.HttpCode;
        Done(outcome.Error);
    }

    private async Task<Outcome> DownloadAsync(Run run)
    {
        // Always yields, so that the caller can set its callbacks before anything completes.
        var probe = await Task.Run(() => EntityProbe.SendAsync(Http, url, run.Tokens))
            .ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding);
        if (run.Tokens.IsStopped)
        {
            return new Outcome(Cancelled());
        }
        if (probe.Error is not null)
        {
            return new Outcome(probe.Error, probe.HttpCode);
        }
        if (ChooseTransfer(probe.IsRanged) is not { } downloader)
        {
            return new Outcome(
                new DL.DownloadErrorException(DL.ErrorType.OptionNotSupported, "服务端不支持断点续传和多线程下载功能"));
        }

        run.Downloader = downloader;
        await FollowAsync(run, downloader.Start(probe.ETag, probe.ContentLength, run.Tokens));
        if (!run.Tokens.IsStopped && downloader.Exception is null)
        {
            await FollowAsync(run, downloader.TryFinishDownload());
        }
        if (run.Tokens.IsStopped)
        {
            return new Outcome(Cancelled());
        }
        return downloader.Exception is { } error ? new Outcome(error, downloader.HttpCode) : default;
    }

    private IComplexDownloader? ChooseTransfer(bool ranged) => (ranged, options) switch
    {
        (true, { ThreadCount: > 1 }) => new ComplexDownloaderMultiThread(url, destPath, options, Http),
        (false, { ThreadCount: > 1 } or { Resumable: true }) => null,
        _ => new ComplexDownloaderSingleThread(url, destPath, options, resumable: ranged, Http),
    };

    /// <summary>Reports progress until the work ends or the run is stopped.</summary>
    private async Task FollowAsync(Run run, Task work)
    {
        bool ended;
        do
        {
            ended = await Polling.EndsWithinInterval(work);
            if (!run.Tokens.IsStopped && run.Downloader is { IsDone: false })
            {
                ReportProgress();
            }
        }
        while (!ended && !run.Tokens.IsStopped);
    }

    private readonly record struct Outcome(Exception? Error, int HttpCode = 0);

    private sealed class Run(DownloadTokens tokens, bool outerTokens)
    {
        private Task closed = Task.CompletedTask;

        public DownloadTokens Tokens => tokens;

        public IComplexDownloader? Downloader { get; set; }

        public bool IsStopped { get; private set; }

        public void Stop()
        {
            if (!IsStopped)
            {
                IsStopped = true;
                tokens.Cancel();
                CloseAsync();
            }
        }

        /// <summary>Lets go of the transfer and the tokens; the task ends when the files are closed.</summary>
        public Task CloseAsync()
        {
            if (Downloader is { } downloader)
            {
                Downloader = null;
                downloader.Dispose();
                closed = downloader.Closed;
            }
            if (!outerTokens)
            {
                tokens.Dispose();
            }
            return closed;
        }
    }
}
