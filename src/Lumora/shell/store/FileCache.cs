using System.Collections.Concurrent;
using System.Globalization;
using Lumora.Log;
using Omnir;

namespace Lumora.App.Cache;

/// <summary>Keeps the parsed contents of the files read last, and parses a file again once it has changed.</summary>
/// <remarks>Every reader of a path is handed the same object, and so sees what the others change in it.</remarks>
public abstract class FileCache<T>
    where T : class
{
    public const int MAX_CACHE_ITEMS = 20;
    public const int CLEANUP_INTERVAL_SECONDS = 300;

    private static readonly ILog Log = LogManager.GetLogger("FileCache");

    private readonly ConcurrentDictionary<string, CacheMeta> entries = new();

    /// <summary>The file's content, or null when there is no such file.</summary>
    /// <param name="expire">How long a freshly parsed content stays good; for ever when null.</param>
    public T? GetOrCreate(string sourcePath, TimeSpan? expire = null)
    {
        if (!ValidateSourcePath(sourcePath))
        {
            return null;
        }

        var key = GenerateCacheKey(sourcePath);
        if (entries.TryGetValue(key, out var meta) && IsCacheValid(meta, sourcePath))
        {
            meta.LastAccess = DateTime.UtcNow;
            return meta.Data;
        }

        entries.TryRemove(key, out _);
        var data = ParseSource(sourcePath);
        if (data is not null)
        {
            AddToCache(key, data, sourcePath, expire);
        }
        return data;
    }

    /// <summary>Caches new content and writes it through to the file.</summary>
    public void Update(string sourcePath, T newData)
    {
        AddToCache(GenerateCacheKey(sourcePath), newData, sourcePath, expire: null);
        WriteToSource(sourcePath, newData);
    }

    /// <summary>Starts dropping expired entries at intervals, for the rest of the process.</summary>
    public void StartBackgroundCleanup() => SweepForever().Forget();

    protected static string GenerateCacheKey(string path) =>
        path.GetHashCode(StringComparison.Ordinal).ToString("X8", CultureInfo.InvariantCulture);

    // Two paths can share a key, so the entry must also be this path's own.
    protected bool IsCacheValid(CacheMeta meta, string sourcePath) => meta.SourcePath == sourcePath
        && DateTime.UtcNow <= meta.ExpireTime
        && File.GetLastWriteTimeUtc(sourcePath) <= meta.SourceModified;

    protected void AddToCache(string cacheKey, T data, string sourcePath, TimeSpan? expire)
    {
        var expireTime = DateTime.UtcNow + expire ?? DateTime.MaxValue;
        var meta = new CacheMeta(data, sourcePath, File.GetLastWriteTimeUtc(sourcePath), expireTime);
        if (entries.Count >= MAX_CACHE_ITEMS)
        {
            entries.TryRemove(entries.MinBy(entry => entry.Value.LastAccess));
        }
        Log.DebugFormat("_cache.count:{0}", entries.Count);
        entries[cacheKey] = meta;
    }

    /// <summary>Reads and parses a file; null when there is nothing to read.</summary>
    protected abstract T? ParseSource(string sourcePath);

    protected abstract void WriteToSource(string sourcePath, T data);

    /// <summary>Whether the file exists.</summary>
    protected virtual bool ValidateSourcePath(string path) => File.Exists(path);

    private async Task SweepForever()
    {
        while (true)
        {
            await Task.Delay(TimeSpan.FromSeconds(CLEANUP_INTERVAL_SECONDS)).ConfigureAwait(false);
            foreach (var expired in entries.Where(entry => entry.Value.ExpireTime < DateTime.UtcNow))
            {
                entries.TryRemove(expired);
            }
        }
    }

    /// <summary>One cached content; every time is in UTC.</summary>
    protected sealed record CacheMeta(T Data, string SourcePath, DateTime SourceModified, DateTime ExpireTime)
    {
        public DateTime LastAccess { get; set; } = DateTime.UtcNow;
    }
}
