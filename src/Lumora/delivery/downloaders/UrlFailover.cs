namespace Lumora.App;

/// <summary>The one way that every downloader tries an archive's URLs when one of them fails.</summary>
internal static class UrlFailover
{
    /// <summary>
    /// Tries each URL once, in catalogue order from the start, wrapping round to the first, until one brings the
    /// archive or an attempt gives the archive up.
    /// </summary>
    /// <param name="start">The URL to try first, modulo the count, so that an index that only grows will do.</param>
    /// <param name="onNext">Told of the URL that failed, when another is to be tried after it.</param>
    /// <returns>What the last attempt gave; <see cref="UrlAttempt.Failed"/> when there is no URL.</returns>
    public static async Task<UrlAttempt> TryInTurnAsync(
        IReadOnlyList<string> urls, int start, Func<string, Task<UrlAttempt>> attempt, Action<string>? onNext = null)
    {
        var first = urls.Count == 0 ? 0 : ((start % urls.Count) + urls.Count) % urls.Count;
        for (var tried = 0; tried < urls.Count; tried++)
        {
            var url = urls[(first + tried) % urls.Count];
            var outcome = await attempt(url);
            if (outcome != UrlAttempt.Failed)
            {
                return outcome;
            }
            if (tried + 1 < urls.Count)
            {
                onNext?.Invoke(url);
            }
        }
        return UrlAttempt.Failed;
    }

    /// <summary>
    /// Tries the URLs of the queue in order, dropping each that failed; when all failed, the last failure is
    /// reported. What an attempt gave up it has reported itself.
    /// </summary>
    /// <returns>Whether the archive was brought.</returns>
    public static async Task<bool> TryQueueAsync(
        Queue<string> urls,
        Func<string, Task<(UrlAttempt Attempt, Exception? Failure)>> attempt,
        Action<Exception> fail)
    {
        Exception? lastFailure = null;
        var outcome = await TryInTurnAsync([.. urls], 0, async url =>
        {
            var (tried, failure) = await attempt(url);
            lastFailure = failure;
            if (tried == UrlAttempt.Failed)
            {
                urls.TryDequeue(out _);
            }
            return tried;
        });
        if (outcome == UrlAttempt.Failed && lastFailure is not null)
        {
            fail(lastFailure);
        }
        return outcome == UrlAttempt.Brought;
    }
}
