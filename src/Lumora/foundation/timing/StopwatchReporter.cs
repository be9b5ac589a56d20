using System.Globalization;
using System.Text;
using Omnir;

namespace Lumora.App.Util;

/// <summary>Collects the timings of <see cref="Stopwatch"/> scopes by description. For one thread at a time.</summary>
public class StopwatchReporter(string name)
{
    private readonly OrderedDictionary<string, List<float>> timings = [];

    public string Name { get; } = name;

    /// <summary>Adds a timing, in milliseconds.</summary>
    public void AddInfo(string desc, float t)
    {
        timings.TryAdd(desc, []);
        timings[desc].Add(t);
    }

    /// <summary>A line of total, average and count for each description.</summary>
    public string GetReport()
    {
        var report = new StringBuilder().AppendLine(Name + " Stopwatch Report:");
        foreach (var (desc, times) in timings)
        {
            report.AppendLine(
                CultureInfo.InvariantCulture,
                $"{desc} | total: {times.Sum()} | avg: {times.Average()} | count: {times.Count}");
        }
        return report.ToString();
    }

    /// <summary>Logs the report and starts afresh.</summary>
    public void Report() => EngineLog.Info(ReportString());

    /// <summary>Answers the report and starts afresh.</summary>
    public string ReportString()
    {
        try
        {
            return GetReport();
        }
        finally
        {
            timings.Clear();
        }
    }
}
