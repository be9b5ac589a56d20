/*
 * Checks requests that are handed to a host application instead of being sent directly. Start
 * builds an engine around the fake host; a request then appears there as a recorded call with a
 * callback key, and the test plays the host by sending a message that maps such keys to answers.
 * The response completes when its key is answered, when the time runs out or when the host refuses
 * the call.
 */
using System.Text.Json.Nodes;
using Lumora.Net;
using Lumora.Testing;

namespace Lumora.Tests.Net;

public sealed class RelayedRequestTests
{
    private const string Url = "https://api.example/v1/list";

    private static readonly Dictionary<string, string> Query = new() { ["page"] = "2" };

    private readonly FakeHost host = new();

    /// <summary>
    /// resultCode is judged before status, and 0 or "0" means success there, whereas status needs 1
    /// and data. A failure can carry code 0 too, as "denied" does, so the exception is what tells
    /// them apart.
    /// </summary>
    [Theory]
    [InlineData("""{"resultCode":0,"resultMessage":"","data":{"a":1}}""", 0, """{"a":1}""", null)]
    [InlineData("""{"resultCode":"0","resultMessage":null,"status":7,"message":"","data":[]}""", 0, "[]", null)]
    [InlineData("""{"status":1,"message":"ok","data":"text"}""", 0, "\"text\"", null)]
    [InlineData("""{"status":1,"message":"no data"}""", 1, null, "no data")]
    [InlineData("""{"status":0,"message":"denied","data":1}""", 0, null, "denied")]
    [InlineData("""{"status":"fine","message":"a word","data":1}""", 400, null, "a word")]
    [InlineData("""{"resultCode":0,"data":1}""", 999, null, "无法获取状态及信息")]
    public void Judges_an_answer_by_the_servers_own_fields(string answer, int code, string? data, string? error)
    {
        using var engine = Start();
        var task = Request.LMServerGetAsync(Url, Query, null, 0)!;

        // The answer is filed under the key that the host received with the call, which ties it to
        // its response.
        FakeHost.Send("SERVER_DATA_EXCHANGE_CALLBACK", $$"""{"{{Key(0)}}":{{answer}}}""");

        var response = engine.Await(task);
        Assert.Equal((code, data, error), (response.Code, response.Result?.ToString(), response.Exception?.Message));
    }

    [Fact]
    public void Hands_the_host_the_request_with_the_product_information_set_apart()
    {
        using var engine = Start();
        var body = Request.RequestBody.JsonString("""{"n":1,"gameProductInfo":{"id":"x"},"list":[1]}""");

        Request.LMServerGet(Url, Query, null, 0);
        Request.LMServerPost(Url, Query, body, new Dictionary<string, string> { ["h"] = "v" }, 0);

        // GET passes the query apart from the URL. POST below joins it to the URL, moves
        // gameProductInfo into a member of its own and turns the other body values into strings.
        // Take(4) leaves later members unchecked.
        Assert.Equal([Url, "{}", null, """{"page":"2"}"""], Values("get").Take(4));
        Assert.Equal(
            [Url + "?page=2", """{"id":"x"}""", """{"h":"v"}""", """{"n":"1","list":"[1]"}"""], Values("post").Take(4));
        Assert.Throws<FormatException>(() => Request.LMServerGet("/rooted", Query, null, 0));
        Assert.Throws<FormatException>(() => Request.LMServerPost(Url, null, Request.RequestBody.Raw("{}"), null, 0));
    }

    [Fact]
    public void Every_request_completes_once_whether_answered_ignored_or_refused()
    {
        using var engine = Start();
        var completions = 0;
        var responses = Enumerable.Range(0, 3).Select(_ => Request.LMServerGet(Url, Query, null, 0)!).ToList();
        responses.ForEach(response => response.Complete += () => completions++);
        const string success = """{"status":1,"message":"","data":1}""";
        // The unknown key must be passed over, and 5 is not an object, so the third request stays
        // open.
        var message = $$"""{"unknown":{{success}},"{{Key(0)}}":{{success}},"{{Key(1)}}":{{success}},"{{Key(2)}}":5}""";

        // Broken JSON must do no harm, and the repeated message must not complete a response
        // twice.
        foreach (var text in new[] { "{broken", message, message })
        {
            FakeHost.Send("SERVER_DATA_EXCHANGE_CALLBACK", text);
        }
        // The timeout passed was 0, yet the third request is still open after 9.5 s and over by
        // 10.5 s.
        engine.StepFor(9.5f);
        Assert.Equal([true, true, false], responses.Select(response => response.IsDone));

        engine.StepFor(1);
        Assert.Equal((3, 997, "请求超时"), (completions, responses[2].Code, responses[2].Exception?.Message));

        host.Refuse("base/getRequest");
        var refused = Request.LMServerGet(Url, Query, null, 0)!;
        // A refused request is complete when the call returns, without an engine step.
        Assert.Equal((true, 999, "应用层访问错误！"), (refused.IsDone, refused.Code, refused.Exception?.Message));
    }

    private TestEngine Start()
    {
        var engine = new TestEngine(options => options with { Host = host });
        App.Util.Bootstrapper.AddBootstrapper("Request", new Bootstrapper());
        // Read for its effect alone, before a test sends its first answer.
        _ = NativePluginEventHandler.Instance;
        return engine;
    }

    private string? Key(int call) => (string?)host.CallsTo("base/getRequest")[call]!["callback_key"];

    /// <summary>
    /// Values come in the order of the members, and the cast fails on one that is not a string.
    /// </summary>
    private IEnumerable<string?> Values(string method) =>
        Assert.IsType<JsonObject>(host.CallsTo($"base/{method}Request")[0]).Select(member => (string?)member.Value);
}
