/*
 * Runs the failover over one-letter URLs with scripted outcomes, so that a whole run can be
 * compared as a few short strings. The list form starts at a given index and wraps round; the
 * queue form takes its URLs out as they fail.
 */
using Lumora.App;

namespace Lumora.Tests.Delivery;

/// <summary>The one order in which every downloader tries an archive's URLs.</summary>
public sealed class UrlFailoverTests
{
    /// <summary>
    /// With "abc" and start 4, 4 modulo 3 is 1, so the order is b, c, a. The told URLs are the
    /// failed ones that had another to follow, here "bc"; the last failure is not told.
    /// </summary>
    [Theory]
    [InlineData("abc", 0, "FB", "ab", "a", "B")]
    [InlineData("abc", 4, "FFF", "bca", "bc", "F")]
    [InlineData("abc", 2, "FG", "ca", "c", "G")]
    [InlineData("abc", 0, "G", "a", "", "G")]
    [InlineData("a", 7, "F", "a", "", "F")]
    [InlineData("", 3, "", "", "", "F")]
    public async Task Tries_each_url_once_from_the_start_round_to_the_first_until_one_brings_or_gives_up(
        string urls, int start, string attempts, string tried, string told, string outcome)
    {
        var (triedUrls, toldUrls) = (new List<char>(), new List<char>());

        var result = await UrlFailover.TryInTurnAsync(
            [.. urls.Select(url => url.ToString())],
            start,
            url =>
            {
                triedUrls.Add(url[0]);
                // The URL is added first, so the count less one picks this attempt's letter; an
                // attempt too many would index past the string and throw.
                return Task.FromResult(AttemptOf(attempts[triedUrls.Count - 1]));
            },
            url => toldUrls.Add(url[0]));

        Assert.Equal((AttemptOf(outcome[0]), tried, told), (result, string.Concat(triedUrls), string.Concat(toldUrls)));
    }

    [Fact]
    public async Task Drops_each_failed_url_from_the_queue_and_reports_only_the_last_failure()
    {
        var urls = new Queue<string>(["a", "b", "c"]);
        var reported = new List<string>();

        // Each exception carries its URL as message, which shows whose failure was reported.
        var isBrought = await UrlFailover.TryQueueAsync(
            urls, url => Task.FromResult((UrlAttempt.Failed, (Exception?)new IOException(url))),
            failure => reported.Add(failure.Message));

        Assert.False(isBrought);
        Assert.Empty(urls);
        Assert.Equal(["c"], reported);
    }

    // B brought, G gave up, F failed.
    private static UrlAttempt AttemptOf(char letter) => letter switch
    {
        'B' => UrlAttempt.Brought,
        'G' => UrlAttempt.GaveUp,
        _ => UrlAttempt.Failed,
    };
}
