namespace Lumora.Net.Default;

/// <summary>A response that its manager completes, on any thread.</summary>
public class Response<T> : Request.IResponse<T>
{
    private volatile bool isDone;

    public event Action? Complete;

    public bool IsDone => isDone;

    public int Code { get; private set; }

    public T? Result { get; private set; }

    public Exception? Exception { get; private set; }

    public void SetResult(T result, int code) => Finish(result, null, code);

    public void SetResult(Exception exception, int code) => Finish(default, exception, code);

    private void Finish(T? result, Exception? exception, int code)
    {
        (Result, Exception, Code) = (result, exception, code);
        isDone = true;

        // A waiter subscribes and then tests the flag: with the fence, at least one of us sees the other.
        Interlocked.MemoryBarrier();
        Complete?.Invoke();
    }
}
