using Lumora.Framework.Base.Singleton;
using Omnir;

namespace Lumora.Framework.Schedulers;

/// <summary>The framework's frame tick: raises <see cref="UpdateEvent"/>, then advances the timers.</summary>
public class Scheduler : SceneSingleton<Scheduler>
{
    private readonly LinkedList<Timer> timers = [];

    // A task may stop or schedule any timer, so each frame walks a copy.
    private readonly List<Timer> pass = [];

    public event Action? UpdateEvent;

    /// <summary>Runs a task a number of times, <paramref name="delay"/> seconds before each.</summary>
    public Timer Wait(float delay, short repeatTimes, Action? task)
    {
        var timer = new Timer(delay, repeatTimes, task);
        ReStart(timer);
        return timer;
    }

    public Timer Wait(float delay, Action? task) => Wait(delay, 1, task);

    /// <summary>Runs a task every <paramref name="delay"/> seconds until its timer is stopped.</summary>
    public Timer Repeat(float delay, Action? task) => Wait(delay, Timer.Forever, task);

    public void Stop(Timer? timer)
    {
        if (timer?.ListNode is { } node && node.List == timers)
        {
            timers.Remove(node);
            timer.ListNode = null;
        }
    }

    /// <summary>Gives a timer its full delay and count again, and schedules it if it was done or stopped.</summary>
    public void ReStart(Timer timer)
    {
        timer.ResetTime();
        timer.ListNode ??= timers.AddLast(timer);
    }

    protected override void Update()
    {
        UpdateEvent?.Invoke();

        pass.AddRange(timers);
        foreach (var timer in pass)
        {
            if (timer.ListNode is not null && timer.Advance(Time.DeltaTime))
            {
                Stop(timer);
            }
        }
        pass.Clear();
    }
}
