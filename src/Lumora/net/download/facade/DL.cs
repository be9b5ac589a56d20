using Lumora.App.Util;

namespace Lumora.DownLoad;

/// <summary>
/// The entry point of the download engine. A download never throws: its handle carries the failure. Operations answer
/// null when the engine cannot be started.
/// </summary>
public static partial class DL
{
    /// <summary>The idle time-out, in seconds, of options made from now on.</summary>
    public static float defaultRequestTimeout = 30;

    /// <summary>The size in bytes of each connection's read buffer.</summary>
    public static int downloadBufferSize = 100000;

    private const string ModuleName = "DL";

    private static IDownloadManagerComplex? complexDownloader;
    private static IDownloadManagerQueue? queueDownloader;
    private static bool initialized;

    public static IDownloadStatistics? Statistics { get; private set; }

    /// <summary>Runs the "DL" bootstrapper unless it has succeeded before.</summary>
    public static bool CheckInit()
    {
        if (!initialized && InitUtil.CheckInit(ref initialized, ModuleName))
        {
            InitUtil.CheckNull(Statistics, ModuleName, "_statistics");
            InitUtil.CheckNull(complexDownloader, ModuleName, "_complexDownloader");
            InitUtil.CheckNull(queueDownloader, ModuleName, "_queueDownloader");
        }
        return initialized;
    }

    public static void SetInstance(IDownloadStatistics? statistics) => Statistics = statistics;

    public static void SetInstance(IDownloadManagerComplex? manager) => complexDownloader = manager;

    public static void SetInstance(IDownloadManagerQueue? manager) => queueDownloader = manager;

    /// <summary>Starts downloading a file in the background, going on from what an earlier attempt left.</summary>
    public static IDownloadDetail? DownloadFile(string url, string destPath, ComplexDownloadOptions? options = null) =>
        CheckInit() ? complexDownloader?.DownloadComplex(url, destPath, options) : null;

    /// <summary>Starts downloading files one after another.</summary>
    public static IDownloadQueue? QueueFiles(
        QueueItem[] items, string defaultDirectory, ComplexDownloadOptions? defaultOptions = null) =>
        CheckInit() ? queueDownloader?.Queue(items, defaultDirectory, defaultOptions) : null;

    public static IDownloadQueue? QueueFiles(
        IEnumerable<QueueItem> items, string defaultDirectory, ComplexDownloadOptions? defaultOptions = null) =>
        QueueFiles(items as QueueItem[] ?? [.. items], defaultDirectory, defaultOptions);

    /// <summary>Downloads files one after another and answers the queue once it is done.</summary>
    public static async Task<IDownloadQueue?> QueueFilesAsync(
        IEnumerable<QueueItem> items, string defaultDirectory, ComplexDownloadOptions? defaultOptions = null)
    {
        var queue = QueueFiles(items, defaultDirectory, defaultOptions);
        if (queue is not null)
        {
            await queue;
        }
        return queue;
    }

    /// <summary>Starts a queue and answers what a routine yields to wait for it.</summary>
    public static GeneralYielder? QueueFilesRoutine(
        IEnumerable<QueueItem> items,
        string defaultDirectory,
        out IDownloadQueue? queue,
        ComplexDownloadOptions? defaultOptions = null)
    {
        queue = QueueFiles(items, defaultDirectory, defaultOptions);
        return queue?.Yield();
    }
}
