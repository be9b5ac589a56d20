/*
 * Lends a known length to an archive entry's stream, so that a reader can size its buffer
 * beforehand. Everything else is forwarded, so seeking, Position and writing work only as far as
 * the inner stream allows.
 */
namespace Lumora.Union.QSA;

/// <summary>A stream over one archive entry that knows its length, which a decompressing stream does not.</summary>
public sealed class CustomStream : Stream
{
    private readonly Stream zipStream;

    /// <summary>
    /// The size is taken as given and not compared with the content; ApkImpl.OpenRead checks it
    /// against the archive's entry first.
    /// </summary>
    public CustomStream(Stream zipStream, long size)
    {
        if (zipStream == Null)
        {
            throw new NullReferenceException(nameof(zipStream));
        }

        this.zipStream = zipStream;
        Length = size;
    }

    public override long Length { get; }

    public override bool CanRead => zipStream.CanRead;

    public override bool CanSeek => zipStream.CanSeek;

    public override bool CanWrite => zipStream.CanWrite;

    public override long Position
    {
        get => zipStream.Position;
        set => zipStream.Position = value;
    }

    public override void Flush() => zipStream.Flush();

    public override int Read(byte[] buffer, int offset, int count) => zipStream.Read(buffer, offset, count);

    /// <summary>
    /// Forwarded too, because the base version would go through a rented array and an extra copy.
    /// </summary>
    public override int Read(Span<byte> buffer) => zipStream.Read(buffer);

    public override long Seek(long offset, SeekOrigin origin) => zipStream.Seek(offset, origin);

    public override void SetLength(long value) => zipStream.SetLength(value);

    public override void Write(byte[] buffer, int offset, int count) => zipStream.Write(buffer, offset, count);

    /// <summary>
    /// Closes the entry's stream but not its archive, which ApkImpl keeps.
    /// </summary>
    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            zipStream.Dispose();
        }
        base.Dispose(disposing);
    }
}
