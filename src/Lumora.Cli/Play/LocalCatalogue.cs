using Lumora.Packer;

namespace Lumora.Cli;

/// <summary>The package's server folder, served in this process from when the app first asks for it.</summary>
internal sealed class LocalCatalogue(string? serverFolder) : IDisposable
{
    private CatalogueServer? server;

    /// <summary>Whether there is a folder with a catalogue to serve; a development run has none.</summary>
    public bool Exists => serverFolder is not null && File.Exists(Path.Join(serverFolder, ServerCatalogue.FileName));

    /// <summary>The base URL; the first read starts the server.</summary>
    /// <remarks>Started on the thread pool, away from the main thread's context, which waits for it.</remarks>
    public string Url => (server ??= Task.Run(() => CatalogueServer.StartAsync(serverFolder ?? "")).GetAwaiter().GetResult())
        .Url;

    public void Dispose() => server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
}
