namespace Lumora.DownLoad.Default;

/// <summary>
/// A place in the line for one target and its resume files. A stopped transfer winds down in the background, and the
/// next one must not open the files before it has let go of them.
/// </summary>
internal sealed class TargetLease
{
    private static readonly Dictionary<string, Task> LastInLine = [];

    private readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly string path;

    public TargetLease(string target)
    {
        path = Path.GetFullPath(target);
        lock (LastInLine)
        {
            Granted = LastInLine.GetValueOrDefault(path, Task.CompletedTask);
            LastInLine[path] = released.Task;
        }
    }

    /// <summary>Ends when all who came earlier have released the target.</summary>
    public Task Granted { get; }

    /// <summary>Passes the target on, at once or, for a lease given up while waiting, when its turn comes.</summary>
    public async Task ReleaseAsync()
    {
        await Granted.ConfigureAwait(false);
        lock (LastInLine)
        {
            if (LastInLine[path] == released.Task)
            {
                LastInLine.Remove(path);
            }
        }
        released.SetResult();
    }
}
