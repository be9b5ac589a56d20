using Lumora.Packer;

namespace Lumora.Cli;

/// <summary>The package's server folder, served in this process for as long as the app runs.</summary>
internal sealed class LocalCatalogue : IDisposable
{
    private readonly Task<CatalogueServer>? starting;

    public LocalCatalogue(string? serverFolder)
    {
        Exists = serverFolder is not null && File.Exists(Path.Join(serverFolder, ServerCatalogue.FileName));
        // Started at once on the thread pool, so that it is up when the menu first asks: starting it then would hold
        // up the menu's frames for as long as the server takes.
        starting = Exists ? Task.Run(() => CatalogueServer.StartAsync(serverFolder!)) : null;
    }

    /// <summary>Whether there is a folder with a catalogue to serve; a development run has none.</summary>
    public bool Exists { get; }

    /// <summary>The base URL, once the server is up.</summary>
    /// <exception cref="InvalidOperationException">There is no catalogue to serve.</exception>
    public string Url => (starting ?? throw new InvalidOperationException("There is no catalogue to serve."))
        .GetAwaiter().GetResult().Url;

    public void Dispose()
    {
        if (starting is null)
        {
            return;
        }
        // Waits out a start still under way. A server that failed to start has nothing to stop, and its failure has
        // reached whoever asked for the URL.
        Task.WhenAny(starting).GetAwaiter().GetResult();
        if (starting.IsCompletedSuccessfully)
        {
            starting.GetAwaiter().GetResult().DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }
}
