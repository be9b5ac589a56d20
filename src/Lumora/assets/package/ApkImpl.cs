/*
 * Answers questions about packaged files from the sorted index and opens their contents. A path is
 * first normalized, then found by binary search; a directory has no entry of its own and is found
 * as the place where its first file would stand. Reads go through archives that are opened on
 * demand and stay open until Stop or a new scan. Initialize must have filled cacheInfo before, or
 * Index throws.
 */
using System.IO.Compression;
using Lumora.Log;
using Omnir;

namespace Lumora.Union.QSA;

/// <summary>The index of the package's archives and the archives opened so far, kept as long as the engine.</summary>
internal sealed partial class ApkImpl : EngineSystem
{
    private const string AssetFolder = "assets";

    private static readonly ILog Log = LogManager.GetLogger(typeof(ApkImpl));

    /// <summary>
    /// Keyed by position in the index's zipPaths. This class owns the archives; a stream from
    /// OpenRead reads through one, so it must be done before CloseZipFiles runs.
    /// </summary>
    private readonly Dictionary<int, ZipArchive> zipFiles = [];
    private CacheInfo? cacheInfo;

    public bool IsInitialized => cacheInfo is not null;

    private CacheInfo Index => cacheInfo
        ?? throw new InvalidOperationException("QuickStreamingAssetsLoader.Initialize has not completed.");

    public bool TryGetEntry(string path, out EntryInfo entry)
    {
        // An empty path, an invalid character or a ".." above the root throws here instead of
        // giving false.
        var position = Search(PathHelper.NormalizeRelativePath(path));
        entry = position >= 0 ? Index.entryInfos[position] : default;
        return position >= 0;
    }

    public bool TryGetInfo(string path, out ReadInfo info)
    {
        var found = TryGetEntry(path, out var entry);
        info = found
            ? new ReadInfo($"jar:file://{ZipPath(entry.zipIndex)}!/{AssetFolder}{entry.fullName}", entry.size)
            : default;
        return found;
    }

    public bool DirectoryExists(string path)
    {
        var position = GetDirectoryIndex(PathHelper.NormalizeRelativePath(path, forceTrailingSlash: true));
        return position >= 0 && position < Index.entryInfos.Count;
    }

    public string[] GetFiles(string path, string? searchPattern, SearchOption searchOption) =>
        Select(path, FilesBelow(path), searchPattern, searchOption);

    public string[] GetDirectories(string path, string? searchPattern, SearchOption searchOption)
    {
        // Folders come from file names: "a/b/c.txt" yields "a/b/" but not "a/", and a file
        // directly in the directory yields null, which OfType drops.
        var folders = FilesBelow(path).Select(PathHelper.GetDirectoryName).OfType<string>().Distinct();
        return Select(path, folders, searchPattern, searchOption);
    }

    public Stream OpenRead(string path)
    {
        if (!TryGetEntry(path, out var entry))
        {
            QuickStreamingAssetsLoader.ThrowFileNotFound(path);
        }

        // The number may come from a cache file. One beyond int becomes int.MaxValue instead of
        // wrapping round to a valid place, and so finds no entry.
        var stored = GetZipFile(entry.zipIndex).Entries.ElementAtOrDefault(int.CreateSaturating(entry.entryIndex));
        // entry.fullName has the index's own spelling, so a caller's different casing still passes
        // this exact comparison.
        if (stored is null || stored.FullName != AssetFolder + entry.fullName || stored.Length != entry.size)
        {
            // Reading on would hand out another file's bytes. Without the cache file, the next start mends itself.
            File.Delete(CachePath);
            throw new InvalidDataException($"{ZipPath(entry.zipIndex)} has changed since {path} was indexed.");
        }
        // The caller disposes the stream; the archive stays open for further reads.
        return new CustomStream(stored.Open(), entry.size);
    }

    public byte[] ReadAllBytes(string path)
    {
        using var stream = OpenRead(path);
        return ReadBytes(stream, stream.Length);
    }

    protected override void Stop() => CloseZipFiles();

