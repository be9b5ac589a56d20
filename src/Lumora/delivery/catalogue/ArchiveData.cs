namespace Lumora.App;

/// <summary>The members by which both of the server's answers describe an archive.</summary>
public class ArchiveData
{
    public string? fileMD5;
    public long fileSize;
    public List<FileUrl>? fileUrlData;

    internal static List<string>? Urls(List<FileUrl>? urls) => urls?.ConvertAll(url => url.fileUrl ?? "");

    internal BundleSubAppDataModel.ResourceModel ToResource() =>
        new() { FileHash = fileMD5, FileSize = fileSize, DownloadUrls = Urls(fileUrlData) };

    internal BundleSubAppDataModel.KeyResourceModel ToResource(string? key) =>
        new() { Key = key, FileHash = fileMD5, FileSize = fileSize, DownloadUrls = Urls(fileUrlData) };

    /// <summary>One place to download an archive from.</summary>
    public class FileUrl
    {
        public string? fileUrl;
    }
}
