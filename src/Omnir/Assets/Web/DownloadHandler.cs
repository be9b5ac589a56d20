namespace Omnir;

/// <summary>Receives the body of a <see cref="WebRequest"/>.</summary>
public abstract class DownloadHandler
{
    private volatile bool isDone;

    /// <summary>Whether the whole body has arrived; never true after a failed request.</summary>
    public bool IsDone
    {
        get => isDone;
        internal set => isDone = value;
    }

    /// <summary>The body, once it has arrived, if this kind of handler keeps it in memory.</summary>
    public virtual byte[]? Bytes => null;

    /// <summary>The body as UTF-8 text.</summary>
    public string? Text => Bytes is { } bytes ? TextAsset.Decode(bytes) : null;

    /// <summary>Opens the stream that the body is written to, on a worker thread.</summary>
    protected internal abstract Stream Open();

    /// <summary>Takes the stream back, closed, once the whole body is in it.</summary>
    protected internal virtual void Finish(Stream body, string url)
    {
    }
}
