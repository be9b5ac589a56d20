using System.Diagnostics;

namespace Lumora.Testing;

/// <summary>Waits for another process to get somewhere, for no longer than it takes.</summary>
public static class Wait
{
    /// <summary>Long, because only a failing test ever waits it out.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(5);

    /// <param name="what">Completes "Gave up waiting for".</param>
    public static void Until(Func<bool> condition, string what) => For(() => condition() ? what : null, what);

    /// <summary>Tries until there is a result.</summary>
    public static T For<T>(Func<T?> attempt, string what) where T : class
    {
        var start = Stopwatch.GetTimestamp();
        while (true)
        {
            if (attempt() is { } result)
            {
                return result;
            }
            if (Stopwatch.GetElapsedTime(start) > Patience)
            {
                throw new TimeoutException($"Gave up waiting for {what}.");
            }
            Thread.Sleep(Interval);
        }
    }
}
