using Omnir;

namespace Lumora.App;

/// <summary>Where a module's archives are downloaded to: its download folder, under each URL's file name.</summary>
internal static class ArchivePath
{
    /// <summary>The archive's path; null when the URL's path does not end in one plain file name.</summary>
    public static string? Of(string subAppId, string url)
    {
        // The name comes from the server and names a file that is written and deleted, so it must stay in the folder.
        var name = Uri.TryCreate(url, UriKind.Absolute, out var address)
            ? Path.GetFileName(Uri.UnescapeDataString(address.AbsolutePath))
            : null;
        return PathGuard.IsPlainSegment(name) ? Path.Join(SubAppManageUtil.DownloadPath, subAppId, name) : null;
    }
}
