using System.Diagnostics;

namespace Omnir;

/// <summary>The machine's monotonic clock.</summary>
public sealed class SystemClock : IClock
{
    private readonly long start = Stopwatch.GetTimestamp();

    public double Now => Stopwatch.GetElapsedTime(start).TotalSeconds;

    public void SleepUntil(double moment)
    {
        // Whole milliseconds will do: frames are paced against fixed moments, so the error does not add up.
        if ((int)Math.Round((moment - Now) * 1000) is var milliseconds and > 0)
        {
            Thread.Sleep(milliseconds);
        }
    }
}
