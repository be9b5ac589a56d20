using System.Collections.Concurrent;

namespace Lumora.Union.Sampler;

/// <summary>Marks the stretches of start-up that are worth timing. The marks are free: nothing is measured.</summary>
public static class TimeSampler
{
    private static readonly ConcurrentBag<Clocker> Pool = [];

    public static void Log(string text)
    {
    }

    public static void Begin(string key)
    {
    }

    public static void Begin(string key, string description)
    {
    }

    public static void End(string key)
    {
    }

    /// <summary>A scope around one stretch of work.</summary>
    public static Clocker Get(string description) => Pool.TryTake(out var clocker) ? clocker : new Clocker();
}
