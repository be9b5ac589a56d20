namespace Omnir;

/// <summary>
/// A load, and a counted hold on what it loaded. Every call that gave the handle out is answered by one
/// <see cref="Release"/>; the last one destroys the assets and drops the bundles that nothing else holds.
/// </summary>
/// <remarks>Main thread only. A failed load holds nothing and need not be released.</remarks>
public abstract class AssetHandle : AsyncOperation
{
    private readonly HashSet<AssetHandle> held = [];
    private int holders = 1;

    // The next step, and what it waits for: work on another thread, or other loads.
    private Action? nextStep;
    private Task? job;
    private AssetHandle[] awaited = [];

    private protected AssetHandle()
    {
    }

    /// <summary>Raised once, when the load fails or its last holder lets go.</summary>
    internal event Action? Freed;

    public AssetStatus Status { get; private set; }

    /// <summary>False once the last holder has released it.</summary>
    public bool IsValid => holders > 0;

    /// <summary>What was loaded; null before that, after a failure and after the last release.</summary>
    public object? Result { get; private set; }

    public abstract Type ResultType { get; }

    /// <summary>Why the load failed.</summary>
    public Exception? Exception { get; private set; }

    /// <summary>The work that the next step waits for on another thread.</summary>
    internal Task? Job => job;

    /// <summary>Blocks until the load has ended. A scene cannot be waited for: it needs a frame to open.</summary>
    public object? WaitForCompletion()
    {
        while (nextStep is { } step)
        {
            if (job is not null)
            {
                Task.WaitAny(job);
            }

            foreach (var other in awaited)
            {
                other.WaitForCompletion();
            }

            Resume();
            if (ReferenceEquals(nextStep, step))
            {
                break;
            }
        }

        return Result;
    }

    /// <summary>Lets go once. If nobody else holds a load that is still running, it is abandoned and fails.</summary>
    public void Release()
    {
        if (holders > 0 && --holders == 0)
        {
            Free();
        }
    }

    /// <summary>Releases on behalf of every holder.</summary>
    internal void Free()
    {
        holders = 0;
        Result = null;
        LetGo();
        Fail(new OperationCanceledException("The load was released before it had ended."));
    }

    /// <summary>Takes over one hold on another load, until this one fails or is freed.</summary>
    internal THandle Hold<THandle>(THandle other)
        where THandle : AssetHandle
    {
        if (!held.Add(other))
        {
            other.Release();
        }

        return other;
    }

    /// <summary>
    /// Runs a step once the other loads have ended, however they ended. What it throws fails this load.
    /// </summary>
    internal void After(AssetHandle[] others, Action step)
    {
        (awaited, nextStep) = (others, step);
        foreach (var other in others.Where(other => !other.IsDone))
        {
            other.Completed += _ => Resume();
        }

        Resume();
    }

    /// <summary>Runs work on another thread and then a step on this one. What either throws fails this load.</summary>
    internal void InBackground<TValue>(Func<TValue> work, Action<TValue> step)
    {
        var task = Task.Run(work);
        (job, nextStep) = (task, () => step(Blocking.ResultOf(task)));
        AssetSystem.Current.Watch(this);
    }

    /// <summary>Takes the next step, if all that it waits for has ended.</summary>
    internal void Resume()
    {
        if (nextStep is not { } step
            || job is { IsCompleted: false }
            || !Array.TrueForAll(awaited, other => other.IsDone))
        {
            return;
        }

        (nextStep, job, awaited) = (null, null, []);
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    /// <summary>Whether this load cannot end before the other has.</summary>
    internal bool WaitsFor(AssetHandle other) => other == this || Array.Exists(awaited, each => each.WaitsFor(other));

    internal void Fail(Exception exception)
    {
        if (IsDone)
        {
            return;
        }

        // Abandoned work may still fail, which is of no interest to anyone.
        job?.ContinueWith(static task => task.Exception, TaskScheduler.Default);
        (nextStep, job, awaited) = (null, null, []);
        (Status, Exception) = (AssetStatus.Failed, exception);
        LetGo();
        Complete();
    }

    private protected void AddHolder() => holders++;

    private protected void SetResult(object result)
    {
        if (!IsDone)
        {
            (Status, Result) = (AssetStatus.Succeeded, result);
            Complete();
        }
    }

    private void LetGo()
    {
        var (listeners, others) = (Freed, held.ToArray());
        Freed = null;
        held.Clear();
        listeners?.Invoke();
        foreach (var other in others)
        {
            other.Release();
        }
    }
}
