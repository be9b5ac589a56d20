/*
 * Runs Lua chunks that download files, query an app server and open web sockets, against a
 * loopback server or a fake host. The nested Script prepares the engine, the services and a Lua
 * environment, and collects what Lua prints. A test starts work with Run, then calls Hear, which
 * steps the engine until enough lines have arrived. Outcomes are therefore compared as printed
 * lines.
 */
using System.Net.WebSockets;
using System.Text;
using Lumora.Framework.Assets;
using Lumora.Framework.Base.Tools;
using Lumora.Modules.SubAppSys;
using Lumora.Testing;
using Omnir.Lua;

namespace Lumora.Tests.Net;

/// <summary>The web services of scripts, driven from Lua.</summary>
public sealed class ScriptServicesTests
{
    [Fact]
    public void Caches_a_web_file_with_one_download_however_often_it_is_asked_for()
    {
        using var server = new LoopbackServer(exchange => exchange.Answer(200, "picture"));
        using var script = new Script(server.Url("art/a.png"));

        // The second call finds the first still in flight and joins it: one server request, and
        // one pair of progress lines.
        script.Run("files:DownloadWebResource(url, 'a.png') files:DownloadWebResource(url, 'a.png')");
        Assert.Equal([false], script.Run("return files:GetDownloadStatus(url)"));

        Assert.Equal(["done=false success=false error=false", "done=true success=true error=false"], script.Hear(2));
        Assert.Equal("picture", File.ReadAllText(Path.Join(ServerFileDownload.SavePath, "a.png")));
        // The address asked about has another host and a trailing slash, so the match rests on the
        // final name, a.png.
        Assert.Equal(
            [true, true],
            script.Run("return files:GetDownloadStatus(url), files:IsExist('https://cdn.example/a.png/')"));
        Assert.Single(server.Requests);
    }

    /// <summary>
    /// The rows cover a 404, a name that climbs out, an address that climbs out with no name given,
    /// a rooted name, and a name already taken by a folder.
    /// </summary>
    [Theory]
    [InlineData("missing", "a.png")]
    [InlineData("a.png", "../escaped")]
    [InlineData("../../../escaped", "")]
    [InlineData("a.png", "/escaped")]
    [InlineData("a.png", "folder")]
    public void A_failed_download_leaves_no_file_and_nothing_in_flight(string path, string fileName)
    {
        using var server = new LoopbackServer(exchange => exchange.Answer(path == "missing" ? 404 : 200, "bytes"));
        using var script = new Script(server.Url(path));
        // Must exist before the download starts, or the "folder" row would have nothing to collide
        // with.
        Directory.CreateDirectory(Path.Join(ServerFileDownload.SavePath, "folder"));

        script.Run($"files:DownloadWebResource(url, '{fileName}')");

        Assert.Equal(["done=true success=false error=true"], script.Hear(1));
        // True here means no longer in flight, not successful.
        Assert.Equal([true], script.Run("return files:GetDownloadStatus(url)"));
        // Searches the engine's whole folder, so a file written beside the save path would be
        // noticed too.
        Assert.Empty(Directory.GetFiles(script.Engine.Folder.Path, "*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// In the "{broken" row the host would answer with status 1, so the failure comes from the
    /// malformed request. The failures end in a space because data is then an empty string; joining
    /// nil would raise an error in Lua.
    /// </summary>
    [Theory]
    [InlineData("""{"page":2}""", 1, """true {"list":[1]}""")]
    [InlineData("""{"page":2}""", 0, "false ")]
    [InlineData("{broken", 1, "false ")]
    public void Asks_an_app_server_with_json_and_hands_back_json(string info, int status, string heard)
    {
        using var script = new Script("https://api.example/list");
        script.Host.Answer("base/getRequest", call =>
        {
            // The number 2 reaches the host as the text "2".
            Assert.Equal("""{"page":"2"}""", (string?)call["get_params"]);
            var answer = $$$"""{"status":{{{status}}},"message":"","data":{"list":[1]}}""";
            // The answer travels as an event under the request's callback_key, while the call
            // itself returns null.
            FakeHost.Send("SERVER_DATA_EXCHANGE_CALLBACK", $$"""{"{{call["callback_key"]}}":{{answer}}}""");
            return null;
        });

        script.Run($"""
            Lumora.Modules.SubAppSys.ServerInfoData.RequestAsync(url, '{info}', function(success, data)
              print(tostring(success) .. ' ' .. data)
            end)
            """);

        Assert.Equal([heard], script.Hear(1));
    }

    [Fact]
    public void Opens_a_web_socket_with_a_table_of_headers()
    {
        using var server = new LoopbackServer(async exchange =>
        {
            var peer = await exchange.AcceptWebSocket();
            var token = Encoding.UTF8.GetBytes(exchange.Headers["Token"]);
            await peer.SendAsync(token, WebSocketMessageType.Text, true, default);
            await peer.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);
        });
        using var script = new Script(server.Url().Replace("http", "ws"));

        // Errors are printed as well, so an unexpected one would add a line and fail the
        // comparison.
        script.Run("""
            local socket = Lumora.Modules.Network.WebSocket()
            socket.OnMessage, socket.OnError = print, print
            socket.OnClose = function() print('closed') end
            socket:Open(url, { Token = 'mine' })
            """);

        Assert.Equal(["mine", "closed"], script.Hear(2));
    }

    private sealed class Script : IDisposable
    {
        private readonly List<string> printed = [];
        private readonly LuaEnv lua;

        public Script(string url)
        {
            // Host is set by its initializer, which runs before this body, so the engine can
            // receive it here.
            Engine = new TestEngine(options => options with { Host = Host });
            App.Util.Bootstrapper.AddBootstrapper("Request", new Lumora.Net.Bootstrapper());
            _ = NativePluginEventHandler.Instance;
            RoutineTool.Instance.StartRoutine(AysncLoaderManger.Instance.Initialize());
            lua = new LuaEnv(LuaBindings.Exports) { PrintHandler = printed.Add };
            // Sets the globals url and files that later chunks use. The assert rejects an event
            // for any other address.
            Run($"""
                url = '{url}'
                files = Lumora.Modules.SubAppSys.ServerFileDownload.Instance
                files:RegisterCallback(function(ended, item)
                  assert(ended == url and item.key == url)
                  print(('done=%s success=%s error=%s'):format(item.isDone, item.success, item.errorCode ~= nil))
                end)
                """);
        }

        public FakeHost Host { get; } = new();

        public TestEngine Engine { get; }

        public object?[] Run(string chunk) => lua.DoString(chunk);

        public List<string> Hear(int lines)
        {
            // Lines are not cleared between calls, so the count is a total since construction, and
            // the list returned is the live one.
            Engine.StepUntil(() => printed.Count >= lines);
            return printed;
        }

        public void Dispose()
        {
            // The shared instance holds a Lua callback, so it is disposed before the environment
            // that owns the function.
            ServerFileDownload.Instance.Dispose();
            lua.Dispose();
            Engine.Dispose();
        }
    }
}
