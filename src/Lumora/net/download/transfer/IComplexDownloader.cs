namespace Lumora.DownLoad.Default;

/// <summary>Fetches the body of one probed entity into its target file.</summary>
public interface IComplexDownloader : IDisposable
{
    /// <summary>From 0 to 1; 1 while finishing.</summary>
    float Progress { get; }

    /// <summary>False from <see cref="Start"/> until an error, a stop or the end of the finishing.</summary>
    bool IsDone { get; }

    Exception? Exception { get; }

    /// <summary>The status of a refused answer, or -1.</summary>
    int HttpCode { get; }

    /// <summary>Bytes per read of the body.</summary>
    int BufferSize { get; set; }

    /// <summary>After <see cref="Stop"/>, ends once the threads are gone and the files are closed.</summary>
    Task Closed { get; }

    /// <summary>Reads the body. The task never fails: failures are left in <see cref="Exception"/>.</summary>
    /// <param name="contentLength">The entity's length, or -1 when the server gave none.</param>
    Task Start(string eTag, long contentLength, DownloadTokens tokens);

    /// <summary>Ends the reading without waiting for it; the resume files stay on disk.</summary>
    void Stop();

    /// <summary>After a transfer without error: checks that nothing is missing, makes the file, verifies it.</summary>
    Task TryFinishDownload();
}
