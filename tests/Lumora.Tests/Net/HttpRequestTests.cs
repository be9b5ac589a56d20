/*
 * Sends requests to loopback servers and checks both what arrives there and what the response
 * holds. The constructor registers the bootstrapper before each test runs. Failures on the way are
 * expected inside the response, as a code with an exception, so awaiting it does not throw; a
 * malformed URL differs and throws from the call itself.
 */
using Lumora.App.Util;
using Lumora.Testing;
using static Lumora.Net.Request;

namespace Lumora.Tests.Net;

public sealed class HttpRequestTests
{
    private static readonly Dictionary<string, string> None = [];

    public HttpRequestTests() => App.Util.Bootstrapper.AddBootstrapper("Request", new Lumora.Net.Bootstrapper());

    [Fact]
    public async Task Sends_the_query_and_the_headers_and_completes_the_response_that_it_returned()
    {
        using var server = new LoopbackServer(exchange => exchange.Answer(201, "你好"));
        // The & and = inside the second value are sent unescaped, so the server sees an extra
        // parameter d, while % and non-ASCII characters are escaped.
        var query = new Dictionary<string, string> { ["a b"] = "中%", ["c"] = "1&d=2/😀" };

        var response = HttpGet(server.Url("p?x=0"), query, new Dictionary<string, string> { ["Token"] = "t" }, 60)!;
        await response;

        Assert.Equal((201, "你好", null), (response.Code, response.Result, response.Exception));
        Assert.Equal("/p?x=0&a%20b=%E4%B8%AD%25&c=1&d=2/%F0%9F%98%80", server.Requests[0].Target);
        Assert.Equal("t", server.Requests[0].Headers["Token"]);
    }

    [Fact]
    public async Task Encodes_each_kind_of_body()
    {
        using var server = new LoopbackServer(exchange => exchange.Answer(200));
        // The & tells the encodings apart: JSON keeps it as it is, the form body turns it into
        // %26.
        var form = new Dictionary<string, string> { ["k"] = "a&b" };
        (RequestBody Body, string? MediaType, string Text)[] cases =
        [
            (new() { Type = BodyType.Json, Content = form }, "application/json; charset=utf-8", """{"k":"a&b"}"""),
            (RequestBody.JsonString("[ 1 ]"), "application/json; charset=utf-8", "[ 1 ]"),
            (RequestBody.FormUrlEncode(form), "application/x-www-form-urlencoded", "k=a%26b"),
            (RequestBody.Raw("é"), "text/plain; charset=utf-8", "é"),
            (RequestBody.Binary([65, 0]), null, "A\0"),
        ];

        foreach (var (body, mediaType, text) in cases)
        {
            await HttpPost(server.Url(), None, body, None, 60)!;
            var sent = server.Requests[^1];
            Assert.Equal((mediaType, text), (sent.Headers.GetValueOrDefault("Content-Type"), sent.Text));
        }

        // A string labelled as binary is refused with 999 before anything is sent, so the server's
        // count stays at the number of cases.
        var mislabelled = new RequestBody { Type = BodyType.Binary, Content = "text" };
        var refused = await HttpPostAsync(server.Url(), None, mislabelled, None, 60)!;
        Assert.Equal((999, cases.Length), (refused.Code, server.Requests.Count));
    }

    [Fact]
    public async Task Carries_each_failure_in_the_response()
    {
        using var missing = new LoopbackServer(exchange => exchange.Answer(404, "not here"));
        using var silent = new LoopbackServer(exchange => exchange.Stall());
        using var cut = new LoopbackServer(exchange => exchange.Serve(new byte[100], atMost: 10));
        using var untrusted = new LoopbackServer(exchange => exchange.Answer(200), selfSigned: true);
        (LoopbackServer, float, int)[] cases =
            [(missing, 60, 404), (silent, 0.1f, 997), (silent, 0, 997), (cut, 60, 998), (untrusted, 60, 998)];

        // 404 is the server's own status, 997 a timeout, and 998 a connection that broke off or
        // had a self-signed certificate. A timeout of 0 still ends the request.
        foreach (var (server, timeout, code) in cases)
        {
            var response = await HttpGetAsync(server.Url(), None, None, timeout)!;
            Assert.Equal((code, null), (response.Code, response.Result));
            var error = Assert.IsType<HttpRequestException>(response.Exception);
            // Of these failures, the HTTP error alone takes its message from the body.
            Assert.Equal(code == 404, error.Message == "not here");
        }
        Assert.Throws<UriFormatException>(() => HttpGet("nowhere", None, None, 1));
    }
}
