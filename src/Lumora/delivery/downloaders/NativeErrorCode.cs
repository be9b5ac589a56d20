namespace Lumora.App;

/// <summary>Error codes of the host's download record, and those that the framework makes itself.</summary>
public static class NativeErrorCode
{
    public const int Unknown = -1;
    public const int HttpError = -999;
    public const int Timeout = 408;
    public const int Interrupted = -1005;

    /// <summary>Made locally: the transfer crawled, and was given up.</summary>
    public const int WeakNetwork = -1000;

    /// <summary>Made locally: asking after the transfer threw.</summary>
    public const int PollFailure = -2;

    /// <summary>Made locally: the host would not start the transfer.</summary>
    public const int Refused = -3;

    /// <summary>Made locally: the file that arrived is not the archive that the catalogue names.</summary>
    public const int ChecksumMismatch = -4;
}
