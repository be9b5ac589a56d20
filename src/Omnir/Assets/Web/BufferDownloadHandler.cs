/*
 * Buffers the body in a memory stream, which Finish copies to the array behind Bytes.
 */
namespace Omnir;

/// <summary>Keeps a request's body in memory.</summary>
public sealed class BufferDownloadHandler : DownloadHandler
{
    private byte[]? bytes;

    public override byte[]? Bytes => bytes;

    protected internal override Stream Open() => new MemoryStream();

    /// <summary>
    /// The stream arrives closed, but ToArray still works then.
    /// </summary>
    protected internal override void Finish(Stream body, string url) => bytes = ((MemoryStream)body).ToArray();
}
