using System.Net;
using Omnir;

namespace Lumora.DownLoad.Default;

/// <summary>Fetches whole bodies and sizes. Nothing here throws: a failure answers null, -1 or 0.</summary>
public static class HttpDownloader
{
    public static HttpClient Http { get; } = new();

    /// <summary>The body of a 200 answer, fetched on the calling thread.</summary>
    public static byte[]? Get(string url)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, url);
            using var response = Http.Send(request);
            if (response.StatusCode != HttpStatusCode.OK)
            {
                return null;
            }
            using var body = new MemoryStream();
            response.Content.CopyTo(body, null, CancellationToken.None);
            return Counted(body.ToArray());
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            return null;
        }
    }

    public static async Task<byte[]?> GetAsync(string url)
    {
        using var tokens = new DownloadTokens();
        return await GetAsync(url, tokens.OperatorToken);
    }

    public static async Task<byte[]?> GetAsync(string url, CancellationToken token)
    {
        try
        {
            return Counted(await Task.Run(() => Http.GetByteArrayAsync(url, token), token));
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            return null;
        }
    }

    /// <summary>The length that a 200 answer to HEAD gives, asked on the calling thread; otherwise -1.</summary>
    public static long HeadSize(string url)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, url);
            using var response = Http.Send(request, HttpCompletionOption.ResponseHeadersRead);
            return response.StatusCode == HttpStatusCode.OK ? response.Content.Headers.ContentLength ?? -1 : -1;
        }
        catch (Exception)
        {
            return -1;
        }
    }

    public static async Task<long> HeadSizeAsync(string url)
    {
        using var tokens = new DownloadTokens();
        tokens.ResetRequestTimeout();
        return await HeadSizeAsync(url, tokens.TimeoutToken);
    }

    /// <summary>The length that a HEAD request is answered with; 0 for a status above 400 or a failure.</summary>
    public static Task<long> HeadSizeAsync(string url, CancellationToken token) => Task.Run(async () =>
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, url);
            using var response = await Http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token);
            return response.StatusCode > HttpStatusCode.BadRequest ? 0 : response.Content.Headers.ContentLength ?? 0;
        }
        catch (Exception)
        {
            return 0;
        }
    });

    private static byte[] Counted(byte[] body)
    {
        DL.Statistics?.OnDataTraffic.Invoke(body.Length);
        return body;
    }
}
