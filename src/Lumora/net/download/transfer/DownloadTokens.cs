using Omnir;

namespace Lumora.DownLoad.Default;

/// <summary>The two ways in which a download is cut short: its owner's stop and its idle time-out.</summary>
public sealed class DownloadTokens : IDisposable
{
    private static CancellationTokenSource masterTokenSource = new();

    private readonly int requestTimeout;
    private readonly CancellationTokenSource operatorTokenSrc;
    private readonly CancellationTokenSource timeoutTokenSrc = new();
    private readonly CancellationTokenRegistration masterLink;
    private CancellationTokenRegistration parentLink;
    private volatile bool disposed;

    /// <param name="requestTimeout">The idle time-out in milliseconds.</param>
    public DownloadTokens(CancellationTokenSource? operatorTokenSrc, int requestTimeout)
    {
        this.operatorTokenSrc = operatorTokenSrc ?? new CancellationTokenSource();
        this.requestTimeout = requestTimeout;
        OperatorToken = this.operatorTokenSrc.Token;
        TimeoutToken = timeoutTokenSrc.Token;
        masterLink = masterTokenSource.Token.Register(Cancel);
    }

    public DownloadTokens(int requestTimeout)
        : this(null, requestTimeout)
    {
    }

    public DownloadTokens()
        : this((int)(DL.defaultRequestTimeout * 1000))
    {
    }

    public CancellationToken OperatorToken { get; }

    public CancellationToken TimeoutToken { get; }

    public bool IsCancellationRequested =>
        OperatorToken.IsCancellationRequested || TimeoutToken.IsCancellationRequested;

    /// <summary>Whether the owner has given the download up, by cancelling or by releasing the tokens.</summary>
    internal bool IsStopped => disposed || OperatorToken.IsCancellationRequested;

    /// <summary>Stops every download begun so far; later ones are not affected.</summary>
    public static void CancelAll()
    {
        Interlocked.Exchange(ref masterTokenSource, new CancellationTokenSource()).Cancel();
        EngineLog.Info("all downloads are cancelled");
    }

    /// <summary>Starts the idle time anew; a negative value means the time-out given at construction.</summary>
    public void ResetRequestTimeout(int timeoutMilliseconds = -1) =>
        timeoutTokenSrc.CancelAfter(
            Math.Max(timeoutMilliseconds < 0 ? requestTimeout : timeoutMilliseconds, Timeout.Infinite));

    public void Cancel()
    {
        if (!disposed)
        {
            operatorTokenSrc.Cancel();
        }
    }

    /// <summary>Whether a cancellation that carries this token was the owner's doing.</summary>
    public bool IsActivelyCancelled(CancellationToken token) => token == OperatorToken;

    public void ThrowIfCancellationRequested()
    {
        if (IsStopped)
        {
            throw new OperationCanceledException(OperatorToken);
        }
        TimeoutToken.ThrowIfCancellationRequested();
    }

    /// <summary>Tokens that are stopped along with these, but have an idle time of their own.</summary>
    public DownloadTokens GetChild()
    {
        if (disposed)
        {
            return this;
        }
        var child = new DownloadTokens(requestTimeout);
        child.parentLink = OperatorToken.Register(child.Cancel);
        return child;
    }

    public void Dispose()
    {
        disposed = true;
        masterLink.Dispose();
        parentLink.Dispose();
        operatorTokenSrc.Dispose();
        timeoutTokenSrc.Dispose();
    }

    /// <summary>Halts the idle clock, for work in which no bytes are expected.</summary>
    internal void SuspendRequestTimeout()
    {
        try
        {
            timeoutTokenSrc.CancelAfter(Timeout.Infinite);
        }
        catch (ObjectDisposedException)
        {
            // The owner released the tokens from its own thread, which halted the clock as well.
        }
    }

    /// <summary>Cancels a source on a stop or a time-out, on the pool: closing connections takes time.</summary>
    internal IDisposable Forward(CancellationTokenSource target)
    {
        var link = CancellationTokenSource.CreateLinkedTokenSource(OperatorToken, TimeoutToken);
        link.Token.Register(() => _ = target.CancelAsync());
        return link;
    }
}
