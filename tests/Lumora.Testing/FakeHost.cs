using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Omnir;

namespace Lumora.Testing;

/// <summary>
/// A host that records what it is asked and answers as the test says; any other path succeeds without data.
/// Hand it to the engine with <c>new TestEngine(options => options with { Host = host })</c>.
/// </summary>
public sealed class FakeHost : IHost, IHostObject
{
    private const string Scheme = "lumora://";

    private readonly ConcurrentQueue<(string Key, string Value)> received = new();
    private readonly ConcurrentDictionary<string, Func<JsonNode?, string?>> replies = new();

    public FakeHost() => Classes["com.orvell.lumora.engine.EngineMessageManager"] = this;

    /// <summary>The host's classes by their full names.</summary>
    public Dictionary<string, IHostObject> Classes { get; } = [];

    /// <summary>Every protocol URL so far, exactly as it was sent.</summary>
    public IReadOnlyList<string> Urls => ValuesOf("openProtocol");

    /// <summary>The path of every protocol call so far, such as "ad/removeBanner".</summary>
    public IReadOnlyList<string> Paths => [.. Urls.Select(url => Split(url).Path)];

    /// <summary>Every status code so far.</summary>
    public IReadOnlyList<int> Statuses =>
        [.. ValuesOf("gameStatus").Select(code => int.Parse(code, CultureInfo.InvariantCulture))];

    /// <summary>Calls a method of the framework's receiver, in the next frame.</summary>
    public static void Send(string method, string argument = "") =>
        HostBridge.SendMessage("NativePluginEventHandler", method, argument);

    /// <summary>Has the receiver publish an event such as ("CommonAction", "StartGame"), in the next frame.</summary>
    public static void SendGrouped(string group, string action, string? parameters = null) => Send(
        "O3D_NCI",
        parameters is null
            ? JsonSerializer.Serialize(new { actionType = group, action })
            : JsonSerializer.Serialize(new { actionType = group, action, @params = parameters }));

    /// <summary>The parameters of every call of one path so far.</summary>
    public IReadOnlyList<JsonNode?> CallsTo(string path) =>
        [.. Urls.Select(Split).Where(call => call.Path == path).Select(call => call.Parameters)];

    /// <summary>Answers a path with a value, written as JSON.</summary>
    public FakeHost Answer(string path, object value) => Answer(path, _ => value);

    /// <summary>Answers a path with what a function makes of the call's parameters, written as JSON.</summary>
    public FakeHost Answer(string path, Func<JsonNode, object?> answer) => Reply(path, parameters =>
        Success(answer(parameters ?? new JsonObject()) is { } value ? JsonSerializer.Serialize(value) : ""));

    /// <summary>Answers a path with exactly this text as the reply's data.</summary>
    public FakeHost AnswerRaw(string path, string? data) => Reply(path, _ => Success(data));

    public FakeHost Refuse(string path) => Reply(path, _ => """{"status":0,"message":"refused","data":""}""");

    /// <summary>Answers a path with a whole reply of the test's own making.</summary>
    public FakeHost Reply(string path, Func<JsonNode?, string?> reply)
    {
        replies[path] = reply;
        return this;
    }

    /// <summary>Forgets the calls so far, but not the answers.</summary>
    public void Clear() => received.Clear();

    void IHost.Attach(Engine engine)
    {
    }

    IHostObject? IHost.FindClass(string name) => Classes.GetValueOrDefault(name);

    object? IHostObject.Call(string method, params object?[] arguments)
    {
        if (method != "sendMessage" || arguments is not [string key, string value])
        {
            throw new MissingMethodException(nameof(FakeHost), method);
        }

        received.Enqueue((key, value));
        if (key != "openProtocol")
        {
            return "";
        }

        var (path, parameters) = Split(value);
        return replies.TryGetValue(path, out var reply) ? reply(parameters) : Success("");
    }

    private static string Success(string? data) => JsonSerializer.Serialize(new { status = 1, message = "ok", data });

    private static (string Path, JsonNode? Parameters) Split(string url) =>
        url[Scheme.Length..].Split('?', 2) is [var path, var json]
            ? (path, JsonNode.Parse(json))
            : (url[Scheme.Length..], null);

    private List<string> ValuesOf(string key) =>
        [.. received.Where(call => call.Key == key).Select(call => call.Value)];
}
