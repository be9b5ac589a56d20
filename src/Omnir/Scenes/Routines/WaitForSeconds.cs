namespace Omnir;

/// <summary>Resumes a routine after a span of scaled time. One instruction can be yielded again and again.</summary>
public class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;

    internal virtual double Now => Time.Now;
}
