using System.Globalization;
using System.IO.Compression;

namespace Omnir;

/// <summary>
/// Unzips an archive into a folder all or nothing, and only when the disk can take what the archive says it holds.
/// </summary>
public static class ArchiveUnpacker
{
    /// <summary>What an unzip must leave free on the disk: 300 MiB.</summary>
    public const long KeptFreeBytes = 300L * 1024 * 1024;

    private const string StagingPrefix = ".unzipping-";

    /// <summary>
    /// Writes every entry beside the folder's files first, and moves them into place only once all are whole, so
    /// that a failure leaves the folder as it was.
    /// </summary>
    /// <param name="freeBytes">The bytes free on the folder's disk; negative when that is not known.</param>
    /// <param name="isKept">Which entries to write; all of them when null.</param>
    /// <param name="step">Runs each write and each move, so that a caller can hold a lock round it, or stop.</param>
    /// <exception cref="InvalidDataException">
    /// An entry leads outside the folder, is not what the archive declares, or the archive is damaged.
    /// </exception>
    /// <exception cref="IOException">The disk cannot take the archive, or a file cannot be written.</exception>
    public static void Extract(
        string archive,
        string folder,
        long freeBytes,
        Func<ZipArchiveEntry, bool>? isKept = null,
        Action<Action>? step = null)
    {
        step ??= static write => write();
        using var zip = ZipFile.OpenRead(archive);

        // Every name and the whole size are judged before anything is written, so a hostile archive changes nothing.
        var entries = zip.Entries.Where(entry => isKept?.Invoke(entry) ?? true)
            .Select(entry => (Entry: entry, Target: TargetOf(entry, folder)))
            .ToList();
        var declared = entries.Sum(entry => entry.Entry.Length);
        if (freeBytes >= 0 && declared > freeBytes - KeptFreeBytes)
        {
            throw new IOException(
                $"{archive} unpacks to {declared} bytes, and the disk has {freeBytes} free, of which "
                + $"{KeptFreeBytes} must stay free.");
        }

        var isNewFolder = !Directory.Exists(folder);
        var staging = Path.Join(folder, StagingPrefix + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(staging);
            var staged = new List<(string Draft, string Target)>();
            foreach (var (entry, target) in entries.Where(entry => !IsFolder(entry.Entry)))
            {
                var draft = Path.Join(staging, staged.Count.ToString(CultureInfo.InvariantCulture));
                step(() => Write(entry, draft));
                staged.Add((draft, target));
            }
            foreach (var (entry, target) in entries.Where(entry => IsFolder(entry.Entry)))
            {
                step(() => Directory.CreateDirectory(target));
            }
            foreach (var (draft, target) in staged)
            {
                step(() =>
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                    File.Move(draft, target, overwrite: true);
                });
            }
        }
        catch when (isNewFolder)
        {
            DeleteQuietly(folder);
            throw;
        }
        finally
        {
            DeleteQuietly(staging);
        }
    }

    /// <summary>The bytes free on the disk that holds the folder, or would hold it; -1 when unknown.</summary>
    public static long FreeBytesAt(string folder)
    {
        try
        {
            var existing = new DirectoryInfo(Path.GetFullPath(folder));
            while (!existing.Exists && existing.Parent is { } parent)
            {
                existing = parent;
            }
            return new DriveInfo(existing.FullName).AvailableFreeSpace;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return -1;
        }
    }

    private static bool IsFolder(ZipArchiveEntry entry) =>
        entry.FullName.EndsWith('/') || entry.FullName.EndsWith('\\');

    private static string TargetOf(ZipArchiveEntry entry, string folder) => entry.FullName == "./"
        ? folder
        : PathGuard.Confine(folder, entry.FullName)
            ?? throw new InvalidDataException($"{entry.FullName} leads outside the folder.");

    // The declared size was held against the disk, so an entry that would unpack to more is stopped there.
    private static void Write(ZipArchiveEntry entry, string draft)
    {
        var buffer = new byte[64 * 1024];
        using var source = entry.Open();
        using var file = File.Create(draft);
        var (crc, written) = (0u, 0L);
        while (source.Read(buffer) is > 0 and var count)
        {
            written += count;
            if (written > entry.Length)
            {
                throw new InvalidDataException(
                    $"{entry.FullName} unpacks to more than the {entry.Length} bytes it declares.");
            }
            crc = ZipChecksum.Extend(crc, buffer.AsSpan(0, count));
            file.Write(buffer, 0, count);
        }
        if (written != entry.Length || crc != entry.Crc32)
        {
            throw new InvalidDataException($"{entry.FullName} is corrupt.");
        }
    }

    private static void DeleteQuietly(string folder)
    {
        try
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // What cannot be deleted now is an unused draft; the failure being reported matters more.
        }
    }
}
