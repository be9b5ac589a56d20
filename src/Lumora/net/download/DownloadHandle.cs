using Omnir;

namespace Lumora.DownLoad.Default;

/// <summary>The outcome and the callbacks of a download or a queue: each run completes exactly once.</summary>
public abstract class DownloadHandle : DL.IDownloadDetail
{
    private Action<float>? onProgress;
    private Action<bool>? onComplete;

    public event Action? Complete;

    public bool IsDone { get; private set; }

    public Exception? Exception { get; private set; }

    public abstract float Progress { get; }

    public abstract int HttpCode { get; }

    public abstract void Stop();

    public void SetCallbacks(Action<float>? onProgress, Action<bool>? onComplete) =>
        (this.onProgress, this.onComplete) = (onProgress, onComplete);

    public virtual void Dispose()
    {
        Stop();
        SetCallbacks(null, null);
        GC.SuppressFinalize(this);
    }

    protected static DL.DownloadErrorException StoppedByOwner() => new(DL.ErrorType.Cancelled, "下载被主动取消");

    protected void BeginRun() => (IsDone, Exception) = (false, null);

    protected void ReportProgress() => onProgress?.Invoke(Progress);

    /// <summary>Records the outcome, and signals it unless the run has completed already.</summary>
    protected void Done(Exception? error)
    {
        Exception = error;
        if (IsDone)
        {
            return;
        }
        IsDone = true;

        // Taken first: a listener may dispose or restart the handle.
        var callback = onComplete;
        foreach (var listener in Delegate.EnumerateInvocationList(Complete))
        {
            EngineLog.Guard(listener);
        }
        EngineLog.Guard(callback, error is null);
    }
}
