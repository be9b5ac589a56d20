using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Lumora.Testing;

/// <summary>A real server, run as a child process on a free loopback port, serving a folder of its own.</summary>
public sealed class ServerProcess : IDisposable
{
    public const string User = "builder";
    public const string Password = "correct-horse";

    private const int Attempts = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder home = new();
    private readonly string scheme;
    private readonly Process process;

    private ServerProcess(string scheme, Func<ServerProcess, string[]> commandLine)
    {
        this.scheme = scheme;

        // Another process can take the port between our choosing it and the server's binding it.
        for (var attempt = 1; ; attempt++)
        {
            Port = UnusedPort();
            var command = commandLine(this);
            process = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true })!;
            var errors = process.StandardError.ReadToEndAsync();
            if (SpinWait.SpinUntil(() => process.HasExited || IsListening(), Patience) && !process.HasExited)
            {
                return;
            }
            process.Kill(entireProcessTree: true);
            if (attempt == Attempts)
            {
                throw new InvalidOperationException($"{command[0]} did not start: {errors.Result}");
            }
        }
    }

    /// <summary>The files that are served.</summary>
    public TemporaryFolder Root { get; } = new();

    public int Port { get; private set; }

    /// <summary>nginx, with byte ranges and entity tags.</summary>
    public static ServerProcess Nginx() => new("http", server =>
    [
        "/usr/sbin/nginx", "-p", server.home.Path, "-e", "stderr", "-c",
        server.home.Write("nginx.conf", $$"""
            daemon off;
            master_process off;
            pid nginx.pid;
            events {}
            http {
              access_log access.log;
              client_body_temp_path body;
              proxy_temp_path proxy;
              fastcgi_temp_path fastcgi;
              uwsgi_temp_path uwsgi;
              scgi_temp_path scgi;
              sendfile on;
              server {
                listen 127.0.0.1:{{server.Port}};
                root "{{server.Root.Path}}";
                if ($arg_rate) { set $limit_rate $arg_rate; }
              }
            }
            """),
    ]);

    /// <summary>A WebDAV server that asks for <see cref="User"/> and <see cref="Password"/>.</summary>
    public static ServerProcess WebDav() => new("http", server =>
    [
        "rclone", "serve", "webdav", server.Root.Path, "--addr", $"127.0.0.1:{server.Port}",
        "--user", User, "--pass", Password, "--dir-cache-time", "0", "--config", server.home["rclone.conf"],
    ]);

    /// <summary>An FTP server that asks for <see cref="User"/> and <see cref="Password"/>.</summary>
    /// <param name="bytesPerSecond">The most that it sends, or 0 for no limit.</param>
    public static ServerProcess Ftp(int bytesPerSecond = 0) => new("ftp", server =>
    [
        "/usr/bin/python3", "-c", $"""
            from pyftpdlib import authorizers, handlers, servers
            handler = handlers.FTPHandler
            handler.authorizer = authorizers.DummyAuthorizer()
            handler.authorizer.add_user("{User}", "{Password}", "{server.Root.Path}")
            handler.auth_failed_timeout = 0
            handler.dtp_handler = handlers.ThrottledDTPHandler
            handler.dtp_handler.write_limit = {bytesPerSecond}
            servers.FTPServer(("127.0.0.1", {server.Port}), handler).serve_forever()
            """,
    ]);

    /// <summary>A loopback port on which nothing listens just now.</summary>
    public static int UnusedPort()
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.LocalEndPoint!).Port;
    }

    /// <summary>The URL of a served path. For nginx, "?rate=N" limits each answer to N bytes a second.</summary>
    public string Url(string path = "") => $"{scheme}://127.0.0.1:{Port}/{path}";

    /// <summary>Ends the server abruptly, as a crash would.</summary>
    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
        Root.Dispose();
        home.Dispose();
    }

    private bool IsListening()
    {
        try
        {
            using var client = new TcpClient(AddressFamily.InterNetwork);
            client.Connect(IPAddress.Loopback, Port);
            return true;
        }
        catch (SocketException)
        {
            Thread.Sleep(10);
            return false;
        }
    }
}
