using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Omnir;

/// <summary>Resumes an <c>await</c> on the main thread once a routine has ended, and passes on what it threw.</summary>
public readonly struct RoutineAwaiter : ICriticalNotifyCompletion
{
    private readonly Task<Routine> ended;
    private readonly Engine engine;

    internal RoutineAwaiter(Task<Routine> ended, Engine engine) => (this.ended, this.engine) = (ended, engine);

    /// <summary>Whether the routine has ended and the code after the await may go on here at once.</summary>
    public bool IsCompleted => ended.IsCompleted && engine.IsMainThread;

    /// <summary>Has the continuation run on the main thread once the routine ends.</summary>
    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    /// <summary>Has the continuation run on the main thread once the routine ends.</summary>
    public void UnsafeOnCompleted(Action continuation)
    {
        var engine = this.engine;
        // The routine ends on the main thread, but it may have ended before another thread got here.
        ended.ConfigureAwait(false).GetAwaiter().UnsafeOnCompleted(() =>
        {
            if (engine.IsMainThread)
            {
                continuation();
            }
            else
            {
                engine.Post(continuation);
            }
        });
    }

    /// <exception cref="Exception">Whatever ended the routine by being thrown.</exception>
    public void GetResult()
    {
        if (Blocking.ResultOf(ended).Exception is { } failure)
        {
            ExceptionDispatchInfo.Throw(failure);
        }
    }
}
