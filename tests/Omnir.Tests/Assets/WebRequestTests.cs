/*
 * Sends web requests to a loopback server, a plain file and an entry in an archive, and checks
 * what arrives in memory and on disk. A second test makes the server fail in four ways and expects
 * a matching error and no body. No engine is started, so the requests have to finish without
 * frames.
 */
using Lumora.Testing;

namespace Omnir.Tests.Assets;

public sealed class WebRequestTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task Fetches_from_a_server_a_file_and_an_archive_without_any_frames()
    {
        using var server = new LoopbackServer(exchange => exchange.Answer(200, "hé"));
        var file = folder.Write("100%41/res#lang_fr/a.txt", "hé");
        var archive = TestZip.Write(folder["base.apk"], ("assets/res#lang_fr/a.txt", "hé"));
        string[] urls = [server.Url(), $"file://{file}", $"jar:file://{archive}!/assets/res#lang_fr/a.txt"];

        // Only the # is escaped, so a request has to turn %23 back into # and still find the
        // folder that is literally named 100%41, not 100A.
        foreach (var url in urls.Select(url => url.Replace("#", "%23")))
        {
            using var inMemory = new WebRequest(url);
            using var toDisk = new WebRequest(url) { DownloadHandler = new FileDownloadHandler(folder["copy/a.txt"]) };
            await Task.WhenAll(inMemory.Send(), toDisk.Send());

            Assert.Equal((null, "hé", 1), (inMemory.Error, inMemory.DownloadHandler.Text, inMemory.DownloadProgress));
            Assert.Equal("hé", File.ReadAllText(folder["copy/a.txt"]));
            // Without this the next address could pass on the copy left by the one before.
            File.Delete(folder["copy/a.txt"]);
        }
    }

    [Theory]
    [InlineData("refused", "404")]
    [InlineData("cut", "prematurely")]
    [InlineData("silent", "Request timeout")]
    [InlineData("untrusted", "SSL")]
    public async Task Reports_a_failure_and_gives_no_body(string fault, string error)
    {
        // The untrusted server would answer 404 as well, so expecting SSL instead shows that the
        // request ends at the certificate.
        using var server = new LoopbackServer(
            exchange => fault switch
            {
                "cut" => exchange.Serve(new byte[100], atMost: 10),
                "silent" => exchange.Stall(),
                _ => exchange.Answer(404, "gone"),
            },
            selfSigned: fault == "untrusted");
        using var request = new WebRequest(server.Url()) { Timeout = fault == "silent" ? 1 : 0 };

        await request.Send();

        Assert.Contains(error, request.Error);
        Assert.True(request is { IsDone: true, DownloadHandler: { IsDone: false, Bytes: null } });
    }
}
