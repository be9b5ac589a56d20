using System.Net;
using System.Net.Http.Headers;
using Omnir;

namespace Lumora.DownLoad.Default;

/// <summary>
/// What the two transfers share: requests, reading threads, errors and verification. The public members belong to the
/// owner's thread and return at once; the network and the disk are touched only from other threads.
/// </summary>
public abstract class ComplexDownloader(
    string url, string destPath, DL.ComplexDownloadOptions options, HttpClient http) : IComplexDownloader
{
    // Long enough for a healthy write to end, too short for a stalled disk to cost a frame.
    private static readonly TimeSpan StopPatience = TimeSpan.FromMilliseconds(2);

    private readonly CancellationTokenSource abort = new();
    private readonly Lock writeGate = new();
    private readonly Lock errorGate = new();
    private DownloadTokens? tokens;
    private TargetLease? lease;
    private Task work = Task.CompletedTask;
    private long downloadedBytes;
    private volatile bool finishing;
    private volatile bool stopped;

    /// <summary>How the reading of a body ended.</summary>
    protected enum BodyEnd
    {
        Whole,
        BrokenOff,
        TooLong,
    }

    public float Progress =>
        finishing ? 1 : stopped || Size <= 0 ? 0 : (float)((double)DownloadedBytes / Size);

    public bool IsDone { get; private set; } = true;

    public Exception? Exception { get; private set; }

    public int HttpCode { get; private set; } = -1;

    public int BufferSize { get; set; } = DL.downloadBufferSize;

    public Task Closed { get; private set; } = Task.CompletedTask;

    protected string DestPath => destPath;

    protected DL.ComplexDownloadOptions Options => options;

    /// <summary>The probed length of the entity, or -1.</summary>
    protected long Size { get; private set; }

    /// <summary>The bytes on disk, those of earlier runs included.</summary>
    protected long DownloadedBytes
    {
        get => Interlocked.Read(ref downloadedBytes);
        set => Interlocked.Exchange(ref downloadedBytes, value);
    }

    /// <summary>Cancelled by a stop, by the idle time-out and by the first error.</summary>
    protected CancellationToken Aborted => abort.Token;

    protected abstract bool IsComplete { get; }

    private DownloadTokens Tokens => tokens ?? throw new InvalidOperationException("The transfer has not started.");

    public Task Start(string eTag, long contentLength, DownloadTokens tokens)
    {
        this.tokens = tokens;
        Size = contentLength;
        IsDone = false;
        return work = Task.Run(() => Guard(() => RunAsync(eTag)));
    }

    public Task TryFinishDownload()
    {
        if (stopped || tokens is null || Exception is not null)
        {
            return Task.CompletedTask;
        }
        finishing = true;
        return work = Task.Run(() => Guard(() => OnOwnThread(Verify)));
    }

    public void Stop()
    {
        if (stopped)
        {
            return;
        }
        stopped = true;
        finishing = false;
        IsDone = true;
        tokens?.Cancel();
        _ = abort.CancelAsync();
        if (writeGate.TryEnter(StopPatience))
        {
            writeGate.Exit();
        }
        Closed = Task.Run(CloseAsync);
    }

    public void Dispose()
    {
        Stop();
        GC.SuppressFinalize(this);
    }

    /// <summary>Opens the files and sets <see cref="DownloadedBytes"/> to what they hold.</summary>
    protected abstract void OpenFiles(string eTag);

    /// <summary>Fetches what is missing.</summary>
    protected abstract Task FetchAsync();

    /// <summary>Turns the complete data into the target and answers its digest.</summary>
    protected abstract string? FinishFiles();

    protected abstract void CloseFiles();

    /// <summary>Whether a partial answer begins at the byte asked for, stays in range and is of our entity.</summary>
    protected bool IsRangeAskedFor(HttpResponseMessage response, string? eTag, long first, long last) =>
        response.StatusCode == HttpStatusCode.PartialContent
        && response.Content.Headers is { ContentRange: { From: { } from, To: { } to } range } headers
        && from == first
        && to <= last
        && (range.Length ?? Size) == Size
        && (headers.ContentLength ?? to - from + 1) == to - from + 1
        && (response.Headers.ETag?.Tag ?? eTag) == eTag;

    /// <summary>The number of bytes that a partial answer announces.</summary>
    protected static long RangeLength(HttpResponseMessage response) =>
        response.Content.Headers.ContentRange is { From: { } from, To: { } to } ? to - from + 1 : 0;

    /// <summary>Asks for the entity, or a range of it, and answers once the headers have come.</summary>
    protected async Task<HttpResponseMessage> SendAsync(string? eTag = null, RangeHeaderValue? range = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        if (range is not null)
        {
            request.Headers.Range = range;
            request.Headers.TryAddWithoutValidation("If-Range", eTag);
        }
        try
        {
            KeepAlive();
            return await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, Aborted);
        }
        catch (HttpRequestException error) when (!Aborted.IsCancellationRequested)
        {
            throw new DL.DownloadErrorException(DL.ErrorType.NetworkError, "网络不稳定: " + error.Message, error);
        }
    }

    /// <summary>Hands a body of at most <paramref name="limit"/> bytes to a writer, on a thread of its own.</summary>
    protected async Task<BodyEnd> ReadBodyAsync(HttpResponseMessage response, long limit, Action<byte[], int> write)
    {
        Stream body;
        try
        {
            body = await response.Content.ReadAsStreamAsync(Aborted);
        }
        catch (Exception error) when (error is HttpRequestException or IOException)
        {
            throw new DL.DownloadErrorException(DL.ErrorType.NetworkError, "无法读取目标资源", error);
        }

        var end = BodyEnd.BrokenOff;
        await OnOwnThread(() => end = DownloadInRealThread(body, limit, write));
        return end;
    }

    protected static DL.DownloadErrorException Incomplete() => new(DL.ErrorType.InternalError, "下载的文件不完整");

    protected void RefuseAnswer(HttpResponseMessage response) =>
        Error(new(DL.ErrorType.HttpError, "无法获取到目标资源"), (int)response.StatusCode);

    /// <summary>Runs some work, recording its failure as the transfer's error.</summary>
    protected async Task Guard(Func<Task> action)
    {
        try
        {
            await action();
        }
        catch (Exception error)
        {
            Error(Classify(error));
        }
    }

    // The pool is for short work: a body, a digest or a join can take minutes.
    private static Task OnOwnThread(Action action) =>
        Task.Factory.StartNew(action, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private async Task RunAsync(string eTag)
    {
        using var link = Tokens.Forward(abort);
        try
        {
            lease = new TargetLease(destPath);
            await lease.Granted.WaitAsync(Aborted);
            Tokens.ThrowIfCancellationRequested();
            await OnOwnThread(() => OpenFiles(eTag));
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            throw new DL.DownloadErrorException(DL.ErrorType.StorageIOError, error.Message, error);
        }

        try
        {
            await FetchAsync();
        }
        finally
        {
            Tokens.SuspendRequestTimeout();
        }
    }

    private BodyEnd DownloadInRealThread(Stream body, long limit, Action<byte[], int> write)
    {
        var buffer = new byte[BufferSize];
        while (true)
        {
            KeepAlive();
            int count;
            try
            {
                // Only the asynchronous read can be cancelled, and this thread exists to wait for it.
                count = Blocking.Wait(body.ReadAsync(buffer, Aborted).AsTask());
            }
            catch (Exception error) when (error is IOException or HttpRequestException)
            {
                Aborted.ThrowIfCancellationRequested();
                return BodyEnd.BrokenOff;
            }
            if (count == 0 || count > limit)
            {
                return count == 0 ? BodyEnd.Whole : BodyEnd.TooLong;
            }

            lock (writeGate)
            {
                Aborted.ThrowIfCancellationRequested();
                write(buffer, count);
            }
            limit -= count;
            Interlocked.Add(ref downloadedBytes, count);
        }
    }

    private void KeepAlive()
    {
        Tokens.ThrowIfCancellationRequested();
        Tokens.ResetRequestTimeout();
    }

    private void Verify()
    {
        if (!IsComplete)
        {
            throw Incomplete();
        }
        var digest = FinishFiles();
        if (!string.IsNullOrWhiteSpace(options.ChecksumType)
            && !string.Equals(digest, options.Checksum, StringComparison.OrdinalIgnoreCase))
        {
            throw new DL.DownloadErrorException(DL.ErrorType.ChecksumMismatch, "校验码验证失败");
        }
        IsDone = true;
    }

    private async Task CloseAsync()
    {
        await work;
        CloseFiles();
        lease?.ReleaseAsync().Forget();
    }

    private DL.DownloadErrorException Classify(Exception error) => error switch
    {
        OperationCanceledException when Tokens.IsStopped => new(DL.ErrorType.Cancelled, "下载被取消"),
        OperationCanceledException => new(DL.ErrorType.Timeout, "请求超时"),
        ObjectDisposedException => new(DL.ErrorType.Cancelled, "当前下载任务被主动或被动取消 :" + error.Message),
        _ => DL.DownloadErrorException.From(error),
    };

    /// <summary>Keeps the first error only: the others are the sections that it has cut short.</summary>
    private void Error(DL.DownloadErrorException error, int httpCode = -1)
    {
        lock (errorGate)
        {
            if (Exception is null)
            {
                HttpCode = httpCode;
                Exception = error;
            }
        }
        IsDone = true;
        _ = abort.CancelAsync();
    }
}
