namespace Lumora.DownLoad.Default;

/// <summary>Where a transfer writes: keeps enough on disk for an interrupted download to go on later.</summary>
public abstract class DownloadStream : Stream
{
    public bool Disposed { get; protected set; }

    public IChecksumVerifier? ChecksumVerifier { get; private set; }

    /// <summary>Names the verifier that is to see every byte of the target.</summary>
    /// <param name="token">Ends the digesting of the bytes that are on disk already.</param>
    public virtual void SetChecksumVerifier(IChecksumVerifier? verifier, CancellationToken token = default) =>
        ChecksumVerifier = verifier;

    /// <summary>Leaves only the finished target on disk, and answers its digest when there is a verifier.</summary>
    public abstract string? Finish();

    protected static string HeadPath(string fileName) => fileName + MFSHeadHelper.HEAD_FILE_SUFFIX;

    protected static string PartPath(string fileName, int index) => FormattableString.Invariant($"{fileName}.{index}");

    // Unbuffered: what a write has accepted survives the process, and closing has nothing left that could fail.
    protected static FileStream OpenFile(string path) =>
        new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
}
