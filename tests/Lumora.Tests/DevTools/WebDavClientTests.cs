/*
 * Tests the WebDAV half of WebDavClient, whose calls return a Result instead of throwing for what
 * the server or network refuses. Two tests use a real server process and compare the files on its
 * disk after uploads and deletes. The redirect test uses scripted loopback servers instead,
 * because it has to see the methods and headers of each request. The recorder collects log lines
 * for the length of a test, so that one of them can show that no password is written there.
 */
using Lumora.Modules.WebDav;
using Lumora.Testing;
using static Lumora.Testing.ServerProcess;

namespace Lumora.Tests.DevTools;

public sealed class WebDavClientTests : IDisposable
{
    private readonly TemporaryFolder local = new();
    private readonly LogRecorder log = new();

    public void Dispose()
    {
        log.Dispose();
        local.Dispose();
    }

    [Fact]
    public async Task Uploads_reads_and_deletes_on_a_real_server()
    {
        using var server = WebDav();
        WebDavClient.ReadCredential = new(User, Password);
        // The space and the # must be escaped in a URL; the upload takes the plain name, while the
        // download below spells it as %20 and %23.
        var archive = local.Write("mods/a #1.zip", "archive");
        local.Write("mods/skip.meta", "");
        // The folder name ends in .meta but the file's does not, so the exclusion pattern must
        // drop skip.meta and still let this picture through.
        local.Write("mods/art.meta/图.png", "picture");

        AssertSucceeded(await WebDavClient.UploadFileAsync(archive, server.Url("dav/up/"), User, Password));
        AssertSucceeded(
            await WebDavClient.UploadDirectoryAsync(local["mods"], server.Url("dav"), [@"\.meta$"], User, Password));
        // The slash at the end of the local path makes the difference: without it the folder
        // itself is created on the server (dav/mods/...), with it only the contents are copied
        // (in/图.png).
        AssertSucceeded(
            await WebDavClient.UploadDirectoryAsync(local["mods/art.meta/"], server.Url("in"), [], User, Password));
        Assert.Equal(["dav/mods/a #1.zip", "dav/mods/art.meta/图.png", "dav/up/a #1.zip", "in/图.png"], FilesOn(server));

        // On success this call hands back the text it read in ErrorMessage.
        Assert.Equal("picture", (await WebDavClient.GetContentFromUrl(server.Url("in/图.png"))).ErrorMessage);
        AssertSucceeded(await WebDavClient.DownloadFile(server.Url("dav/up/a%20%231.zip"), local["copy"]));
        Assert.Equal("archive", File.ReadAllText(local["copy"]));
        AssertSucceeded(await WebDavClient.GetFileFromUrl(server.Url("dav/"), User, Password));

        AssertSucceeded(await WebDavClient.DeleteAsync(server.Url("dav/"), User, Password));
        // Deleting what is already gone counts as success, so a delete can be repeated.
        AssertSucceeded(await WebDavClient.DeleteAsync(server.Url("dav/"), User, Password));
        Assert.Equal(["in/图.png"], FilesOn(server));
    }

    [Fact]
    public async Task Fails_clearly_and_logs_no_credentials()
    {
        using var server = WebDav();
        WebDavClient.ReadCredential = new(User, "wrong-secret");
        var file = local.Write("kept", "mine");
        server.Root.Write("f", "theirs");
        var url = server.Url("f");
        // Ten folders below "deep" make eleven with it, one more than the ten levels that the
        // error message allows.
        Directory.CreateDirectory(local["deep/1/2/3/4/5/6/7/8/9/10"]);

        Assert.Equal("Unauthorized", Failure(await WebDavClient.DeleteAsync(url, User, "wrong-secret")));
        // The URL carries a user name and password of its own, which must stay out of the log just
        // as the passed ones do.
        Assert.Equal("401", Failure(await WebDavClient.GetFileFromUrl(url.Replace("//", "//me:secret@"), User, "")));
        Assert.Equal("无法创建路径：" + url + "/g", Failure(await WebDavClient.UploadFileAsync(file, url + "/g", User, "")));
        // The target already holds "mine"; a refused download must not touch it, as the check near
        // the end confirms.
        Assert.Contains("401", Failure(await WebDavClient.DownloadFile(url, file)));
        Assert.Equal(
            "文件夹深度超过上限$10层！",
            Failure(await WebDavClient.UploadDirectoryAsync(local["deep"], server.Url(), [], User, Password)));
        // A missing local file is the caller's mistake and is thrown, not returned as a failed
        // Result.
        await Assert.ThrowsAsync<FileNotFoundException>(() => WebDavClient.UploadFileAsync(local["none"], url, "", ""));
        server.Kill();
        Assert.NotEmpty(Failure(await WebDavClient.DeleteAsync(url, User, Password)));

        Assert.Equal("mine", File.ReadAllText(file));
        Assert.Equal(["f"], FilesOn(server));
        // "secret" matches both the wrong password and the one inside the URL.
        Assert.DoesNotContain(log.Messages, line => line.Contains("secret") || line.Contains(Password));
    }

    [Fact]
    public async Task Follows_a_few_redirects_and_keeps_the_credentials_from_other_hosts()
    {
        using var other = new LoopbackServer(exchange => exchange.Answer(207));
        // /moved leads to /away on the same server and from there to the other one, while /loop
        // points at itself and can end only through the client's limit on redirects.
        using var server = new LoopbackServer(exchange => exchange.Target switch
        {
            "/moved" => exchange.Answer(301, "", "Location: /away"),
            "/away" => exchange.Answer(307, "", "Location: " + other.Url("there")),
            "/loop" => exchange.Answer(302, "", "Location: /loop"),
            _ => exchange.Answer(500),
        });

        AssertSucceeded(await WebDavClient.DeleteAsync(server.Url("moved"), User, Password));
        Assert.StartsWith("Too many", Failure(await WebDavClient.DeleteAsync(server.Url("loop"), User, Password)));
        Assert.Equal("InternalServerError", Failure(await WebDavClient.DeleteAsync(server.Url("x"), User, Password)));

        // A delete asks with PROPFIND first, and both methods must survive the 301 and the 307
        // unchanged, not turn into GET.
        Assert.Equal(["PROPFIND", "DELETE"], other.Requests.Select(request => request.Method));
        Assert.All(other.Requests, request => Assert.DoesNotContain("Authorization", request.Headers));
        // The hop from /moved to /away stays on this server, so the credentials go along there.
        Assert.All(server.Requests, request => Assert.Contains("Authorization", request.Headers));
    }

    private static void AssertSucceeded(WebDavClient.Result result) => Assert.True(result.Success, result.ErrorMessage);

    /// <summary>
    /// Asserts the failure first, so that a call that wrongly succeeds is not judged by its message
    /// alone.
    /// </summary>
    private static string Failure(WebDavClient.Result result)
    {
        Assert.False(result.Success);
        return result.ErrorMessage;
    }

    /// <summary>
    /// Lists files only, so empty folders left on the server go unnoticed; the ordinal sort makes
    /// the order independent of culture and file system.
    /// </summary>
    private static IEnumerable<string> FilesOn(ServerProcess server) =>
        Directory.GetFiles(server.Root.Path, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(server.Root.Path, file))
            .Order(StringComparer.Ordinal);
}
