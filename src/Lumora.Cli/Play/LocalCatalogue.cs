using System.Net.Sockets;
using Lumora.Packer;
using Omnir;

namespace Lumora.Cli;

/// <summary>The package's server folder, served in this process for as long as the app runs.</summary>
internal sealed class LocalCatalogue : IDisposable
{
    private readonly Socket? listening;
    private readonly Task<CatalogueServer>? starting;
    private readonly string? url;

    /// <param name="listening">A socket listening on loopback, from <see cref="CatalogueServer.Listen"/>, which this
    /// catalogue then owns.</param>
    public LocalCatalogue(string? serverFolder, Socket listening)
    {
        Exists = serverFolder is not null && File.Exists(Path.Join(serverFolder, ServerCatalogue.FileName));
        if (!Exists)
        {
            listening.Dispose();
            return;
        }

        // The socket listens already, and the server starts on the thread pool: the host hands out the address
        // without waiting, and a request that comes before the server is up waits in the socket's queue.
        this.listening = listening;
        url = CatalogueServer.UrlOf(listening);
        starting = Task.Run(() => CatalogueServer.StartAsync(serverFolder!, listening));
        starting.ContinueWith(
            failed =>
            {
                // Closed, so that requests fail at once rather than wait for an answer that never comes.
                listening.Dispose();
                var reason = failed.Exception!.InnerException!.Message;
                EngineLog.Error($"The catalogue of {serverFolder} cannot be served: {reason}");
            },
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted,
            TaskScheduler.Default);
    }

    /// <summary>Whether there is a folder with a catalogue to serve; a development run has none.</summary>
    public bool Exists { get; }

    /// <summary>The base URL, known before the server is up.</summary>
    /// <exception cref="InvalidOperationException">There is no catalogue to serve.</exception>
    public string Url => url ?? throw new InvalidOperationException("There is no catalogue to serve.");

    /// <summary>Runs after the engine has stopped, so that no frame waits for a server still starting.</summary>
    public void Dispose()
    {
        if (starting is null)
        {
            return;
        }
        // A server that failed to start has nothing to stop, and its failure has been logged.
        Blocking.Wait(Task.WhenAny(starting));
        if (starting.IsCompletedSuccessfully)
        {
            Blocking.Wait(Blocking.ResultOf(starting).DisposeAsync().AsTask());
        }
    }
}
