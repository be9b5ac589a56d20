using System.Text;
using Lumora.Log;
using static Lumora.Net.Request;
using Pairs = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Lumora.Net.Default;

/// <summary>
/// Sends requests straight to a web server and answers with the body as text. The responses of <see cref="Get"/> and
/// <see cref="Post"/> complete on a pool thread, those of the asynchronous forms on the caller's context.
/// </summary>
public sealed class HttpRequestManager : IHttpRequestManager
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(HttpRequestManager));

    // Each request brings its own time-out.
    private readonly HttpClient http = new() { Timeout = Timeout.InfiniteTimeSpan };

    public IResponse<string> Get(string url, Pairs queryString, Pairs header, float timeout) =>
        SendOnPool(Build(HttpMethod.Get, url, queryString, header), timeout);

    public IResponse<string> Post(string url, Pairs queryString, RequestBody requestBody, Pairs header, float timeout)
    {
        var request = Build(HttpMethod.Post, url, queryString, header);
        return SetRequestContent(requestBody, request) ?? SendOnPool(request, timeout);
    }

    public async Task<IResponse<string>> GetAsync(string url, Pairs queryString, Pairs header, float timeout) =>
        await GetResponse(new(), Build(HttpMethod.Get, url, queryString, header), timeout);

    public async Task<IResponse<string>> PostAsync(
        string url, Pairs queryString, RequestBody requestBody, Pairs header, float timeout)
    {
        var request = Build(HttpMethod.Post, url, queryString, header);
        return SetRequestContent(requestBody, request) ?? await GetResponse(new(), request, timeout);
    }

    private static HttpRequestMessage Build(HttpMethod method, string url, Pairs queryString, Pairs header)
    {
        ArgumentNullException.ThrowIfNull(queryString);
        ArgumentNullException.ThrowIfNull(header);
        var request = new HttpRequestMessage(method, new Uri(QueryString.Append(url, queryString)));
        foreach (var (name, value) in header)
        {
            request.Headers.Add(name, value);
        }
        return request;
    }

    /// <summary>Sets the body, or answers the failed response of one that cannot be encoded.</summary>
    private static Response<string>? SetRequestContent(RequestBody body, HttpRequestMessage request)
    {
        try
        {
            request.Content = (body.Type, body.Content) switch
            {
                (BodyType.Json, _) => new StringContent(body.ToJson(), Encoding.UTF8, "application/json"),
                (BodyType.FormUrlEncode, Pairs form) => new FormUrlEncodedContent(form),
                (BodyType.Raw, string text) => new StringContent(text),
                (BodyType.Binary, byte[] bytes) => new ByteArrayContent(bytes),
                _ => throw new InvalidOperationException(
                    $"A {body.Type} body cannot hold {body.Content?.GetType().Name ?? "null"}."),
            };
            return null;
        }
        catch (Exception error)
        {
            request.Dispose();
            var failed = new Response<string>();
            failed.SetResult(error, ResponseCode.LocalFailure);
            return failed;
        }
    }

    private Response<string> SendOnPool(HttpRequestMessage request, float timeout)
    {
        var response = new Response<string>();
        Task.Run(async () =>
        {
            try
            {
                await GetResponse(response, request, timeout);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        });
        return response;
    }

    private async Task<Response<string>> GetResponse(Response<string> result, HttpRequestMessage request, float timeout)
    {
        // Completed outside the sending, so that a listener's failure is not taken for the request's.
        var (succeeded, code, text) = await Task.Run(() => SendAsync(request, timeout));
        if (succeeded)
        {
            result.SetResult(text, code);
        }
        else
        {
            result.SetResult(new HttpRequestException(text), code);
        }
        return result;
    }

    private async Task<(bool Succeeded, int Code, string Text)> SendAsync(HttpRequestMessage request, float timeout)
    {
        using var deadline = new CancellationTokenSource(Math.Max((int)(timeout * 1000), 0));
        try
        {
            using var answer = await http.SendAsync(request, deadline.Token);
            var text = await answer.Content.ReadAsStringAsync(deadline.Token);
            return (answer.IsSuccessStatusCode, (int)answer.StatusCode, text);
        }
        catch (Exception error)
        {
            var code = error is OperationCanceledException ? ResponseCode.TimedOut : ResponseCode.TransportFailure;
            return (false, code, error.Message);
        }
        finally
        {
            request.Dispose();
        }
    }
}
