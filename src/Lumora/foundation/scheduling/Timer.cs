using Lumora.Log;

namespace Lumora.Framework.Schedulers;

/// <summary>A task that the <see cref="Scheduler"/> runs after a delay: once, several times or for ever.</summary>
public class Timer
{
    internal const short Forever = -1;

    private static readonly ILog Log = LogManager.GetLogger(typeof(Timer));

    /// <summary>Seconds of scaled time before each firing.</summary>
    public float delay;

    /// <summary>How often to fire: -1 is for ever, and any other count below 1 is once.</summary>
    public short repetTimes;

    /// <summary>Seconds until the next firing.</summary>
    public float residueTime;

    /// <summary>Firings left, when <see cref="repetTimes"/> is a count.</summary>
    public int residueRepetTimes;

    private bool wasReset;

    public Timer(float delay, short repeatTimes, Action? task)
    {
        this.delay = delay;
        repetTimes = repeatTimes;
        this.task = task;
        ResetTime();
    }

    public event Action? task;

    /// <summary>The timer's place in its scheduler, or null while it is not scheduled.</summary>
    public LinkedListNode<Timer>? ListNode { get; internal set; }

    /// <summary>Restores the full delay and count, without scheduling the timer.</summary>
    public void ResetTime()
    {
        residueTime = delay;
        residueRepetTimes = repetTimes;
        wasReset = true;
    }

    /// <summary>Lets time pass, fires when the delay is over, and tells whether the timer is done.</summary>
    internal bool Advance(float seconds)
    {
        residueTime -= seconds;
        if (residueTime > 0)
        {
            return false;
        }

        wasReset = false;
        Fire();
        if (wasReset)
        {
            // The task restarted its own timer, and this firing must not count against the new run.
            return false;
        }

        if (repetTimes != Forever && (repetTimes < 1 || --residueRepetTimes <= 0))
        {
            return true;
        }
        residueTime = delay;
        return false;
    }

    private void Fire()
    {
        try
        {
            task?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }
}
