using Omnir;

namespace Lumora.DownLoad;

public static partial class DL
{
    /// <summary>Why a download failed. The names appear in error texts.</summary>
    public enum ErrorType
    {
        UnKown = -1,
        Cancelled,
        Timeout,

        /// <summary>The server's answer was unusable; the handle's HTTP code tells its status.</summary>
        HttpError,
        NetworkError,
        StorageIOError,
        ChecksumMismatch,

        /// <summary>An unexpected failure, or a transfer that ended before the file was complete.</summary>
        InternalError,

        /// <summary>Resuming or sections were required of a server that serves no byte ranges.</summary>
        OptionNotSupported,
        DataEmpty,
        WeakNetwork,
    }

    /// <summary>The failure that a download's handle carries.</summary>
    public class DownloadErrorException(ErrorType errorType, string? message, Exception? innerException = null)
        : Exception($"[{errorType}] {message}", innerException)
    {
        public ErrorType ErrorType { get; } = errorType;

        /// <summary>Gives a failure its kind; one that nobody expected is also logged.</summary>
        internal static DownloadErrorException From(Exception error)
        {
            switch (error)
            {
                case DownloadErrorException known:
                    return known;
                case IOException or UnauthorizedAccessException:
                    return new(ErrorType.StorageIOError, error.Message, error);
                default:
                    EngineLog.Exception(error);
                    return new(ErrorType.InternalError, error.Message, error);
            }
        }
    }

    /// <summary>How one file is to be fetched and verified.</summary>
    public class ComplexDownloadOptions()
    {
        public ComplexDownloadOptions(string? checksumType, string? checksum, bool resumable, int threadCount)
            : this() =>
            (ChecksumType, Checksum, Resumable, ThreadCount) = (checksumType, checksum, resumable, threadCount);

        public ComplexDownloadOptions(bool resumable)
            : this(null, null, resumable, 1)
        {
        }

        public ComplexDownloadOptions(int threadCount)
            : this(null, null, true, threadCount)
        {
        }

        /// <summary>"md5", "sha1" or "crc32"; blank for no verification.</summary>
        public string? ChecksumType { get; set; }

        public string? Checksum { get; set; }

        /// <summary>Fail unless the server can resume. A server that can is resumed from either way.</summary>
        public bool Resumable { get; set; }

        /// <summary>The number of sections fetched at once.</summary>
        public int ThreadCount { get; set; } = 1;

        /// <summary>The seconds that may pass without a byte from the server.</summary>
        public float RequestTimeout { get; set; } = defaultRequestTimeout;

        public void EnableResumable() => Resumable = true;

        public void EnableMultiThread(int threadCount)
        {
            ThreadCount = threadCount;
            Resumable |= threadCount > 1;
        }
    }

    /// <summary>One file of a queue. What it leaves out is taken from its URL and from the queue.</summary>
    public class QueueItem(string url)
    {
        public string Url { get; } = url;

        public string? FileName { get; set; }

        public string? DestDirectory { get; set; }

        public ComplexDownloadOptions? Options { get; set; }

        public static implicit operator QueueItem(string url) => new(url);
    }
}
