namespace Omnir;

/// <summary>
/// Turns the clock's readings into frame times. Totals are doubles, so hours of play lose no precision.
/// </summary>
internal sealed class FrameClock(IClock clock)
{
    // After a hitch the game loses time rather than jumping ahead, and physics is never asked to catch up for long.
    private const float LongestStep = 0.1f;

    private readonly double start = clock.Now;
    private double frameStart = clock.Now;
    private float frameDelta;

    public float Scale { get; set; } = 1;
    public float FixedDelta { get; set; } = 0.02f;
    public int FrameCount { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Scaled { get; private set; }
    public double Unscaled { get; private set; }
    public double Fixed { get; private set; }
    public bool IsInFixedStep { get; private set; }

    public float Delta => IsInFixedStep ? FixedDelta : frameDelta;
    public double Real => clock.Now - start;

    public void BeginFrame(bool isPaused)
    {
        var now = clock.Now;
        UnscaledDelta = isPaused ? 0 : (float)(now - frameStart);
        frameStart = now;
        frameDelta = MathF.Min(UnscaledDelta, LongestStep) * Scale;
        Unscaled += UnscaledDelta;
        Scaled += frameDelta;
        FrameCount++;
    }

    /// <summary>Begins a fixed step if one is due; when none is, the frame's own time applies again.</summary>
    public bool NextFixedStep()
    {
        IsInFixedStep = Fixed + FixedDelta <= Scaled + Maths.Epsilon;
        if (IsInFixedStep)
        {
            Fixed += FixedDelta;
        }
        return IsInFixedStep;
    }
}
