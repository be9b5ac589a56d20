/*
 * Listens on a loopback port from construction until disposal, and runs a loop that gives each
 * connection a task of its own. That task sets up TLS if there is a certificate, reads one
 * request, records it and passes it to the handler, then closes the connection. The stopping token
 * ends the loop, and also the reads and writes of exchanges still in progress.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Lumora.Testing;

/// <summary>An HTTP server whose every byte a test chooses, so that it can misbehave.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so servers in parallel tests do not collide.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly ConcurrentQueue<Exchange> requests = new();
    private readonly X509Certificate2? certificate;

    /// <param name="selfSigned">Whether to speak TLS, with a certificate that nobody trusts.</param>
    public LoopbackServer(Func<Exchange, Task> handler, bool selfSigned = false)
    {
        Handler = handler;
        certificate = selfSigned ? MakeCertificate() : null;
        listener.Start();
        // Started last, since the loop needs a listening socket and its connections use the
        // handler and the certificate.
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>Answers a request, on a pool thread. The connection is closed when it ends.</summary>
    public Func<Exchange, Task> Handler { get; set; }

    /// <summary>Every request received so far.</summary>
    public IReadOnlyList<Exchange> Requests => [.. requests];

    /// <summary>
    /// Give the path without a leading slash, as one is already put in after the port.
    /// </summary>
    public string Url(string path = "") =>
        $"{(certificate is null ? "http" : "https")}://{listener.LocalEndpoint}/{path}";

    public void Dispose()
    {
        // Cancelled before the listener goes, because the accept loop swallows its exception only
        // once cancellation has been requested.
        stopping.Cancel();
        listener.Dispose();
        certificate?.Dispose();
    }

    private static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        return new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
    }

    private async Task AcceptAsync()
    {
        try
        {
            while (true)
            {
                var client = await listener.AcceptTcpClientAsync(stopping.Token);
                // Not awaited, so a handler that stalls does not hold up the next connection.
                _ = Task.Run(() => ServeAsync(client));
            }
        }
        catch (Exception) when (stopping.IsCancellationRequested)
        {
            // The test is over.
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        try
        {
            client.NoDelay = true;
            Stream stream = client.GetStream();
            if (certificate is not null)
            {
                var secure = new SslStream(stream);
                await secure.AuthenticateAsServerAsync(certificate);
                stream = secure;
            }
            var exchange = await Exchange.ReadAsync(stream, stopping.Token);
            // Recorded before the handler runs, so a request counts even if its answer fails or
            // never ends.
            requests.Enqueue(exchange);
            await Handler(exchange);
        }
        catch (Exception error) when (error is IOException or OperationCanceledException or AuthenticationException)
        {
            // The client hung up, as it may.
        }
        finally
        {
            client.Dispose();
        }
    }
}
