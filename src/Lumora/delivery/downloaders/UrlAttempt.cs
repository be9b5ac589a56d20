namespace Lumora.App;

/// <summary>How one attempt at one of an archive's URLs ended.</summary>
internal enum UrlAttempt
{
    /// <summary>The archive is in the download folder.</summary>
    Brought,

    /// <summary>This URL failed; the next may be tried.</summary>
    Failed,

    /// <summary>The archive is given up, whatever URLs are left: a stop, or a lost network.</summary>
    GaveUp,
}
