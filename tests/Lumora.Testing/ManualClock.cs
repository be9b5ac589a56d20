using Omnir;

namespace Lumora.Testing;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualClock : IClock
{
    public double Now { get; private set; }

    public void Advance(double seconds) => Now += seconds;

    public void SleepUntil(double moment) => Now = Math.Max(Now, moment);
}
