namespace Omnir;

/// <summary>The game's time, in seconds. It stands still while the application is paused.</summary>
public static class Time
{
    /// <summary>The scaled time from the last frame to this one; inside a fixed step, that step's length.</summary>
    public static float DeltaTime => Clock.Delta;

    public static float UnscaledDeltaTime => Clock.UnscaledDelta;

    /// <summary>The scaled time at which this frame began.</summary>
    public static double Now => Clock.Scaled;

    public static double UnscaledNow => Clock.Unscaled;

    /// <summary>The scaled time that the fixed steps have reached.</summary>
    public static double FixedNow => Clock.Fixed;

    /// <summary>The clock's own time since the engine started, which moves within a frame and during a pause.</summary>
    public static double RealtimeSinceStartup => Clock.Real;

    /// <summary>The number of the current frame, from 1.</summary>
    public static int FrameCount => Clock.FrameCount;

    /// <summary>How fast scaled time runs: 1 is normal and 0 stands still.</summary>
    public static float TimeScale
    {
        get => Clock.Scale;
        set => Clock.Scale = value is >= 0 and <= 100
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), "The time scale must be from 0 to 100.");
    }

    /// <summary>The length of a fixed step.</summary>
    public static float FixedDeltaTime
    {
        get => Clock.FixedDelta;
        set => Clock.FixedDelta = value is >= 0.001f and <= 10
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), "A fixed step must last from 0.001 to 10 seconds.");
    }

    private static FrameClock Clock => Engine.Current.Clock;
}
