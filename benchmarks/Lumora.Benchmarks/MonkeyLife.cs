using System.Globalization;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Lumora.Testing;

namespace Lumora.Benchmarks;

/// <summary>
/// One run of the app, from its start to its end, seen through its window and its automation server. The server
/// answers each request in a frame, so an answer shows that the app still goes round.
/// </summary>
internal sealed class MonkeyLife : IDisposable
{
    private const string ListeningLine = "The automation server listens on 127.0.0.1:";

    private readonly TcpClient connection;
    private readonly StreamReader answers;
    private readonly StreamWriter requests;
    private int lastId;

    public MonkeyLife(VirtualDisplay display, string package, string data, string trace, TimeSpan patience)
    {
        App = LumoraProcess.Start(display, "play", "--package", package, "--data", data, "--trace", trace);
        try
        {
            Window = display.WaitForWindow(App);
            var line = App.WaitForLine(ListeningLine);
            var port = int.Parse(line[(line.IndexOf(ListeningLine, StringComparison.Ordinal) + ListeningLine.Length)..]
                .TrimEnd('.'), CultureInfo.InvariantCulture);
            connection = new TcpClient("127.0.0.1", port) { ReceiveTimeout = (int)patience.TotalMilliseconds };
        }
        catch
        {
            App.Dispose();
            throw;
        }
        var stream = connection.GetStream();
        (answers, requests) = (new StreamReader(stream), new StreamWriter(stream) { AutoFlush = true, NewLine = "\n" });
    }

    public LumoraProcess App { get; }

    public DesktopWindow Window { get; }

    /// <summary>The resident size now, in MiB, or null once the process has gone.</summary>
    public double? ResidentMiB()
    {
        try
        {
            var status = File.ReadLines($"/proc/{App.Id.ToString(CultureInfo.InvariantCulture)}/status");
            var line = status.FirstOrDefault(text => text.StartsWith("VmRSS:", StringComparison.Ordinal));
            return line is null ? null : double.Parse(
                line["VmRSS:".Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// Every scene's objects, as the app answers in its next frame; null if it did not answer within the patience,
    /// or has ended.
    /// </summary>
    public JsonObject? Dump()
    {
        var id = ++lastId;
        try
        {
            requests.WriteLine($$"""{"id": {{id}}, "method": "dump"}""");
            while (answers.ReadLine() is { } line)
            {
                if (JsonNode.Parse(line) is JsonObject answer && (int?)answer["id"] == id)
                {
                    return answer["result"] as JsonObject;
                }
            }
        }
        catch (IOException)
        {
            // A silence longer than the patience, or a closed connection.
        }
        return null;
    }

    public void Dispose()
    {
        requests.Dispose();
        answers.Dispose();
        connection.Dispose();
        App.Dispose();
    }
}
