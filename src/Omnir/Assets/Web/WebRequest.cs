using System.Buffers;

namespace Omnir;

/// <summary>One GET of an "http", "https", "file" or "jar" URL.</summary>
/// <remarks>It runs on worker threads and needs no frames, so any thread may poll or wait for it.</remarks>
public sealed class WebRequest(string url) : IDisposable
{
    private const int ChunkSize = 64 * 1024;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    });

    private readonly CancellationTokenSource cancellation = new();
    private Task? transfer;
    private volatile bool isDisposed;
    private volatile bool isDone;
    private volatile string? error;
    private volatile float progress;

    public string Url { get; } = url;

    public DownloadHandler DownloadHandler { get; set; } = new BufferDownloadHandler();

    /// <summary>Seconds after which the whole request fails; 0 waits for ever.</summary>
    public int Timeout { get; set; }

    /// <summary>Whether the request may carry "Expect: 100-continue".</summary>
    public bool AllowsContinue { get; set; }

    /// <summary>Whether the request has ended, well or badly.</summary>
    public bool IsDone => isDone;

    /// <summary>Why the request failed, or null.</summary>
    public string? Error => error;

    /// <summary>The share of the body that has arrived, 0 to 1; it stays 0 while the length is unknown.</summary>
    public float DownloadProgress => progress;

    /// <summary>Starts the request. The task ends with it and never fails: see <see cref="Error"/>.</summary>
    public Task Send()
    {
        ObjectDisposedException.ThrowIf(isDisposed, this);
        return transfer ??= Task.Run(TransferAsync);
    }

    /// <summary>Abandons the request if it is still running.</summary>
    public void Dispose()
    {
        isDisposed = true;
        cancellation.Cancel();
    }

    private async Task TransferAsync()
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation.Token);
        if (Timeout > 0)
        {
            limit.CancelAfter(TimeSpan.FromSeconds(Timeout));
        }

        try
        {
            var body = AssetFile.IsLocalUrl(Url) ? CopyLocalFile() : await DownloadAsync(limit.Token);
            DownloadHandler.Finish(body, Url);
            progress = 1;
            DownloadHandler.IsDone = true;
        }
        catch (OperationCanceledException)
        {
            error = isDisposed ? "Request aborted" : "Request timeout";
        }
        catch (Exception exception)
        {
            error = exception.Message;
        }

        isDone = true;
    }

    // Of a local URL only "#" is ever escaped, so a "%" in a folder's name stands for itself.
    private Stream CopyLocalFile() => AssetFile.Read(Url.Replace("%23", "#"), (file, _) =>
    {
        using var body = DownloadHandler.Open();
        file.CopyTo(body);
        return body;
    });

    private async Task<Stream> DownloadAsync(CancellationToken token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, Url);
        request.Headers.ExpectContinue = AllowsContinue;
        using var response = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token);
        if (!response.IsSuccessStatusCode)
        {
            throw new HttpRequestException(
                $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}");
        }

        var length = response.Content.Headers.ContentLength;
        await using var source = await response.Content.ReadAsStreamAsync(token);
        await using var body = DownloadHandler.Open();
        using var chunk = MemoryPool<byte>.Shared.Rent(ChunkSize);
        while (await source.ReadAsync(chunk.Memory, token) is > 0 and var count)
        {
            await body.WriteAsync(chunk.Memory[..count], token);
            progress = length > 0 ? (float)body.Position / length.Value : 0;
        }

        return body;
    }
}
