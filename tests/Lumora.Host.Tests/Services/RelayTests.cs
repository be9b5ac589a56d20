/*
 * Sends the game's server requests through the host to a loopback server and checks both ends:
 * what the server received and what the callback handed back. Relay makes a call and steps the
 * engine until its answer arrives, and Parameters builds the arguments that the calls share.
 * Failures also come back as answers with a result code, while a request that cannot be sent is
 * refused at the call itself.
 */
using System.Text.Json.Nodes;
using Lumora.Testing;

namespace Lumora.Host.Tests.Services;

public sealed class RelayTests
{
    private const string Answer = """{"status":1,"message":"好","data":[1]}""";

    [Fact]
    public void Sends_the_request_with_the_product_information_and_returns_the_answer_under_its_key()
    {
        using var rig = new HostRig(new HostOptions { Language = "fr" });
        using var server = new LoopbackServer(exchange => exchange.Answer(200, Answer));

        // This address already has a query, so the parameters must be joined on with & and
        // escaped: x&中 becomes x%26%E4%B8%AD. The POST carries the same parameters as a JSON body
        // instead.
        Relay(rig, "get", server.Url("list?a=1"));
        Relay(rig, "post", server.Url("save"));

        Assert.Equal([$$"""{"key":{{Answer}}}""", $$"""{"key":{{Answer}}}"""], rig.ServerAnswers);
        Assert.Equal(
            [("GET", "/list?a=1&q=x%26%E4%B8%AD", ""), ("POST", "/save", """{"q":"x&中"}""")],
            server.Requests.Select(request => (request.Method, request.Target, request.Text)));
        Assert.All(server.Requests, request =>
        {
            var product = JsonNode.Parse(request.Headers["X-Product-Info"])!;
            Assert.Equal(("画", "fr"), ((string?)product["game"], (string?)product["language"]));
            Assert.Equal("t", request.Headers["Token"]);
        });
    }

    [Theory]
    [InlineData("status", 503)]
    [InlineData("page", 999)]
    [InlineData("dropped", 998)]
    [InlineData("untrusted", 998)]
    [InlineData("offline", 998)]
    public void Answers_a_failure_too(string fault, int code)
    {
        using var rig = new HostRig(fault == "offline" ? new HostOptions { Network = NetworkKind.None } : null);
        // The last arm serves two cases, untrusted and offline. There the server would answer
        // properly, so the failure comes from its self-signed certificate or from the host's
        // network setting.
        using var server = new LoopbackServer(
            exchange => fault switch
            {
                "status" => exchange.Answer(503, Answer),
                "page" => exchange.Answer(200, "<html>"),
                "dropped" => exchange.Serve(new byte[100], atMost: 10),
                _ => exchange.Answer(200, Answer),
            },
            selfSigned: fault == "untrusted");

        Relay(rig, "get", server.Url());

        var answer = JsonNode.Parse(Assert.Single(rig.ServerAnswers))!["key"]!;
        Assert.Equal(code, (int)answer["resultCode"]!);
        Assert.NotNull(answer["resultMessage"]);
    }

    /// <summary>
    /// The first address is not an HTTP one. The second has a line break inside a header value,
    /// which would otherwise start a header of its own.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd", "{}")]
    [InlineData("http://127.0.0.1/", """{"Token":"t\r\nInjected: 1"}""")]
    public void Refuses_what_it_cannot_send_safely(string url, string headers)
    {
        using var rig = new HostRig();

        Assert.False(HostRig.Succeeds("base/getRequest", Parameters("get", url, headers)));
    }

    private static void Relay(HostRig rig, string method, string url)
    {
        // Counted before the call, so that the wait ends with this request's answer and not with
        // one left from an earlier call.
        var earlier = rig.ServerAnswers.Count;
        HostRig.Call($"base/{method}Request", Parameters(method, url, """{"Token":"t"}"""));
        rig.Engine.StepUntil(() => rig.ServerAnswers.Count > earlier);
    }

    /// <summary>
    /// The parameters travel under a key that depends on the method, get_params or post_params. The
    /// values are themselves JSON text, not nested objects.
    /// </summary>
    private static Dictionary<string, string> Parameters(string method, string url, string headers) => new()
    {
        ["url"] = url,
        ["gameProductInfo"] = """{"game":"画"}""",
        ["headers"] = headers,
        [method + "_params"] = """{"q":"x&中"}""",
        ["callback_obj"] = "NativePluginEventHandler",
        ["callback_method"] = "SERVER_DATA_EXCHANGE_CALLBACK",
        ["callback_key"] = "key",
    };
}
