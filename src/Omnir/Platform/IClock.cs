namespace Omnir;

/// <summary>The engine's source of time.</summary>
public interface IClock
{
    /// <summary>Seconds since some fixed moment; never goes back.</summary>
    double Now { get; }

    /// <summary>Gives the processor away until <see cref="Now"/> has reached a moment.</summary>
    void SleepUntil(double moment);
}
