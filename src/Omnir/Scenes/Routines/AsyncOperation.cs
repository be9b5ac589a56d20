namespace Omnir;

/// <summary>
/// Work that ends in a later frame. A routine can yield it and a task can await it, on the main thread.
/// </summary>
public abstract class AsyncOperation
{
    private Action<AsyncOperation>? completed;

    /// <summary>Raised once, when the work ends; a listener added after that is called at once.</summary>
    public event Action<AsyncOperation>? Completed
    {
        add
        {
            if (IsDone)
            {
                EngineLog.Guard(value, this);
            }
            else
            {
                completed += value;
            }
        }
        remove => completed -= value;
    }

    public bool IsDone { get; private set; }

    /// <summary>How much is done, from 0 to 1.</summary>
    public virtual float Progress => IsDone ? 1 : 0;

    public AsyncOperationAwaiter GetAwaiter() => new(this);

    protected void Complete()
    {
        IsDone = true;
        var listeners = completed;
        completed = null;
        EngineLog.GuardEach(listeners, listener => listener(this));
    }
}
