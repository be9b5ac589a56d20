namespace Lumora.DownLoad.Default;

/// <summary>The beat at which downloads report progress and traffic.</summary>
internal static class Polling
{
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(100);

    /// <summary>Waits for one interval, or less if the task ends, and answers whether it has ended.</summary>
    public static async Task<bool> EndsWithinInterval(Task task) =>
        await Task.WhenAny(task, Task.Delay(Interval)).ConfigureAwait(false) == task;
}