    private static byte[] ReadBytes(Stream stream, long size)
    {
        // Checked before allocating, since no byte array can be longer than this.
        if (size > Array.MaxLength)
        {
            throw new IOException($"A file of {size} bytes is too large to read whole; open it as a stream.");
        }

        var bytes = new byte[size];
        // A decompressing stream may return fewer bytes per call than asked. This reads on until
        // the array is full, and throws if the data ends early.
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Filters paths relative to a directory by depth and name, and spells them as the caller did.</summary>
    private static string[] Select(
        string path, IEnumerable<string> relativePaths, string? searchPattern, SearchOption searchOption)
    {
        // For the root the prefix is dropped, giving "lmu/a.txt" rather than "/lmu/a.txt"; for
        // "lmu//" it becomes "lmu/".
        var prefix = PathHelper.FixTrailingDirectorySeparators(path) is var text and not "/" ? text : "";
        var matches = NameFilter(searchPattern);
        // Directories arrive with a final "/". It is trimmed for both tests, or "b/" would count
        // as nested and have an empty name.
        return [.. relativePaths
            .Where(relative => searchOption == SearchOption.AllDirectories || !relative.TrimEnd('/').Contains('/'))
            .Where(relative => matches(Path.GetFileName(relative.TrimEnd('/'))))
            .Select(relative => PathHelper.CombineSlash(prefix, relative))];
    }

    private static Func<string, bool> NameFilter(string? pattern) => pattern switch
    {
        null or "" or "*" => _ => true,
        _ when pattern.AsSpan().ContainsAny('*', '?') => PathHelper.WildcardToRegex(pattern).IsMatch,
        _ => name => name.Equals(pattern, StringComparison.OrdinalIgnoreCase),
    };

    /// <summary>
    /// Not an iterator, so a bad path throws at the call and not at the first element.
    /// </summary>
    private IEnumerable<string> FilesBelow(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var directory = PathHelper.NormalizeRelativePath(path, forceTrailingSlash: true);
        var first = GetDirectoryIndex(directory);
        if (first < 0)
        {
            throw new IOException();
        }
        if (first == Index.entryInfos.Count)
        {
            throw new DirectoryNotFoundException();
        }

        // Starts at the directory's first file and stops at the first name outside it, without
        // scanning the rest.
        return Index.entryInfos.Skip(first)
            .TakeWhile(entry => entry.fullName.StartsWith(directory, StringComparison.Ordinal))
            .Select(entry => entry.fullName[directory.Length..]);
    }

    /// <summary>The place of a directory's first file: the entry count without one, negative for a file.</summary>
    private int GetDirectoryIndex(string directory)
    {
        var entries = Index.entryInfos;
        // A failed search returns the complement of the insertion point, which this undoes. With
        // "/app-launch/x", "/lmu/a.txt" and "/lmu/b.txt", searching "/lmu/" gives -2, so position
        // 1; "/zzz/" gives position 3, the count. An exact hit turns negative.
        var position = ~Search(directory);
        var isEmpty = position == entries.Count
            || (position >= 0 && !entries[position].fullName.StartsWith(directory, StringComparison.Ordinal));
        return isEmpty ? entries.Count : position;
    }

    /// <summary>
    /// The comparer looks at names alone, so the probe's zero numbers do not matter.
    /// </summary>
    private int Search(string fullName) => Index.entryInfos.BinarySearch(EntryInfo.Named(fullName), EntryInfo.Comparer);

    private string ZipPath(int zipIndex) => Path.Join(Index.dataPath, Index.zipPaths[zipIndex]);

    private ZipArchive GetZipFile(int zipIndex) =>
        zipFiles.TryGetValue(zipIndex, out var zip) ? zip : zipFiles[zipIndex] = ZipFile.OpenRead(ZipPath(zipIndex));

    private void CloseZipFiles()
    {
        foreach (var zip in zipFiles.Values)
        {
            zip.Dispose();
        }
        // Cleared so that GetZipFile opens an archive afresh instead of returning a disposed one.
        zipFiles.Clear();
    }
}
