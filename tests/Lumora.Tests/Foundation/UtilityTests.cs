/*
 * Checks small helpers for time stamps, digests, URLs, enumerator adapters and stopwatches against
 * literal results. The tests share no fixture. The adapter test chains a filter and a transform
 * over one list enumerator, and the stopwatch test compares the log with what a reporter
 * collected.
 */
using System.Globalization;
using Lumora.App.Util;
using Lumora.Framework.Utilities;
using Lumora.Testing;

namespace Lumora.Tests.Foundation;

public sealed class UtilityTests
{
    /// <summary>
    /// The second case lies 1.5 s before 1970: truncation towards zero gives -1, which wraps to
    /// uint.MaxValue, where rounding down would give -2. The year 2200 exceeds a uint and is
    /// clamped instead.
    /// </summary>
    [Theory]
    [InlineData("1970-01-01 00:00:01.9", 1u)]
    [InlineData("1969-12-31 23:59:58.5", uint.MaxValue)]
    [InlineData("2038-01-19 03:14:08", 2147483648u)]
    [InlineData("2200-01-01", uint.MaxValue)]
    public void Time_stamps_are_truncated_wrap_before_1970_and_saturate(string moment, uint stamp) =>
        Assert.Equal(stamp, TimeUtilities.ToTimeStamp(DateTime.Parse(moment, CultureInfo.InvariantCulture)));

    [Fact]
    public void Texts_become_digests_and_URLs()
    {
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", "abc".ToMD5(upper: true));
        Assert.Equal("d41d8cd98f00b204e9800998ecf8427e", "".ToMD5());
        Assert.Equal("file:///data/a%23b.png", "/data/a#b.png".ToUWRUrl());
        Assert.Equal("jar:file:///a.apk!/assets/%23", "jar:file:///a.apk!/assets/#".ToUWRUrl());
        Assert.Equal("a+b%26c%C3%A9%7E-_.!*()", LMWebUtility.UrlEncode("a b&cé~-_.!*()"));
        Assert.Equal(('\uD83D', '\uDE00'), LMWebUtility.ConvertSmpToUtf16(0x1F600));
    }

    [Fact]
    public void Adapters_filter_and_map_and_reset_what_they_borrowed_once()
    {
        // The interface type boxes the list's struct enumerator, so the adapters and this test
        // move one shared cursor rather than copies.
        IEnumerator<int> numbers = new List<int> { 1, 2, 3, 4, 5 }.GetEnumerator();
        var even = new FilterEnumerator<int>(numbers, number => number % 2 == 0);
        var tens = new TransformEnumerator<int, int>(even, number => number * 10);

        var steps = Enumerable.Range(0, 3).Select(_ => (tens.MoveNext(), tens.Current)).ToList();
        Assert.Equal([(true, 20), (true, 40), (false, 40)], steps);

        tens.Dispose();
        // The first Dispose reset the cursor, so this step yields 1; a second reset below would
        // lose it.
        numbers.MoveNext();
        tens.Dispose();
        Assert.Equal(1, numbers.Current);
        Assert.Throws<NullReferenceException>(() => tens.MoveNext());
    }

    [Fact]
    public void Stopwatches_log_slow_scopes_and_report_all_of_them()
    {
        using var culture = new CultureScope();
        using var log = new LogRecorder();
        var reporter = new StopwatchReporter("Start");

        // One log line is expected: quick stays under its threshold, quiet is silenced, and slow
        // is printed despite the same flag because it has no reporter.
        new Stopwatch("quick", reporter, minTimeThreshold: int.MaxValue).Dispose();
        new Stopwatch("quiet", reporter, dontPrintAfterFinish: true, minTimeThreshold: 0).Dispose();
        new Stopwatch("slow", reporter: null, dontPrintAfterFinish: true, minTimeThreshold: 0).Dispose();
        reporter.AddInfo("load", 2);
        reporter.AddInfo("load", 5);

        Assert.StartsWith("slow: (", Assert.Single(log.Messages));
        Assert.Matches(
            @"Report:\nquick .*\nquiet .*\nload \| total: 7 \| avg: 3\.5 \| count: 2", reporter.ReportString());
        Assert.Equal("Start Stopwatch Report:\n", reporter.GetReport());
    }
}
