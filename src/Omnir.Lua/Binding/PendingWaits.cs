using System.Diagnostics.CodeAnalysis;

namespace Omnir.Lua;

/// <summary>The coroutines that wait for a task. Polled, so a task may end on any thread.</summary>
internal sealed class PendingWaits(LuaEnv env)
{
    private readonly List<(Task Task, LuaFunction Resume)> waits = [];

    /// <summary>Whether the task succeeded, and its result or else its error message.</summary>
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicProperties, typeof(Task<>))]
    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2075",
        Justification = "The one property sought, the result of a Task<T>, is kept with the others by the dependency "
            + "declared here.")]
    public static (bool Succeeded, object? Value) OutcomeOf(Task task)
    {
        if (!task.IsCompletedSuccessfully)
        {
            return (false, task.Exception?.InnerException?.Message ?? "The task was cancelled.");
        }
        // The task of an async method without a result is a Task<T> too, of an internal placeholder.
        var result = task.GetType().GetProperty("Result");
        return (true, result is { PropertyType.Name: not "VoidTaskResult" } ? result.GetValue(task) : null);
    }

    /// <summary>Has a coroutine resumed once a task has ended.</summary>
    public void Add(Task task, LuaFunction resume) => waits.Add((task, resume));

    /// <summary>Forgets every wait, as the environment closes.</summary>
    public void Clear() => waits.Clear();

    /// <summary>Resumes in the order of waiting; a wait begun meanwhile lasts until the next round at least.</summary>
    public void ResumeFinished(Task? only = null)
    {
        for (int i = 0, unseen = waits.Count; unseen > 0 && i < waits.Count && !env.IsDisposed; unseen--)
        {
            var (task, resume) = waits[i];
            if (!task.IsCompleted || task != (only ?? task))
            {
                i++;
                continue;
            }
            waits.RemoveAt(i);
            using (resume)
            {
                var (succeeded, value) = OutcomeOf(task);
                resume.Call(succeeded, value);
            }
        }
    }
}
