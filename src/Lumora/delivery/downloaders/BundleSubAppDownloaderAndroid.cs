namespace Lumora.App;

/// <summary>The host-backed downloader that the download manager uses.</summary>
public class BundleSubAppDownloaderAndroid(string subAppId, string resRoot)
    : BundleSubAppDownloaderCommon(subAppId, resRoot);
