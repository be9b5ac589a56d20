using System.Globalization;
using Omnir;

namespace Lumora.App.Util;

/// <summary>Times a <c>using</c> scope, and logs it when it took at least the threshold, in milliseconds.</summary>
public readonly struct Stopwatch(
    string? desc, StopwatchReporter? reporter, bool dontPrintAfterFinish, int minTimeThreshold = 1) : IDisposable
{
    private readonly long start = TimeProvider.System.GetTimestamp();

    public Stopwatch(string? desc, StopwatchReporter? reporter = null, int minTimeThreshold = 1)
        : this(desc, reporter, dontPrintAfterFinish: false, minTimeThreshold)
    {
    }

    public void Dispose()
    {
        var elapsed = (float)TimeProvider.System.GetElapsedTime(start).TotalMilliseconds;
        var label = "";
        if (!string.IsNullOrEmpty(desc))
        {
            reporter?.AddInfo(desc, elapsed);
            label = desc + ": ";
        }

        if (elapsed >= minTimeThreshold && (reporter is null || !dontPrintAfterFinish))
        {
            EngineLog.Info(string.Create(CultureInfo.InvariantCulture, $"{label}({elapsed}) ms"));
        }
    }
}
