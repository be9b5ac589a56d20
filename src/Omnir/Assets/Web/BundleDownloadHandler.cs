namespace Omnir;

/// <summary>Opens a request's body as an asset bundle; a damaged one fails the request.</summary>
public sealed class BundleDownloadHandler : DownloadHandler
{
    public AssetBundle? Bundle { get; private set; }

    protected internal override Stream Open() => new MemoryStream();

    protected internal override void Finish(Stream body, string url) =>
        Bundle = AssetBundle.FromBytes(((MemoryStream)body).ToArray(), url);
}
