namespace Omnir;

/// <summary>Resumes a routine after a span of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : WaitForSeconds(seconds)
{
    internal override double Now => Time.RealtimeSinceStartup;
}
