using System.Text.Json;
using System.Text.Json.Serialization;
using Omnir;

namespace Lumora.Union.QSA;

/// <summary>The index of the app package with the facts it was built under; also the cache file's content.</summary>
internal sealed partial class CacheInfo
{
    public string version { get; set; } = "";

    public string language { get; set; } = "";

    /// <summary>The folder that holds the archives.</summary>
    public string dataPath { get; set; } = "";

    public long lastPackTime { get; set; }

    /// <summary>The archives' file names within <see cref="dataPath"/>.</summary>
    public List<string> zipPaths { get; set; } = [];

    public List<EntryInfo> entryInfos { get; set; } = [];

    // A read begun on the pool before the engine started, for the first load of the same file to take.
    private static EarlyRead? early;

    /// <summary>Starts reading a cache file on the pool, for the first <see cref="Load"/> of it to take.</summary>
    public static void StartLoading(string path) => early = new EarlyRead(path, Task.Run(() => Read(path)));

    /// <summary>Reads a cache file; null when it is missing, unreadable or holds no searchable index.</summary>
    public static CacheInfo? Load(string path)
    {
        // Once only: a later load may follow a new index written to the file. A read not yet done is done again.
        return Interlocked.Exchange(ref early, null) is { Reading.IsCompletedSuccessfully: true } read
            && read.Path == path
            ? Blocking.ResultOf(read.Reading)
            : Read(path);
    }

    private static CacheInfo? Read(string path)
    {
        try
        {
            var info = File.Exists(path)
                ? JsonSerializer.Deserialize(File.ReadAllText(path), CacheJson.Default.CacheInfo)
                : null;
            return info?.IsConsistent() == true ? info : null;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Save(string path) =>
        AtomicFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(this, CacheJson.Default.CacheInfo));

    private bool IsConsistent() =>
        zipPaths.Count > 0
        && zipPaths.All(name => name is not null && File.Exists(Path.Join(dataPath, name)))
        && entryInfos.All(entry => entry is { fullName: ['/', ..], zipIndex: >= 0, entryIndex: >= 0, size: >= 0 }
            && entry.zipIndex < zipPaths.Count)
        && entryInfos.Zip(entryInfos.Skip(1), EntryInfo.Comparer.Compare).All(order => order < 0);

    private sealed record EarlyRead(string Path, Task<CacheInfo?> Reading);

    [JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(CacheInfo))]
    private sealed partial class CacheJson : JsonSerializerContext;
}
