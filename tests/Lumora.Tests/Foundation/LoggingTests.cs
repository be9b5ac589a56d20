/*
 * Checks DefaultLogFactory from both of its outlets: the engine log, captured by a LogRecorder,
 * and the BuglyMessageReceived event. Each test asks the factory for a logger, writes through it
 * and examines what arrived.
 */
using Lumora.Log;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Foundation;

public sealed class LoggingTests
{
    private readonly DefaultLogFactory factory = new();

    [Theory]
    [InlineData(Level.ALL, "Log Log Warning Error Error", 1)]
    [InlineData(Level.WARN, "Warning Error Error", 1)]
    [InlineData(Level.Bugly, "", 1)]
    [InlineData(Level.OFF, "", 0)]
    public void Each_level_reaches_its_own_log_once_it_is_enabled(Level minimum, string entries, int crashLines)
    {
        using var recorder = new LogRecorder();
        var reported = new List<string>();
        factory.BuglyMessageReceived += (_, line) => reported.Add(line);
        // Fatal is written as an engine error, so WARN lets through one warning and two errors. At
        // level Bugly the engine log stays empty while the event still fires, and OFF silences
        // both.
        factory.Level = minimum;
        var log = factory.GetLogger("x");

        Array.ForEach<Action<object>>(
            [log.Debug, log.Info, log.Warn, log.Error, log.Fatal, log.Bugly], write => write("m"));

        Assert.Equal(entries, string.Join<LogType>(' ', recorder.Entries.Select(entry => entry.Type)));
        Assert.Equal(crashLines, reported.Count(line => line.EndsWith(" [Bugly] x - m", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_line_holds_time_level_name_and_message_in_any_culture()
    {
        using var culture = new CultureScope();
        using var recorder = new LogRecorder();

        factory.GetLogger(typeof(LoggingTests)).Info(1.5, new IOException("full"));

        // The number must appear with a dot whatever the current culture, and the exception
        // follows as its type and message.
        Assert.Matches(
            @"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \[INFO\] LoggingTests - 1\.5 Exception:\S+IOException: full$",
            Assert.Single(recorder.Messages));
        Assert.Same(factory.GetLogger(typeof(LoggingTests)), factory.GetLogger(typeof(LoggingTests)));
        // Loggers are cached per type, and one requested by name is a separate object even though
        // both are called LoggingTests.
        Assert.NotSame(factory.GetLogger(typeof(LoggingTests)), factory.GetLogger(nameof(LoggingTests)));
    }
}
