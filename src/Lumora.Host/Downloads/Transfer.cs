/*
 * Fetches one URL into a partial file and renames it when complete. RunAsync repeats AttemptAsync
 * while the state is a running one; an attempt sends the request, appends the body and finishes
 * the file. Each of those file steps goes through WhileRunning, which refuses once End has set an
 * outcome. The first outcome stands, so a transfer is started or failed once and never revived.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json.Nodes;

namespace Lumora.Host.Downloads;

/// <summary>One run of one download, on the thread pool; the main thread asks after it and stops it.</summary>
internal sealed class Transfer(string url, string filePath, TimeSpan idleTimeout)
{
    private const int BufferSize = 128 * 1024;

    private readonly string id = Guid.NewGuid().ToString("N");
    private readonly PartialFile file = new(filePath, url);
    private readonly CancellationTokenSource stop = new();

    // Guards the state and every touch of the file, so that nothing is written once Stop has returned.
    private readonly Lock gate = new();
    private DownloadState state = DownloadState.Starting;
    /// <summary>
    /// Zero while the size is unknown, which Describe reports as no progress.
    /// </summary>
    private long totalBytes;
    private int errorCode;

    public string Url => url;

    public string FilePath => filePath;

    public bool IsRunning
    {
        get
        {
            lock (gate)
            {
                return state is DownloadState.Starting or DownloadState.Downloading;
            }
        }
    }

    public void Start(HttpClient client) => _ = Task.Run(() => RunAsync(client));

    /// <summary>Ends the run; unless the file is deleted, a later transfer resumes it.</summary>
    public void Stop(bool deleteFile)
    {
        // The state changes before the cancellation, so the exception that this causes in the run
        // finds the transfer already ended and cannot record a time-out.
        End(DownloadState.Paused, code: 0);
        stop.Cancel();
        if (deleteFile)
        {
            // This also applies to a transfer that has succeeded: End then changes nothing, but
            // the finished target is deleted.
            file.Delete();
        }
    }

    public void Fail(int code) => End(DownloadState.Failed, code);

    /// <summary>The protocol's download record.</summary>
    public JsonObject Describe()
    {
        lock (gate)
        {
            // With 300 of 1000 bytes this gives 30. A full count gives 99 until Finish has renamed
            // the file, since 100 is kept for success.
            var percent = totalBytes > 0 ? Math.Min(file.Length * 100 / totalBytes, 99) : 0;
            return new JsonObject
            {
                ["id"] = id,
                ["filePath"] = filePath,
                ["url"] = url,
                ["progress"] = state == DownloadState.Succeeded ? 100 : percent,
                ["soFarBytes"] = int.CreateSaturating(file.Length),
                ["totalBytes"] = int.CreateSaturating(totalBytes),
                ["downloadState"] = (int)state,
                ["errorCode"] = errorCode,
            };
        }
    }

    /// <summary>
    /// A cancellation that gets as far as being recorded comes from the idle timer, because Stop
    /// has already ended the state. File errors fall through to Unclassified.
    /// </summary>
    private static int CodeOf(Exception error) => error switch
    {
        DownloadException failure => failure.Code,
        OperationCanceledException => DownloadException.TimedOut,
        HttpRequestException => DownloadException.ServerError,
        _ => DownloadException.Unclassified,
    };

    /// <summary>What to send as "If-Range" to get the rest of this very content; weak tags do not count.</summary>
    private static string? ValidatorOf(HttpResponseMessage response) => response.Headers.ETag is { IsWeak: false } tag
        ? tag.Tag
        : response.Content.Headers.LastModified?.ToString("R");

    /// <summary>
    /// Only a failed network read becomes Interrupted. An IOException from writing the file stays
    /// as it is, and so is not retried.
    /// </summary>
    private static async ValueTask<int> ReadAsync(Stream body, byte[] buffer, CancellationToken cancellation)
    {
        try
        {
            return await body.ReadAsync(buffer, cancellation);
        }
        catch (IOException)
        {
            throw new DownloadException(DownloadException.Interrupted);
        }
    }

    private async Task RunAsync(HttpClient client)
    {
        // If the first attempt drops at 500 bytes, 500 > 0 allows another; if that one also ends
        // at 500, the transfer fails with Interrupted. Bytes left by an earlier transfer count as
        // progress the first time.
        for (var furthest = 0L; IsRunning; furthest = file.Length)
        {
            try
            {
                await AttemptAsync(client);
            }
            catch (DownloadException e) when (e.Code == DownloadException.Interrupted && file.Length > furthest)
            {
                // A dropped connection is tried again for as long as each attempt gets further.
            }
            catch (Exception e)
            {
                Fail(CodeOf(e));
            }
        }
    }

    private async Task AttemptAsync(HttpClient client)
    {
        using var idle = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
        idle.CancelAfter(idleTimeout);
        using var response = await RequestAsync(client, idle.Token);
        await using var body = await response.Content.ReadAsStreamAsync(idle.Token);
        var buffer = new byte[BufferSize];
        while (await ReadAsync(body, buffer, idle.Token) is > 0 and var count)
        {
            // Restarting the timer after each read limits silence, not the length of the whole
            // download.
            idle.CancelAfter(idleTimeout);
            WhileRunning(() => file.Append(buffer.AsSpan(0, count)));
        }

        // A body that ends short of the announced size counts as a dropped connection. When the
        // size is unknown, the end of the body is taken as the end of the file.
        if (file.Length < totalBytes)
        {
            throw new DownloadException(DownloadException.Interrupted);
        }
        // Renaming and the change of state share one hold of the lock, so a poll cannot see
        // success before the target is in place.
        WhileRunning(() =>
        {
            file.Finish();
            (state, totalBytes) = (DownloadState.Succeeded, file.Length);
        });
    }

    /// <summary>Asks for the bytes that are missing, and readies the file for what the server chose to send.</summary>
    private async Task<HttpResponseMessage> RequestAsync(HttpClient client, CancellationToken cancellation)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        WhileRunning(() =>
        {
            // Open returns null when nothing can be resumed; parsing then fails and the request
            // asks for the whole file. With 500 bytes kept, the range is "bytes=500-".
            if (RangeConditionHeaderValue.TryParse(file.Open(), out var sameContent))
            {
                request.Headers.Range = new RangeHeaderValue(file.Length, null);
                request.Headers.IfRange = sameContent;
            }
        });

        // Returning at the headers lets the body be streamed to disk instead of being buffered in
        // memory.
        var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation);
        var isAccepted = false;
        try
        {
            WhileRunning(() => isAccepted = TryAccept(response, askedForRange: request.Headers.Range is not null));
        }
        finally
        {
            // The caller owns the response only once it is accepted; after a refusal or an
            // exception it is released here.
            if (!isAccepted)
            {
                response.Dispose();
            }
        }
        // This repeats at most once: the refusal emptied the file, so the next request has no
        // range and TryAccept cannot return false again.
        return isAccepted ? response : await RequestAsync(client, cancellation);
    }

    /// <returns>False when the server's range does not fit the partial file, which is then emptied.</returns>
    private bool TryAccept(HttpResponseMessage response, bool askedForRange)
    {
        var headers = response.Content.Headers;
        switch (response.StatusCode)
        {
            case HttpStatusCode.OK:
                // A 200 carries the content from its first byte, so bytes already kept must go.
                file.Reset(ValidatorOf(response));
                break;
            // Append writes at file.Length, so a range that begins anywhere else would corrupt the
            // file.
            case HttpStatusCode.PartialContent when headers.ContentRange?.From == file.Length:
                break;
            case HttpStatusCode.PartialContent or HttpStatusCode.RequestedRangeNotSatisfiable when askedForRange:
                file.Reset(validator: null);
                return false;
            default:
                // A 404 is reported as 404, but a 503 or an unexpected 206 becomes ServerError.
                var status = (int)response.StatusCode;
                throw new DownloadException(status is >= 400 and < 500 ? status : DownloadException.ServerError);
        }

        // The addition binds before "??". "bytes 500-999/1000" gives 1000; without that total, 500
        // kept plus a Content-Length of 500 gives the same; with neither, the result is 0.
        totalBytes = headers.ContentRange?.Length ?? file.Length + headers.ContentLength ?? 0;
        state = DownloadState.Downloading;
        return true;
    }

    /// <summary>
    /// The check and the action share one hold of the lock, so Stop cannot fall between them. The
    /// exception unwinds the attempt of an ended transfer.
    /// </summary>
    private void WhileRunning(Action action)
    {
        lock (gate)
        {
            if (!IsRunning)
            {
                throw new OperationCanceledException();
            }
            action();
        }
    }

    private void End(DownloadState outcome, int code)
    {
        lock (gate)
        {
            if (IsRunning)
            {
                (state, errorCode) = (outcome, code);
                // Closing the handle here lets a later transfer open the same partial file.
                file.Dispose();
            }
        }
    }
}
