/*
 * Relays GET and POST calls from the framework and returns each outcome through the messenger.
 * Relay checks the address and builds the whole request before it returns, so bad input is thrown
 * to the caller; only the sending runs in the background. SendAsync turns the answer or an
 * exception into a JSON object, which goes to the caller's callback method under the caller's key.
 * The calls share one HttpClient, created when first needed and disposed with the service.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lumora.Host.Protocol;
using Omnir;

namespace Lumora.Host.Services;

/// <summary>
/// Sends the framework's requests to the app's servers. Every accepted request gets one message back: the server's
/// answer, or a failure in the same form.
/// </summary>
internal sealed class RelayService(HostOptions options, HostMessenger messenger) : IHostService, IDisposable
{
    private const string ProductInfoHeader = "X-Product-Info";
    /// <summary>
    /// These three share "resultCode" with real HTTP statuses, so they lie outside the 100 to 599
    /// that HTTP defines.
    /// </summary>
    private const int TimedOut = 997;
    private const int TransportFailure = 998;
    private const int UnreadableAnswer = 999;

    /// <summary>
    /// Covers reading the body too, since SendAsync buffers it by default; running over raises a
    /// cancellation, which becomes TimedOut.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = Patience });

    public void Register(ProtocolRouter router)
    {
        router.Accept("base/getRequest", call => Relay(call, BuildGet));
        router.Accept("base/postRequest", call => Relay(call, BuildPost));
    }

    public void Dispose()
    {
        // Reading Value unasked would create a client only to dispose it.
        if (client.IsValueCreated)
        {
            client.Value.Dispose();
        }
    }

    private static HttpRequestMessage BuildGet(ProtocolRequest call, Uri url)
    {
        // Both halves are escaped, so "q" with the value "a b&c" becomes "q=a%20b%26c" and cannot
        // split into two pairs.
        var pairs = Members(call, "get_params")
            .Select(pair => $"{Uri.EscapeDataString(pair.Name)}={Uri.EscapeDataString(pair.Value.ToString())}");
        // Uri.Query starts with "?", which is cut off here: "?a=1" in the address and b=2 in the
        // parameters give "a=1&b=2".
        var query = string.Join('&', url.Query.Length > 1 ? pairs.Prepend(url.Query[1..]) : pairs);
        return new HttpRequestMessage(HttpMethod.Get, new UriBuilder(url) { Query = query }.Uri);
    }

    private static HttpRequestMessage BuildPost(ProtocolRequest call, Uri url) => new(HttpMethod.Post, url)
    {
        Content = new StringContent(call.OptionalText("post_params") ?? "{}", Encoding.UTF8, "application/json"),
    };

    /// <summary>The members of a parameter that holds a JSON object as text.</summary>
    private static IEnumerable<JsonProperty> Members(ProtocolRequest call, string name) =>
        ProtocolRequest.Parse(call.OptionalText(name) ?? "{}").Parameters.EnumerateObject();

    private static void AddHeader(HttpRequestMessage request, string name, string value)
    {
        // A line break in the value would start a header of its own.
        if (value.Any(char.IsControl))
        {
            throw new ProtocolException($"The header \"{name}\" holds a control character.");
        }
        // The request's own collection refuses headers that belong to a body, such as
        // Content-Type. Those go to the content, and a GET, which has none, drops them.
        if (!request.Headers.TryAddWithoutValidation(name, value) && request.Content?.Headers is { } bodyHeaders)
        {
            if (name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase))
            {
                // StringContent has set a type already, which must go first for the caller's to
                // take its place.
                bodyHeaders.ContentType = null;
            }
            bodyHeaders.TryAddWithoutValidation(name, value);
        }
    }

    private static JsonObject Failure(int code, string message) =>
        new() { ["resultCode"] = code, ["resultMessage"] = message };

    private void Relay(ProtocolRequest call, Func<ProtocolRequest, Uri, HttpRequestMessage> build)
    {
        var (key, callback) = (call.Text("callback_key"), call.Text("callback_method"));
        if (!Uri.TryCreate(call.Text("url"), UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
        {
            throw new ProtocolException("\"url\" must be an HTTP address.");
        }

        // Not disposed here, because the request outlives this method; SendAsync does it when the
        // exchange ends.
        var request = build(call, url);
        request.Headers.Add(ProductInfoHeader, ProductInfo(call));
        foreach (var header in Members(call, "headers"))
        {
            AddHeader(request, header.Name, header.Value.ToString());
        }
        // With the key "k7" the message is {"k7": {...}}, whether the object holds an answer or a
        // failure.
        Task.Run(async () => messenger.Send(callback, new JsonObject { [key] = await SendAsync(request) }.ToText()))
            .Forget();
    }

    /// <summary>The game's own facts and the host's, as JSON in plain ASCII, which a header must be.</summary>
    private string ProductInfo(ProtocolRequest call)
    {
        var info = new JsonObject();
        foreach (var member in Members(call, "gameProductInfo"))
        {
            info[member.Name] = JsonNode.Parse(member.Value.GetRawText());
        }
        // Set after the game's members, so the host's facts replace any of the same name.
        info["channel"] = AppFactsService.Channel;
        info["versionName"] = AppFactsService.VersionName;
        info["language"] = options.Language;
        return info.ToJsonString();
    }

    private async Task<JsonObject> SendAsync(HttpRequestMessage request)
    {
        try
        {
            if (options.Network == NetworkKind.None)
            {
                // Nothing is sent in this case, but the callback still gets its message.
                return Failure(TransportFailure, "There is no network.");
            }
            using var response = await client.Value.SendAsync(request);
            if (!response.IsSuccessStatusCode)
            {
                return Failure((int)response.StatusCode, response.ReasonPhrase ?? "");
            }
            var answer = JsonElement.Parse(await response.Content.ReadAsStringAsync());
            // Valid JSON that is no object, such as "[1]", is thrown into the same branch as
            // unreadable text and gives 999.
            return answer.ValueKind == JsonValueKind.Object ? JsonObject.Create(answer)! : throw new JsonException();
        }
        catch (Exception error)
        {
            return error switch
            {
                JsonException => Failure(UnreadableAnswer, "The server's answer is not a JSON object."),
                OperationCanceledException => Failure(TimedOut, "The server did not answer in time."),
                _ => Failure(TransportFailure, error.Message),
            };
        }
        finally
        {
            request.Dispose();
        }
    }
}
