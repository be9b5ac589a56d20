/*
 * Exercises the script-facing web socket against a loopback server, from opening to each way a
 * connection can end. Watched builds a socket whose callbacks fill the lists events and pieces,
 * and the tests step the engine until the expected entries appear. Echo is the server's side: it
 * returns each message whole and records what it heard, including the closing status.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using Lumora.Testing;
using ScriptSocket = Lumora.Modules.Network.WebSocket;

namespace Lumora.Tests.Net;

public sealed class WebSocketTests
{
    private readonly List<string> events = [];
    private readonly List<string> pieces = [];
    /// <summary>
    /// Filled by the server's handler while the test runs, hence a concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<string> heardByServer = new();

    [Fact]
    public void Sends_in_order_receives_whole_characters_and_closes_with_a_handshake()
    {
        using var engine = new TestEngine();
        using var server = new LoopbackServer(Echo);
        var socket = Watched();
        // Each pair takes 3 + 4 = 7 bytes in UTF-8, so the text is 2800 bytes, or 2801 with its
        // terminator. With pieces of at most 1027 bytes it must arrive in three or more, and
        // joining them restores the text only if no character was cut.
        var text = string.Concat(Enumerable.Repeat("中😀", 400));
        socket.terminated = "\n";

        socket.Open(Url(server), new() { ["Authorization"] = "secret" });
        // Dropped, as the socket is not open yet; the server's record below has no trace of it.
        socket.SendWebSocketMessage("too early");
        engine.StepUntil(() => events.Count > 0);
        socket.SendWebSocketMessage(text);
        socket.SendWebSocketMessage("last");
        engine.StepUntil(() => pieces.Contains("last\n"));
        socket.Close();
        // A second Close is harmless: just one "close" event follows.
        socket.Close();
        engine.StepUntil(() => events.Contains("close"));

        Assert.Equal(text + "\nlast\n", string.Concat(pieces));
        Assert.All(pieces, piece => Assert.InRange(Encoding.UTF8.GetByteCount(piece), 1, 1027));
        Assert.Equal([text + "\n", "last\n", "NormalClosure 客户端主动关闭"], heardByServer);
        Assert.Equal(["open", "close"], events);
        Assert.Equal("secret", server.Requests[0].Headers["Authorization"]);
        // The log names the header but leaves out its value.
        Assert.Equal(["设置请求头: Authorization"], engine.Log.Messages);
    }

    [Fact]
    public void Reports_each_way_of_ending_and_can_be_opened_again()
    {
        using var engine = new TestEngine();
        // Any other path, such as /drop, returns at once without a closing frame, which the client
        // reports as an error. /close stalls after its frame, so that case stays distinct.
        using var server = new LoopbackServer(async exchange =>
        {
            if (exchange.Target == "/refuse")
            {
                await exchange.Answer(403);
                return;
            }
            var peer = await exchange.AcceptWebSocket();
            if (exchange.Target == "/close")
            {
                await peer.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);
                await exchange.Stall();
            }
        });
        var socket = Watched();
        (string, string[])[] cases =
        [
            ("not a url", ["error"]),
            (Url(server) + "refuse", ["error"]),
            (Url(server) + "drop", ["open", "error"]),
            (Url(server) + "close", ["open", "close"]),
        ];

        foreach (var (url, expected) in cases)
        {
            events.Clear();
            socket.Open(url);
            engine.StepUntil(() => events.Count >= expected.Length);
            // Closing after the end must add no event, which is why the comparison comes
            // afterwards.
            socket.Close();
            Assert.Equal(expected, events);
        }
    }

    private static string Url(LoopbackServer server) => "ws" + server.Url()["http".Length..];

    private ScriptSocket Watched() => new()
    {
        OnOpen = () => events.Add("open"),
        OnClose = () => events.Add("close"),
        OnError = _ => events.Add("error"),
        OnMessage = pieces.Add,
    };

    private async Task Echo(Exchange exchange)
    {
        using var peer = await exchange.AcceptWebSocket();
        var message = new MemoryStream();
        var buffer = new byte[8192];
        // A message may come in several pieces, so it is decoded only when complete. A closing
        // frame is not Text and ends the loop.
        while (await peer.ReceiveAsync(buffer, default) is { MessageType: WebSocketMessageType.Text } piece)
        {
            message.Write(buffer, 0, piece.Count);
            if (piece.EndOfMessage)
            {
                heardByServer.Enqueue(Encoding.UTF8.GetString(message.ToArray()));
                await peer.SendAsync(message.ToArray(), WebSocketMessageType.Text, true, default);
                message.SetLength(0);
            }
        }
        // Recorded before the closing reply, so the entry is there once the client has finished
        // the handshake.
        heardByServer.Enqueue($"{peer.CloseStatus} {peer.CloseStatusDescription}");
        await peer.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);
    }
}
