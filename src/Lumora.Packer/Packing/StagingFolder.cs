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
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    /// <summary>A path that nothing else uses, for a new file.</summary>
    public string NewFile() =>
        System.IO.Path.Join(Path, (++count).ToString(CultureInfo.InvariantCulture));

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
