namespace Omnir;

/// <summary>Lets a task run on with nobody awaiting it.</summary>
public static class DetachedTasks
{
    /// <summary>Sends the task's failure, if it has one, to the engine's log. Being cancelled is no failure.</summary>
    public static void Forget(this Task task) => task.ContinueWith(
        static failed => Report(failed.Exception!),
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    internal static void Report(AggregateException failure)
    {
        foreach (var exception in failure.Flatten().InnerExceptions)
        {
            EngineLog.Exception(exception);
        }
    }
}
