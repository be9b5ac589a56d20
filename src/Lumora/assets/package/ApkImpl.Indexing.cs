/*
 * Sets up the index of packaged files that the lookups and reads of this class work on. Initialize
 * takes the cache file's index when its recorded facts match the host's, and otherwise scans each
 * .apk in the folder, sorts the wanted entries, saves them and only then puts them in cacheInfo.
 * An archive is known by its position in zipPaths, which is also its key in zipFiles, so a scan
 * leaves its archives open for later reads.
 */
using System.Diagnostics;
using System.Globalization;
using System.IO.Compression;
using Lumora.Union.Sampler;
using Omnir;

namespace Lumora.Union.QSA;

internal sealed partial class ApkImpl
{
    // The debug overlay's note of the framework build, which lies outside every indexed prefix.
    private static readonly string[] SpecialFiles = ["assets/uno.cfg", "assets/aa/version.md"];

    // Plain text prefixes, not folders: "assets/subappX/a.txt" is indexed too.
    private static readonly string[] IndexedPrefixes =
    [
        "assets/subapp", "assets/app-launch", "assets/CommonData", "assets/Q2dApp", "assets/Q2dFramework",
        "assets/lmu", "assets/airtest.json",
    ];

    private static string CachePath => CachePathIn(Application.PersistentDataPath);

    /// <summary>The index's cache file in a persistent data folder.</summary>
    public static string CachePathIn(string persistentFolder) => Path.Join(persistentFolder, "_qsa.cache");

    private static string SystemLanguage => CultureInfo.CurrentUICulture.Name;

    private static AppConfig HostFacts => UnionUtils.AppConfig ?? new AppConfig();

    /// <summary>Takes the cached index if it still describes the package, and builds a new one otherwise.</summary>
    /// <param name="dataPath">The main archive; the others lie beside it.</param>
    public void Initialize(string dataPath)
    {
        // An author's unpacked content runs without a package: nothing lies inside one then.
        if (dataPath.Length == 0)
        {
            // An empty index rather than null makes IsInitialized true, so lookups find nothing
            // instead of throwing.
            cacheInfo = new CacheInfo();
            return;
        }
        var watch = Stopwatch.StartNew();
        var folder = Path.GetDirectoryName(dataPath) ?? "";
        if (CacheInfo.Load(CachePath) is { } cached && IsCacheValid(cached, folder))
        {
            // No archive is opened on this path; GetZipFile opens each one at its first read.
            cacheInfo = cached;
            TimeSampler.Log(FormattableString.Invariant(
                $"[QSA] Cache loaded from: {CachePath}, time: {watch.ElapsedMilliseconds:F2}ms, {folder}"));
            return;
        }

        InitAndSaveCacheInfo(folder);
    }

    /// <summary>
    /// Every fact must match, and an empty host version name refuses the cache outright. Pack times
    /// below zero count as zero, so -1 and 0 agree.
    /// </summary>
    private static bool IsCacheValid(CacheInfo info, string dataPath) =>
        HostFacts is { VersionName.Length: > 0 } facts
        && info.version == facts.VersionName
        && info.language == SystemLanguage
        && Math.Max(info.lastPackTime, 0) == Math.Max(facts.LastPackTime, 0)
        && info.dataPath == dataPath;

    private static string[] GetApkFiles(string dataPath)
    {
        using var sample = TimeSampler.Get("[QSA] Get Apk Files: {0:F2}ms");
        // The file system promises no order, so sorting keeps each archive's number the same from
        // one scan of the same files to the next.
        string[] files = [.. Directory.EnumerateFiles(dataPath, "*.apk").Order(StringComparer.Ordinal)];
        return files.Length > 0 ? files : throw new FileNotFoundException($"{dataPath} holds no package archive.");
    }

    /// <summary>
    /// Names ending in "/" are folder entries and are left out; folders are later inferred from the
    /// names of their files.
    /// </summary>
    private static bool IsIndexed(string name) =>
        !name.EndsWith('/')
        && (SpecialFiles.Contains(name)
            || IndexedPrefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)));

    private void InitAndSaveCacheInfo(string dataPath)
    {
        // Archives opened under an earlier numbering must go first, or their slots would be
        // overwritten while still open.
        CloseZipFiles();
        // Uses the comparer that Search relies on, so the finished list can be searched by halves.
        // It also refuses two names that differ only in case, across all the archives.
        var entries = new SortedSet<EntryInfo>(EntryInfo.Comparer);
        var zipNames = new List<string>();
        var zipPaths = GetApkFiles(dataPath);
        using (TimeSampler.Get("[QSA] Loop All Files: {0:F2}ms"))
        {
            foreach (var zipPath in zipPaths)
            {
                GetStreamingAssetsInfoFromJar(zipPath, entries, zipNames);
            }
        }

        using var sample = TimeSampler.Get("[QSA] List To Array: {0:F2}ms");
        var info = new CacheInfo
        {
            version = HostFacts.VersionName,
            language = SystemLanguage,
            dataPath = dataPath,
            lastPackTime = HostFacts.LastPackTime,
            zipPaths = zipNames,
            entryInfos = [.. entries],
        };
        // Saved before it is published: if the write throws, cacheInfo keeps its former value.
        info.Save(CachePath);
        Log.Info("[QSA] Save cache to: " + CachePath);
        cacheInfo = info;
    }

    private void GetStreamingAssetsInfoFromJar(string zipPath, SortedSet<EntryInfo> outInfos, List<string> outZipPaths)
    {
        // Taken before the archive's name is added, so that the name lands at this very position
        // in the list.
        var zipIndex = outZipPaths.Count;
        using (TimeSampler.Get("[QSA] Read Zip: {0:F2}ms"))
        {
            zipFiles[zipIndex] = ZipFile.OpenRead(zipPath);
        }
        outZipPaths.Add(Path.GetFileName(zipPath));

        // Index numbers the entries before the filter runs, because OpenRead looks them up in the
        // unfiltered directory. If just the third entry is wanted, its number is 2, not 0.
        foreach (var (entryIndex, entry) in zipFiles[zipIndex].Entries.Index().Where(e => IsIndexed(e.Item.FullName)))
        {
            // Cuts "assets" but keeps the slash: "assets/lmu/a.txt" becomes "/lmu/a.txt", the form
            // NormalizeRelativePath gives.
            var fullName = entry.FullName[AssetFolder.Length..];
            if (!outInfos.Add(new EntryInfo(fullName, zipIndex, entryIndex, entry.Length)))
            {
                throw new InvalidOperationException($"Paths duplicate! {fullName}, {zipPath}");
            }
        }
    }
}
