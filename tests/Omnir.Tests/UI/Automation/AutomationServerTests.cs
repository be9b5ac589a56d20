/*
 * Talks to an automation server over a real loopback socket, one JSON request per line, and checks
 * the answers, the command event and the screenshot. The constructor starts the server in a test
 * engine, Connect opens a client, and Exchange sends requests and collects as many answers as it
 * sent. Answers may depend on engine frames, so Exchange reads on another thread while the test
 * thread keeps stepping the engine.
 */
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Lumora.Testing;

namespace Omnir.Tests.UI.Automation;

public sealed class AutomationServerTests : IDisposable
{
    private readonly TestEngine engine = TestEngine.WithWindow(320, 200);
    private readonly AutomationServer server;
    private readonly List<(string, string, string)> commands = [];

    public AutomationServerTests()
    {
        server = new SceneObject("Automation").AddComponent<AutomationServer>();
        // Port 0 lets the operating system pick a free port, so Connect has to ask the server for
        // the real one. It is set before the first step.
        server.Port = 0;
        server.CommandReceived += (group, button, arg) => commands.Add((group, button, arg));
        engine.Step();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Answers_each_request_line_and_survives_garbage()
    {
        var canvas = TestUI.CreateCanvas();
        canvas.Add<Image>(0, 0, 40, 30, "Red").Color = Color.Red;
        canvas.Add<Text>(100, 100, 100, 40, "Caption").Content = "hello";
        using var client = Connect();

        var answers = Exchange(client,
            "garbage",
            "[1]",
            """{"id":1,"method":"screen_size"}""",
            """{"id":2,"method":"command","params":{"group":"ui","button":"play","arg":{"n":1}}}""",
            """{"id":"d","method":"dump"}""",
            """{"id":4,"method":"screenshot"}""",
            """{"id":5,"method":"fly"}""");

        Assert.StartsWith("The request is not JSON", (string?)answers[0]["error"]);
        // Compares the last 27 characters, the length of the expected sentence, so any text may
        // stand before it.
        Assert.Equal("A request is a JSON object.", ((string?)answers[1]["error"])?[^27..]);
        Assert.Equal("""{"width":320,"height":200}""", answers[2]["result"]!.ToJsonString());
        Assert.Equal([("ui", "play", """{"n":1}""")], commands);
        var dumped = answers[4]["result"]!.ToJsonString();
        Assert.Contains("""{"name":"Red","active":true,"components":["LayoutRect","Image"],"rect":[0,0,40,30]}""",
            dumped);
        Assert.Contains("\"text\":\"hello\"", dumped);

        // A screenshot waits for the frame's end, so answers that need no picture may overtake it.
        var shot = answers.Single(answer => answer["id"]?.ToJsonString() == "4")["result"]!;
        var picture = Texture2D.Decode(Convert.FromBase64String((string)shot["png"]!), "shot");
        picture.AssertShows((5, 5, Color.Red), (100, 50, Color.Black));
        // This answers the seventh request but arrives sixth, because the screenshot's answer
        // comes after it.
        Assert.Equal("There is no method \"fly\".", (string?)answers[5]["error"]);
    }

    [Fact]
    public void A_line_without_end_closes_only_its_own_connection()
    {
        using var flooding = Connect();
        // The bytes are all zero and hold no line feed, so the server sees one line that outgrows
        // its limit. The answer is read below without stepping the engine, so it must not need a
        // frame.
        flooding.GetStream().Write(new byte[AutomationServer.MaxLineBytes + 5000]);
        var answer = ReadLines(flooding, 1)[0];
        Assert.Contains("longer than", (string?)JsonNode.Parse(answer)!["error"]);
        // A read of zero bytes means that the server has closed its end.
        Assert.Equal(0, flooding.GetStream().Read(new byte[1]));

        using var next = Connect();
        Assert.NotNull(Exchange(next, """{"id":1,"method":"screen_size"}""")[0]["result"]);
    }

    private TcpClient Connect()
    {
        var client = new TcpClient();
        client.Connect("127.0.0.1", server.ListeningPort);
        // A missing answer makes the read fail after a minute, which also completes the reading
        // task and so ends the stepping in Exchange.
        client.ReceiveTimeout = 60_000;
        return client;
    }

    private List<JsonNode> Exchange(TcpClient client, params string[] requests)
    {
        client.GetStream().Write(Encoding.UTF8.GetBytes(string.Join("\n", requests) + "\n"));
        // Reading here on the test thread would block the engine steps that produce the answers,
        // and neither side would go on.
        var reading = Task.Run(() => ReadLines(client, requests.Length));
        engine.StepUntil(() => reading.IsCompleted);
        return [.. reading.Result.Select(line => JsonNode.Parse(line)!)];
    }

    private static List<string> ReadLines(TcpClient client, int count)
    {
        // The reader buffers and may take more from the stream than the lines it returns, so call
        // this once per client.
        var reader = new StreamReader(client.GetStream(), Encoding.UTF8);
        return [.. Enumerable.Range(0, count).Select(_ => reader.ReadLine()!)];
    }
}
