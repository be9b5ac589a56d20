using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lumora.Testing;
using Omnir;

namespace Lumora.Host.Tests;

/// <summary>The desktop host around a real engine, reached only as the framework reaches it: by name.</summary>
internal sealed class HostRig : IDisposable
{
    private readonly Receiver receiver;

    public HostRig(HostOptions? options = null, Func<EngineOptions, EngineOptions>? configure = null)
    {
        Host = new DesktopHost(options ?? new HostOptions());
        Engine = new TestEngine(engine => (configure?.Invoke(engine) ?? engine) with { Host = Host });
        receiver = new SceneObject("NativePluginEventHandler").AddComponent<Receiver>();
    }

    public DesktopHost Host { get; }

    public TestEngine Engine { get; }

    public TemporaryFolder Folder => Engine.Folder;

    /// <summary>The grouped messages that have arrived.</summary>
    public List<JsonNode> Events => receiver.Events;

    /// <summary>The answers to relayed requests that have arrived.</summary>
    public List<string> ServerAnswers => receiver.ServerAnswers;

    /// <summary>The events that have arrived, each as "group/action".</summary>
    public List<string> Actions => Events.ConvertAll(message => $"{message["actionType"]}/{message["action"]}");

    public List<string> ScreenSizes => receiver.ScreenSizes;

    /// <summary>The parental check's answers: "1" passed, "0" given up.</summary>
    public List<string> Verdicts => receiver.Verdicts;

    public static string? Send(string key, string value) =>
        (string?)HostBridge.FindClass("com.orvell.lumora.engine.EngineMessageManager")!.Call("sendMessage", key, value);

    public static void Report(int status) => Send("gameStatus", status.ToString(CultureInfo.InvariantCulture));

    public static bool Succeeds(string path, object? parameters = null) => (int)Reply(path, parameters)["status"]! == 1;

    /// <summary>Makes a call that must succeed, and gives its answer.</summary>
    public static JsonNode Call(string path, object? parameters = null)
    {
        var reply = Reply(path, parameters);
        Assert.True((int)reply["status"]! == 1, $"{path}: {reply["message"]}");
        return (string?)reply["data"] is { Length: > 0 } data ? JsonNode.Parse(data)! : new JsonObject();
    }

    /// <summary>The records of one of the host's own files.</summary>
    public static List<JsonNode> Records(string name) => File
        .ReadLines(Path.Join(Application.PersistentDataPath, "host", name))
        .Select(line => JsonNode.Parse(line)!)
        .ToList();

    public void Dispose()
    {
        Host.Dispose();
        Engine.Dispose();
    }

    private static JsonNode Reply(string path, object? parameters) => JsonNode.Parse(Send(
        "openProtocol", $"lumora://{path}{(parameters is null ? "" : "?" + JsonSerializer.Serialize(parameters))}")!)!;

    private sealed class Receiver : Behaviour
    {
        public List<JsonNode> Events { get; } = [];

        public List<string> ScreenSizes { get; } = [];

        public List<string> ServerAnswers { get; } = [];

        public void O3D_NCI(string json) => Events.Add(JsonNode.Parse(json)!);

        public void SERVER_DATA_EXCHANGE_CALLBACK(string json) => ServerAnswers.Add(json);

        public List<string> Verdicts { get; } = [];

        public void FOLD_SCREEN_CHANGE(string size) => ScreenSizes.Add(size);

        public void VERIFY_CALLBACK(string status) => Verdicts.Add(status);
    }
}
