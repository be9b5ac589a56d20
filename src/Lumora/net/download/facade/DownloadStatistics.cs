namespace Lumora.DownLoad.Default;

/// <summary>The one place where every download reports the bytes that it receives.</summary>
public sealed class DownloadStatistics : DL.IDownloadStatistics
{
    private DownloadStatistics()
    {
    }

    public static DownloadStatistics Ins { get; } = new();

    public DataTrafficEvent OnDataTraffic { get; } = new();
}
