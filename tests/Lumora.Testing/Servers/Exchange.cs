using System.Globalization;
using System.Net.Http.Headers;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace Lumora.Testing;

/// <summary>One request to a <see cref="LoopbackServer"/>, and the means to answer it well or badly.</summary>
public sealed class Exchange
{
    private const string WebSocketSalt = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    private readonly Stream stream;
    private readonly CancellationToken stopping;

    private Exchange(Stream stream, string[] requestLine, CancellationToken stopping) =>
        (this.stream, Method, Target, this.stopping) = (stream, requestLine[0], requestLine[1], stopping);

    public string Method { get; }

    /// <summary>The path and the query, as sent.</summary>
    public string Target { get; }

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[] Body { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Body);

    public bool IsHead => Method == "HEAD";

    /// <summary>The first and the last byte asked for, or null.</summary>
    public (int First, int Last)? Range =>
        Headers.TryGetValue("Range", out var text) && RangeHeaderValue.Parse(text).Ranges.Single() is var range
            ? ((int)range.From!, (int)(range.To ?? int.MaxValue))
            : null;

    /// <summary>Sends a status line and headers, each as "Name: value".</summary>
    public Task SendHead(int status, params string[] headers) => Send(Encoding.UTF8.GetBytes(
        string.Join("\r\n", [$"HTTP/1.1 {status} Status", .. headers, "Connection: close", "", ""])));

    /// <summary>Sends raw bytes.</summary>
    public async Task Send(ReadOnlyMemory<byte> bytes) => await stream.WriteAsync(bytes, stopping);

    /// <summary>Sends a whole answer.</summary>
    public async Task Answer(int status, string body = "", params string[] headers)
    {
        var bytes = Encoding.UTF8.GetBytes(body);
        await SendHead(status, [.. headers, $"Content-Length: {bytes.Length}"]);
        await Send(IsHead ? [] : bytes);
    }

    /// <summary>Serves a file as a sound server does, with ranges guarded by its entity tag.</summary>
    /// <param name="atMost">The number of bytes after which the body breaks off.</param>
    public async Task Serve(byte[] file, string eTag = "\"one\"", int atMost = int.MaxValue)
    {
        var range = Headers.GetValueOrDefault("If-Range", eTag) == eTag ? Range : null;
        var (first, last) = (range?.First ?? 0, Math.Min(range?.Last ?? int.MaxValue, file.Length - 1));
        var length = last - first + 1;
        string[] headers = ["Accept-Ranges: bytes", $"ETag: {eTag}", $"Content-Length: {length}"];
        await (range is null
            ? SendHead(200, headers)
            : SendHead(206, [.. headers, $"Content-Range: bytes {first}-{last}/{file.Length}"]));
        await Send(file.AsMemory(first, IsHead ? 0 : Math.Min(length, atMost)));
    }

    /// <summary>Keeps the connection open and silent until the server ends.</summary>
    public Task Stall() => Task.Delay(Timeout.Infinite, stopping);

    public async Task<WebSocket> AcceptWebSocket()
    {
        var proof = SHA1.HashData(Encoding.ASCII.GetBytes(Headers["Sec-WebSocket-Key"] + WebSocketSalt));
        await Send(Encoding.ASCII.GetBytes(
            "HTTP/1.1 101 Switching Protocols\r\nConnection: Upgrade\r\nUpgrade: websocket\r\n"
            + $"Sec-WebSocket-Accept: {Convert.ToBase64String(proof)}\r\n\r\n"));
        return WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
    }

    internal static async Task<Exchange> ReadAsync(Stream stream, CancellationToken stopping)
    {
        // Byte by byte, so that nothing of what follows the head is taken from the stream.
        var (head, next) = (new List<byte>(), new byte[1]);
        while (head is not [.., 13, 10, 13, 10])
        {
            await stream.ReadExactlyAsync(next, stopping);
            head.Add(next[0]);
        }

        var lines = Encoding.UTF8.GetString([.. head]).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var exchange = new Exchange(stream, lines[0].Split(' '), stopping);
        foreach (var header in lines[1..].Select(line => line.Split(':', 2)))
        {
            exchange.Headers[header[0]] = header[1].Trim();
        }
        var length = int.Parse(exchange.Headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture);
        exchange.Body = new byte[length];
        await stream.ReadExactlyAsync(exchange.Body, stopping);
        return exchange;
    }
}
