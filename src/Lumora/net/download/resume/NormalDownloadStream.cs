namespace Lumora.DownLoad.Default;

/// <summary>Appends straight to the target, after what an earlier run left of the same entity.</summary>
public sealed class NormalDownloadStream : DownloadStream
{
    private const int DigestBufferSize = 100000;

    private readonly string fileName;
    private readonly FileStream file;

    /// <param name="fileSize">The entity's length, or -1 when the server gave none.</param>
    public NormalDownloadStream(string fileName, string? eTag, long fileSize)
    {
        this.fileName = fileName;
        Head = new MFSHeadData(1, fileSize, eTag);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(fileName))!);
        if (!CanContinue())
        {
            // The old bytes go first: a crash in between must not leave them under the new head.
            File.Delete(fileName);
            MultiFileStream.Delete(fileName);
            MFSHeadHelper.Write(HeadPath(fileName), Head);
        }
        file = OpenFile(fileName);
        file.Position = file.Length;
    }

    public MFSHeadData Head { get; }

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => file.CanWrite;

    public override long Length => file.Length;

    public override long Position
    {
        get => file.Position;
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => file.SetLength(value);

    public override void Flush() => file.Flush();

    public override void Write(byte[] buffer, int offset, int count)
    {
        ChecksumVerifier?.Write(buffer, offset, count);
        file.Write(buffer, offset, count);
    }

    public override void SetChecksumVerifier(IChecksumVerifier? verifier, CancellationToken token = default)
    {
        base.SetChecksumVerifier(verifier, token);
        if (verifier is null || Disposed)
        {
            return;
        }

        var buffer = new byte[DigestBufferSize];
        var length = file.Length;
        for (file.Position = 0; file.Position < length;)
        {
            token.ThrowIfCancellationRequested();
            verifier.Write(buffer, 0, file.ReadAtLeast(buffer, 1));
        }
    }

    public override string? Finish()
    {
        var digest = ChecksumVerifier?.GetResult();
        Dispose();
        File.Delete(HeadPath(fileName));
        return digest;
    }

    protected override void Dispose(bool disposing)
    {
        Disposed = true;
        file.Dispose();
        base.Dispose(disposing);
    }

    // A multi-section transfer keeps its data in part files: a target beside its head is some older file.
    private bool CanContinue() =>
        MultiFileStream.ReadHead(fileName) is { ThreadCount: 1 } stored
        && stored.NamesSameEntity(Head)
        && !File.Exists(PartPath(fileName, 0))
        && (!File.Exists(fileName) || new FileInfo(fileName).Length <= Head.Size);
}
