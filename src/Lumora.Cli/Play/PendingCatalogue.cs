using Omnir;

namespace Lumora.Cli;

/// <summary>
/// The catalogue that is served once the pack has been checked on the pool, so that the window, the host and the
/// engine are made meanwhile. The first frame waits for it, since it reads the pack.
/// </summary>
internal sealed class PendingCatalogue(Task<LocalCatalogue> serving) : IDisposable
{
    /// <summary>Waits, before the first frame, until the pack may be read and its catalogue is served.</summary>
    /// <exception cref="ContentException">The pack does not read.</exception>
    public void Wait() => Blocking.WaitBeforeFirstFrame(serving);

    /// <summary>The base URL, or null when there is no catalogue to serve, as in a development run.</summary>
    /// <exception cref="InvalidOperationException">It is asked for before <see cref="Wait"/>.</exception>
    public string? Url() => Blocking.ResultOf(serving) is { Exists: true } catalogue ? catalogue.Url : null;

    /// <summary>Runs after the engine has stopped. A pack that did not read has nothing to stop.</summary>
    public void Dispose()
    {
        Blocking.Wait(Task.WhenAny(serving));
        if (serving.IsCompletedSuccessfully)
        {
            Blocking.ResultOf(serving).Dispose();
        }
    }
}
