using System.Collections;

namespace Omnir;

/// <summary>
/// Steps an enumerator along with the frames. It waits for what the enumerator yields: a wait instruction, an
/// operation, a task or another enumerator; anything else, null included, waits for the next frame.
/// </summary>
public sealed class Routine : AsyncOperation
{
    private readonly Stack<IEnumerator> stack = new();
    private readonly Behaviour? owner;
    private object? awaited;
    private int yieldFrame = -1;
    private double dueTime;
    private bool isStepping;

    private Routine(IEnumerator steps, Behaviour? owner)
    {
        this.owner = owner;
        stack.Push(steps);
    }

    /// <summary>What ended the routine, if it threw. It has been logged.</summary>
    public Exception? Exception { get; private set; }

    /// <summary>Starts a routine that belongs to no object: it runs until it ends or is stopped.</summary>
    public static Routine Start(IEnumerator steps) => Start(steps, owner: null);

    /// <summary>Ends the routine where it stands, running its <c>finally</c> blocks.</summary>
    public void Stop()
    {
        if (IsDone)
        {
            return;
        }
        owner?.Routines!.Remove(this);
        if (!isStepping)
        {
            Unwind();
        }
        Complete();
    }

    internal static Routine Start(IEnumerator steps, Behaviour? owner)
    {
        ArgumentNullException.ThrowIfNull(steps);
        var routine = new Routine(steps, owner);
        owner?.Routines!.Add(routine);
        routine.Resume();
        return routine;
    }

    internal void Resume()
    {
        if (IsDone)
        {
            return;
        }
        var isWaiting = false;
        isStepping = true;
        try
        {
            isWaiting = IsStillWaiting() || Advance();
        }
        catch (Exception exception)
        {
            Exception = exception;
            EngineLog.Exception(exception);
        }
        isStepping = false;

        if (isWaiting && !IsDone)
        {
            Engine.Current.Routines.Add(this, PointOf(awaited));
            return;
        }
        Unwind();
        Stop();
    }

    private static RoutinePoint PointOf(object? awaited) => awaited switch
    {
        WaitForEndOfFrame => RoutinePoint.EndOfFrame,
        WaitForFixedUpdate => RoutinePoint.FixedStep,
        _ => RoutinePoint.Update,
    };

    private bool IsStillWaiting() => awaited switch
    {
        WaitForEndOfFrame or WaitForFixedUpdate => false,
        WaitForSeconds wait => yieldFrame == Time.FrameCount || wait.Now < dueTime,
        WaitInstruction instruction => instruction.KeepWaiting,
        AsyncOperation operation => !operation.IsDone,
        Task task => !task.IsCompleted,
        _ => yieldFrame == Time.FrameCount,
    };

    /// <summary>Runs up to the next thing that must be waited for; false when there is nothing left to run.</summary>
    private bool Advance()
    {
        while (!IsDone && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop();
            }
            else if (steps.Current is IEnumerator nested and not AsyncOperation)
            {
                stack.Push(nested);
            }
            else
            {
                (awaited, yieldFrame) = (steps.Current, Time.FrameCount);
                dueTime = awaited is WaitForSeconds wait ? wait.Now + wait.Seconds - Maths.Epsilon : 0;
                return true;
            }
        }
        return false;
    }

    private void Unwind()
    {
        awaited = null;
        while (stack.TryPop(out var steps))
        {
            // Only what the compiler made of an iterator method: other enumerators have owners of their own.
            if (steps is IEnumerator<object?> iterator)
            {
                EngineLog.Guard(iterator.Dispose);
            }
        }
    }
}
