namespace Omnir;

/// <summary>Writes a request's body to a file, creating its folder when it is missing.</summary>
public sealed class FileDownloadHandler(string path) : DownloadHandler
{
    protected internal override Stream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return File.Create(path);
    }
}
