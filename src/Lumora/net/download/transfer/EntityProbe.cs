namespace Lumora.DownLoad.Default;

/// <summary>What a HEAD request tells about a file, or why it told nothing.</summary>
internal sealed record EntityProbe
{
    public DL.DownloadErrorException? Error { get; private init; }

    /// <summary>The status of a refusal, or 0.</summary>
    public int HttpCode { get; private init; }

    /// <summary>-1 when the server gave none.</summary>
    public long ContentLength { get; private init; }

    public bool IsRanged { get; private init; }

    /// <summary>With its quotes. Made up when the server gave none, so that no earlier bytes can match it.</summary>
    public string ETag { get; private init; } = "";

    public static async Task<EntityProbe> SendAsync(HttpClient http, string url, DownloadTokens tokens)
    {
        var abort = new CancellationTokenSource();
        using var link = tokens.Forward(abort);
        try
        {
            tokens.ResetRequestTimeout();
            using var request = new HttpRequestMessage(HttpMethod.Head, url);
            using var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, abort.Token);
            return Read(response);
        }
        catch (Exception error)
        {
            return error switch
            {
                HttpRequestException => Failed(DL.ErrorType.NetworkError, error.Message),
                OperationCanceledException => Failed(DL.ErrorType.Timeout, "请求超时"),
                _ => Failed(DL.ErrorType.InternalError, error.Message),
            };
        }
        finally
        {
            tokens.SuspendRequestTimeout();
        }
    }

    private static EntityProbe Read(HttpResponseMessage response)
    {
        if (!response.IsSuccessStatusCode)
        {
            return Failed(DL.ErrorType.HttpError, "无法从服务器获取到正确的资源") with { HttpCode = (int)response.StatusCode };
        }
        var length = response.Content.Headers.ContentLength ?? -1;
        return new EntityProbe
        {
            ContentLength = length,
            IsRanged = length >= 1 && response.Headers.AcceptRanges.Contains("bytes"),
            ETag = response.Headers.ETag?.Tag is { Length: > 2 } tag ? tag : $"\"{Guid.NewGuid():N}\"",
        };
    }

    private static EntityProbe Failed(DL.ErrorType kind, string message) => new() { Error = new(kind, message) };
}
