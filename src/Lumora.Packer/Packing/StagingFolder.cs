using System.Globalization;

namespace Lumora.Packer;

/// <summary>
/// Where a pack writes its large files before they are moved into place: a folder of its own beside the output, on the
/// same file system, so that a move is a rename. It is deleted when the pack ends, whether or not the pack failed.
/// </summary>
internal sealed class StagingFolder : IDisposable
{
    private readonly string? createdRoot;
    private int count;

    public StagingFolder(PackFolder output)
    {
        createdRoot = Directory.Exists(output.Root) ? null : output.Root;
        Path = System.IO.Path.Join(output.Root, $".staging-{Environment.ProcessId}-{Guid.NewGuid():N}");
    }

    public string Path { get; }

    /// <summary>A path that nothing else uses, for a new file.</summary>
    /// <remarks>The folder is made with the first, so that a fault in the content is found before the output is.</remarks>
    public string NewFile()
    {
        Directory.CreateDirectory(Path);
        return System.IO.Path.Join(Path, (++count).ToString(CultureInfo.InvariantCulture));
    }

    public void Dispose()
    {
        if (Directory.Exists(Path))
        {
            Directory.Delete(Path, recursive: true);
        }

        // A failed first pack leaves no trace, not even an empty folder.
        if (createdRoot is not null
            && Directory.Exists(createdRoot)
            && !Directory.EnumerateFileSystemEntries(createdRoot).Any())
        {
            Directory.Delete(createdRoot);
        }
    }
}
