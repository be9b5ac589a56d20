/*
 * Builds a new queue for each call and starts it without waiting, so callbacks are set on the
 * returned handle afterwards.
 */
using Omnir;

namespace Lumora.DownLoad.Default;

/// <summary>Starts download queues for <see cref="DL"/>.</summary>
public sealed class DownloadManagerQueue : DL.IDownloadManagerQueue
{
    public DL.IDownloadQueue Queue(DL.QueueItem[] items, string defaultDir, DL.ComplexDownloadOptions? defaultOptions)
    {
        var queue = new DownloadQueue(items, defaultDir, defaultOptions);
        queue.Start().Forget();
        return queue;
    }
}
