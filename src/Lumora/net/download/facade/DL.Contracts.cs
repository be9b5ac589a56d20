using Lumora.App.Util;

namespace Lumora.DownLoad;

public static partial class DL
{
    /// <summary>The handle of a running download, for the thread that started it.</summary>
    public interface IDownloadDetail : IYieldableAndAwaitable, IDisposable
    {
        /// <summary>From 0 to 1.</summary>
        float Progress { get; }

        /// <summary>Null while running and after success. Read it before disposing, which counts as a stop.</summary>
        Exception? Exception { get; }

        int HttpCode { get; }

        void Stop();

        /// <summary>Replaces both callbacks; <paramref name="onComplete"/> is told whether it succeeded.</summary>
        void SetCallbacks(Action<float>? onProgress, Action<bool>? onComplete);
    }

    /// <summary>The handle of several files downloaded one after another.</summary>
    public interface IDownloadQueue : IDownloadDetail
    {
        QueueItem[] Items { get; }

        /// <summary>-1 before the first transfer and after a stop; one past the last item after success.</summary>
        int CurrentIndex { get; }

        IDownloadDetail? CurrentDetail { get; }
    }

    /// <summary>The service that downloads one file to disk.</summary>
    public interface IDownloadManagerComplex
    {
        IDownloadDetail DownloadComplex(string url, string destPath, ComplexDownloadOptions? options);
    }

    /// <summary>The service that downloads a list of files.</summary>
    public interface IDownloadManagerQueue
    {
        IDownloadQueue Queue(QueueItem[] items, string defaultDir, ComplexDownloadOptions? defaultOptions);
    }

    /// <summary>The service that accounts for traffic.</summary>
    public interface IDownloadStatistics
    {
        DataTrafficEvent OnDataTraffic { get; }
    }
}
