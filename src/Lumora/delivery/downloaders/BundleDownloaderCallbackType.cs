namespace Lumora.SubAppSys;

/// <summary>The kinds of side notice that a module download gives while it goes on.</summary>
public enum BundleDownloaderCallbackType
{
    /// <summary>A server was too slow, and the next one is tried.</summary>
    WeakNetWork = 0,
}
