using System.Net.WebSockets;
using System.Text;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.Network;

/// <summary>A script's text connection to a WebSocket server. Failures go to <see cref="OnError"/>.</summary>
[LuaExport]
public class WebSocket
{
    public ClientWebSocket? ws;

    /// <summary>Cancels what the connection is waiting for.</summary>
    public CancellationTokenSource? cts;

    /// <summary>Appended to every message sent.</summary>
    public string? terminated = "";

    public Action? OnOpen;

    /// <summary>Gets a message longer than 1024 bytes in several pieces, each of whole characters.</summary>
    public Action<string>? OnMessage;

    public Action? OnClose;

    public Action<string>? OnError;

    private const int ReceiveBufferSize = 1024;

    private static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(5);

    private readonly Queue<string> messageQueue = new();
    private bool isConnected;

    // The connection whose queue is being worked off: a send on a closed one must not hold up its successor.
    private ClientWebSocket? sendingOn;

    /// <summary>Starts connecting, unless connected; <see cref="OnOpen"/> or <see cref="OnError"/> follows.</summary>
    public void Open(string url, Dictionary<string, string>? headInfo = null)
    {
        if (isConnected)
        {
            return;
        }
        ws?.Dispose();
        ws = new ClientWebSocket();
        cts = new CancellationTokenSource();
        RunAsync(ws, url, headInfo ?? [], cts.Token).Forget();
    }

    /// <summary>Starts closing an open connection, dropping unsent messages; <see cref="OnClose"/> follows.</summary>
    public void Close()
    {
        if (!isConnected)
        {
            return;
        }
        var (socket, source) = (ws, cts);
        (ws, cts, isConnected) = (null, null, false);
        messageQueue.Clear();
        CloseAsync(socket, source).Forget();
    }

    /// <summary>Queues a message; one sent while there is no connection is dropped.</summary>
    public void SendWebSocketMessage(string message)
    {
        if (isConnected && ws is not null)
        {
            messageQueue.Enqueue(message + terminated);
            ProcessMessageQueue().Forget();
        }
    }

    /// <summary>Sends the queued messages in order. One that fails stays at the head for the next call.</summary>
    public async Task ProcessMessageQueue()
    {
        if (ws is not { } socket || sendingOn == socket)
        {
            return;
        }
        sendingOn = socket;
        try
        {
            while (IsOpen(socket) && messageQueue.TryPeek(out var message))
            {
                var bytes = Encoding.UTF8.GetBytes(message);
                await socket.SendAsync(bytes, WebSocketMessageType.Text, true, cts?.Token ?? default);
                if (ws == socket)
                {
                    messageQueue.Dequeue();
                }
            }
        }
        catch (Exception error)
        {
            if (ws == socket)
            {
                WsOnError(error);
            }
        }
        finally
        {
            sendingOn = sendingOn == socket ? null : sendingOn;
        }
    }

    private bool IsOpen(ClientWebSocket socket) => isConnected && ws == socket;

    private async Task RunAsync(
        ClientWebSocket socket, string url, Dictionary<string, string> headers, CancellationToken token)
    {
        try
        {
            foreach (var (name, value) in headers)
            {
                // Not the value: it may be a credential.
                EngineLog.Info("设置请求头: " + name);
                socket.Options.SetRequestHeader(name, value);
            }
            await socket.ConnectAsync(new Uri(url), token);
            if (ws == socket)
            {
                isConnected = true;
                WsOnOpen();
                await ReceiveAsync(socket, token);
            }
        }
        catch (Exception error)
        {
            // A connection that the script has closed or replaced fails by design, and says nothing.
            if (ws == socket)
            {
                isConnected = false;
                socket.Abort();
                WsOnError(error);
            }
        }
    }

    private async Task ReceiveAsync(ClientWebSocket socket, CancellationToken token)
    {
        var bytes = new byte[ReceiveBufferSize];
        var characters = new char[Encoding.UTF8.GetMaxCharCount(ReceiveBufferSize)];
        var decoder = Encoding.UTF8.GetDecoder();
        while (IsOpen(socket))
        {
            var piece = await socket.ReceiveAsync(bytes.AsMemory(), token);
            if (!IsOpen(socket))
            {
                return;
            }
            if (piece.MessageType == WebSocketMessageType.Close)
            {
                Close();
                return;
            }
            var count = decoder.GetChars(bytes, 0, piece.Count, characters, 0, flush: piece.EndOfMessage);
            if (count > 0 || piece.EndOfMessage)
            {
                WsOnMessage(new string(characters, 0, count));
            }
        }
    }

    private async Task CloseAsync(ClientWebSocket? socket, CancellationTokenSource? source)
    {
        try
        {
            // Before cancelling: a cancelled receive aborts the connection, and no close frame could be sent.
            if (socket?.State == WebSocketState.Open)
            {
                using var deadline = new CancellationTokenSource(CloseTimeout);
                await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "客户端主动关闭", deadline.Token);
            }
            source?.Cancel();
        }
        catch (Exception error)
        {
            WsOnError(error);
        }
        finally
        {
            source?.Dispose();
            socket?.Dispose();
            WsOnClose();
        }
    }

    private void WsOnOpen() => OnOpen?.Invoke();

    private void WsOnMessage(string text) => OnMessage?.Invoke(text);

    private void WsOnClose() => OnClose?.Invoke();

    private void WsOnError(Exception error) => OnError?.Invoke(error.Message);
}
