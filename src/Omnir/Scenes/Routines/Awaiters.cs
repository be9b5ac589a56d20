using System.Collections;

namespace Omnir;

/// <summary>
/// Lets C# <c>await</c> what routines wait for. Awaited on another thread, the wait starts on the main thread, so
/// the code after it runs there too.
/// </summary>
public static class Awaiters
{
    /// <summary>Runs the steps as a routine and resumes when it ends.</summary>
    public static RoutineAwaiter GetAwaiter(this IEnumerator steps) => Start(steps);

    /// <summary>Resumes once the instruction no longer keeps waiting.</summary>
    public static RoutineAwaiter GetAwaiter(this WaitInstruction wait) => Start(Yield(wait));

    /// <summary>Resumes after that much game time.</summary>
    public static RoutineAwaiter GetAwaiter(this WaitForSeconds wait) => Start(Yield(wait));

    /// <summary>Resumes after that much real time.</summary>
    public static RoutineAwaiter GetAwaiter(this WaitForSecondsRealtime wait) => Start(Yield(wait));

    /// <summary>Resumes once the frame has been drawn.</summary>
    public static RoutineAwaiter GetAwaiter(this WaitForEndOfFrame wait) => Start(Yield(wait));

    /// <summary>Resumes after the next fixed step.</summary>
    public static RoutineAwaiter GetAwaiter(this WaitForFixedUpdate wait) => Start(Yield(wait));

    private static RoutineAwaiter Start(IEnumerator steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        var ended = new TaskCompletionSource<Routine>();
        var engine = Engine.Current;
        if (engine.IsMainThread)
        {
            Run();
        }
        else
        {
            engine.Post(Run);
        }
        return new RoutineAwaiter(ended.Task, engine);

        void Run()
        {
            var routine = Routine.Start(steps);
            if (routine.IsDone)
            {
                ended.SetResult(routine);
                return;
            }
            routine.Completed += _ => ended.SetResult(routine);
        }
    }

    private static IEnumerator Yield(object wait)
    {
        yield return wait;
    }
}
