namespace Omnir;

/// <summary>
/// The one way to hold a thread for a task, which the build refuses elsewhere. A frame awaits instead: a wait there
/// stalls the picture, and never ends if the task goes on in a continuation that the same thread has to run.
/// </summary>
public static class Blocking
{
    /// <summary>
    /// Waits on a thread that has nothing else to do meanwhile: a worker's own, or the program's before its engine
    /// runs or after it has stopped. Throws what the task threw.
    /// </summary>
    /// <exception cref="InvalidOperationException">This is the running engine's main thread.</exception>
    public static void Wait(Task task)
    {
        RequireNoFrame();
        Outcome(task);
    }

    /// <inheritdoc cref="Wait(Task)"/>
    public static T Wait<T>(Task<T> task)
    {
        RequireNoFrame();
        return Outcome(task);
    }

    /// <summary>
    /// Waits on the main thread of an engine that has not begun its first frame, or on a thread where
    /// <see cref="Wait(Task)"/> may: for work on the pool that the first frame needs, and which needs no continuation
    /// on the main thread, whose posts no frame runs meanwhile. Throws what the task threw.
    /// </summary>
    /// <exception cref="InvalidOperationException">This is the main thread of an engine that has run frames.</exception>
    public static T WaitBeforeFirstFrame<T>(Task<T> task)
    {
        if (Engine.Running is { IsMainThread: true, HasBegunFrames: true })
        {
            throw new InvalidOperationException("The main thread cannot wait for a task once frames run: await it.");
        }
        return Outcome(task);
    }

    /// <summary>The outcome of a task that has ended, which therefore holds nobody up. Throws what it threw.</summary>
    /// <exception cref="InvalidOperationException">The task has not ended.</exception>
    public static T ResultOf<T>(Task<T> task) => task.IsCompleted
        ? Outcome(task)
        : throw new InvalidOperationException("The task has not ended, and this would wait for it.");

    /// <inheritdoc cref="ResultOf{T}(Task{T})"/>
    public static void ResultOf(Task task)
    {
        if (!task.IsCompleted)
        {
            throw new InvalidOperationException("The task has not ended, and this would wait for it.");
        }
        Outcome(task);
    }

    private static void RequireNoFrame()
    {
        if (Engine.Running is { IsMainThread: true })
        {
            throw new InvalidOperationException("The main thread cannot wait for a task while frames run: await it.");
        }
    }

    // The awaiter, not Task.Wait, so that a failure comes as itself rather than wrapped in an AggregateException.
#pragma warning disable RS0030
    private static void Outcome(Task task) => task.GetAwaiter().GetResult();

    private static T Outcome<T>(Task<T> task) => task.GetAwaiter().GetResult();
#pragma warning restore RS0030
}
