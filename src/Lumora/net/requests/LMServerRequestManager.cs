/*
 * Checks a URL and turns the request into JSON text, then hands both to LMServerDataRequest and
 * returns a Response that its callbacks complete later. Get sends its query as that JSON, while
 * Post puts the query on the URL and sends the body. The async forms await the same responses.
 */
using Lumora.App.Util;
using static Lumora.Net.Request;
using Pairs = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Lumora.Net.Default;

/// <summary>Relays app-server requests through the host. Each has ten seconds, whatever the caller asks for.</summary>
public sealed class LMServerRequestManager : ILMServerRequestManager
{
    private const float RelayTimeout = 10;

    /// <summary>
    /// The string json parameter selects the JSON overload of LMServerDataRequest.Post, not the one
    /// that takes form pairs.
    /// </summary>
    private delegate LMServerDataRequest Sender(
        string baseUrl,
        string apiUrl,
        string json,
        Action<LMJsonObject> onSuccess,
        Action<LMServerRequestFailInfo>? onFailed,
        Pairs? headers,
        float timeout);

    public static string StitchQueryString(string url, Pairs? dictionary) =>
        dictionary is { Count: > 0 } ? QueryString.Append(url, dictionary) : url;

    public IResponse<LMJsonObject> Get(string url, Pairs queryString, Pairs? header, float timeout)
    {
        RequireUrl(url);
        ArgumentNullException.ThrowIfNull(queryString);
        return Relay(LMServerDataRequest.Get, url, LMJson.Serialize(queryString), header);
    }

    public IResponse<LMJsonObject> Post(
        string url, Pairs? queryString, RequestBody requestBody, Pairs? header, float timeout)
    {
        RequireUrl(url);
        if (requestBody.Type != BodyType.Json)
        {
            throw new FormatException("RequestBody必须为Json内容");
        }
        return Relay(LMServerDataRequest.Post, StitchQueryString(url, queryString), requestBody.ToJson(), header);
    }

    /// <summary>
    /// Being async, this puts argument errors in the task, whereas Get throws them at the call.
    /// </summary>
    public async Task<IResponse<LMJsonObject>> GetAsync(string url, Pairs queryString, Pairs? header, float timeout) =>
        (IResponse<LMJsonObject>)await Get(url, queryString, header, timeout);

    public async Task<IResponse<LMJsonObject>> PostAsync(
        string url, Pairs? queryString, RequestBody requestBody, Pairs? header, float timeout) =>
        (IResponse<LMJsonObject>)await Post(url, queryString, requestBody, header, timeout);

    private static void RequireUrl(string url)
    {
        if (string.IsNullOrEmpty(url))
        {
            throw new ArgumentNullException(nameof(url));
        }
        // Relay needs a slash past the first character: "user" gives -1 and "/user" gives 0, so
        // both are refused.
        if (url.LastIndexOf('/') < 1)
        {
            throw new FormatException("url格式不正确");
        }
    }

    private static Response<LMJsonObject> Relay(Sender send, string url, string json, Pairs? header)
    {
        var split = url.LastIndexOf('/') + 1;
        var response = new Response<LMJsonObject>();
        // A refusal by the host calls the failure callback inside this call, so the response may
        // be complete before it is returned.
        send(
            url[..split],
            url[split..],
            json,
            data => response.SetResult(new LMJsonObject(data), 0),
            failure => response.SetResult(new LMServerRequestException(failure.info), failure.status),
            header,
            RelayTimeout);
        return response;
    }
}
