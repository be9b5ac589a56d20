using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Omnir;

/// <summary>
/// Lets a test tool on the same machine drive the app: over TCP on the loopback address, one JSON request a line and
/// one JSON answer a line, it takes screenshots, reads the screen size, dumps the object tree and sends commands.
/// </summary>
/// <remarks>Sockets are read on threads of their own; every request is answered on the main thread.</remarks>
public sealed class AutomationServer : Behaviour
{
    /// <summary>The port used unless another is set.</summary>
    public const int DefaultPort = 5001;

    /// <summary>The longest request line taken; a longer one ends the connection.</summary>
    public const int MaxLineBytes = 64 * 1024;

    private readonly List<TcpClient> clients = [];
    private TcpListener? listener;

    /// <summary>The port to listen on, set before the server starts; 0 takes any free one.</summary>
    public int Port { get; set; } = DefaultPort;

    /// <summary>The port that it listens on once started, or 0.</summary>
    public int ListeningPort => (listener?.LocalEndpoint as IPEndPoint)?.Port ?? 0;

    /// <summary>Raised on the main thread with the group, button and argument of each command.</summary>
    public event Action<string, string, string>? CommandReceived;

    protected override void Start()
    {
        try
        {
            listener = new TcpListener(IPAddress.Loopback, Port);
            listener.Start();
        }
        catch (SocketException error)
        {
            listener = null;
            EngineLog.Error($"The automation server cannot listen on port {Port}: {error.Message}");
            return;
        }
        EngineLog.Info($"The automation server listens on 127.0.0.1:{ListeningPort}.");
        _ = AcceptAsync(listener, Engine.Current);
    }

    protected override void OnDestroy()
    {
        listener?.Stop();
        listener = null;
        lock (clients)
        {
            foreach (var client in clients)
            {
                client.Dispose();
            }
            clients.Clear();
        }
    }

    private static JsonObject Answer(JsonNode? id, JsonNode? result) => new() { ["id"] = id, ["result"] = result };

    private static JsonObject Failure(JsonNode? id, string message) => new() { ["id"] = id, ["error"] = message };

    private static string Text(JsonObject? arguments, string name) => arguments?[name] switch
    {
        null => "",
        JsonValue value when value.TryGetValue(out string? text) => text,
        var other => other.ToJsonString(),
    };

    private async Task AcceptAsync(TcpListener server, Engine engine)
    {
        while (true)
        {
            TcpClient client;
            try
            {
                client = await server.AcceptTcpClientAsync().ConfigureAwait(false);
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                return;
            }
            lock (clients)
            {
                clients.Add(client);
            }
            new Thread(() => Serve(client, engine)) { IsBackground = true, Name = "Automation client" }.Start();
        }
    }

    private void Serve(TcpClient client, Engine engine)
    {
        using var _ = client;
        var stream = client.GetStream();
        var writeLock = new object();
        void Send(JsonNode answer)
        {
            var bytes = Encoding.UTF8.GetBytes(answer.ToJsonString() + "\n");
            lock (writeLock)
            {
                try
                {
                    stream.Write(bytes);
                }
                catch (Exception error) when (error is IOException or ObjectDisposedException)
                {
                    // The tool has gone; its connection closes below.
                }
            }
        }

        try
        {
            var line = new List<byte>();
            var buffer = new byte[4096];
            while (stream.Read(buffer) is > 0 and var count)
            {
                foreach (var b in buffer.AsSpan(0, count))
                {
                    if (b != '\n')
                    {
                        line.Add(b);
                        continue;
                    }
                    var request = Encoding.UTF8.GetString([.. line]).TrimEnd('\r');
                    line.Clear();
                    if (request.Length > 0)
                    {
                        engine.Post(() => Handle(request, Send));
                    }
                }
                if (line.Count > MaxLineBytes)
                {
                    Send(Failure(null, $"A request line is longer than {MaxLineBytes} bytes."));
                    return;
                }
            }
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // A connection that breaks off ends only itself.
        }
        finally
        {
            lock (clients)
            {
                clients.Remove(client);
            }
        }
    }

    private void Handle(string line, Action<JsonNode> send)
    {
        if (IsDestroyed)
        {
            return;
        }
        JsonObject request;
        try
        {
            request = JsonNode.Parse(line) as JsonObject
                ?? throw new JsonException("A request is a JSON object.");
        }
        catch (JsonException error)
        {
            send(Failure(null, "The request is not JSON: " + error.Message));
            return;
        }

        var id = request["id"]?.DeepClone();
        var arguments = request["params"] as JsonObject;
        try
        {
            switch (Text(request, "method"))
            {
                case "screen_size":
                    send(Answer(id, new JsonObject { ["width"] = Screen.Width, ["height"] = Screen.Height }));
                    break;
                case "dump":
                    send(Answer(id, HierarchyDump.Dump()));
                    break;
                case "screenshot":
                    StartRoutine(Screenshot(id, send));
                    break;
                case "command":
                    CommandReceived?.Invoke(
                        Text(arguments, "group"), Text(arguments, "button"), Text(arguments, "arg"));
                    send(Answer(id, true));
                    break;
                case var method:
                    send(Failure(id, $"There is no method \"{method}\"."));
                    break;
            }
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            send(Failure(id, error.Message));
        }
    }

    private System.Collections.IEnumerator Screenshot(JsonNode? id, Action<JsonNode> send)
    {
        yield return new WaitForEndOfFrame();
        JsonNode answer;
        try
        {
            var picture = Screen.Capture();
            answer = Answer(id, new JsonObject
            {
                ["width"] = picture.Width,
                ["height"] = picture.Height,
                ["png"] = Convert.ToBase64String(picture.EncodeToPng()),
            });
            Destroy(picture);
        }
        catch (Exception error)
        {
            answer = Failure(id, "The screen cannot be read: " + error.Message);
        }
        send(answer);
    }
}
