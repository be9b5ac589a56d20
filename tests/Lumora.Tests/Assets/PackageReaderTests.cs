/*
 * Checks the reader that finds and reads files inside the package archives, and the cache of its
 * index. The constructor writes two archives into a temporary folder, and Start creates an engine
 * on them and calls Initialize, after which the static read and list methods can be used. The
 * cache file lies in the same folder and outlives an engine, so a test can start twice and change
 * the archives or the cache in between. The application configuration is static, so Dispose resets
 * it.
 */
using System.Text.Json.Nodes;
using Lumora.Testing;
using Lumora.Union;
using Lumora.Union.QSA;
using Omnir;
using static Lumora.Union.QSA.QuickStreamingAssetsLoader;

namespace Lumora.Tests.Assets;

public sealed class PackageReaderTests : IDisposable
{
    private const string Entries = "Q2dApp/Main/entries.json";

    private readonly TemporaryFolder folder = new();

    public PackageReaderTests()
    {
        UnionUtils.AppConfig = new() { versionName = "1.0", lastPackTime = 5 };
        // The entries include a byte order mark before the text, a folder entry, a lower-case
        // q2dapp folder and a file outside assets. Their order matters, because the cache stores
        // positions.
        TestZip.Write(
            folder["app/base.apk"],
            ("assets/Q2dApp/Main/", ""), ("assets/" + Entries, "\uFEFF{é}"), ("assets/Q2dApp/Main/x/y.json", ""),
            ("assets/Q2dApp/Main/a.txt", "a"), ("assets/Q2dApp/Deep/er/b.txt", "b"), ("assets/q2dapp/no.txt", ""),
            ("assets/airtest.json", ""), ("assets/uno.cfg", ""), ("classes.dex", ""));
        TestZip.Write(folder["app/split.apk"], ("assets/subappX/a.txt", "split"));
    }

    private string CacheFile => folder["persistent/_qsa.cache"];

    public void Dispose()
    {
        UnionUtils.AppConfig = null;
        folder.Dispose();
    }

    /// <summary>
    /// Quotes are dropped, backslashes become slashes and runs of slashes collapse. Only a segment
    /// of exactly two dots climbs, so ... and ..b stay as names. The flag decides whether the
    /// result ends with a slash, and the root is a slash alone.
    /// </summary>
    [Theory]
    [InlineData("./Q2dApp//Main/../Main/entries.json", false, "/" + Entries)]
    [InlineData("\"Q2dApp\\Main\\entries.json\"", false, "/" + Entries)]
    [InlineData("a/.../..b/", false, "/a/.../..b")]
    [InlineData("a/b", true, "/a/b/")]
    [InlineData("a/..", true, "/")]
    public void Normalises_paths(string path, bool asDirectory, string expected) =>
        Assert.Equal(expected, PathHelper.NormalizeRelativePath(path, asDirectory));

    /// <summary>
    /// The first path climbs above the root, and the 2 in its message is the index just after the
    /// two dots.
    /// </summary>
    [Theory]
    [InlineData("../x", "Invalid path: double dot error (before 2):../x")]
    [InlineData("a/*.json", "Invalid characters:a/*.json")]
    public void Refuses_paths_that_cannot_be_in_the_package(string path, string message) =>
        Assert.Equal(message, Assert.Throws<IOException>(() => PathHelper.NormalizeRelativePath(path)).Message);

    [Fact]
    public void Reads_files_of_every_archive_ignoring_case()
    {
        using var engine = Start();

        // The lookup ignores case, and the byte order mark is not part of the returned text.
        Assert.Equal("{é}", ReadAllText("q2dapp/MAIN/ENTRIES.json"));
        Assert.Equal("split"u8, ReadAllBytes("subappX/a.txt"));
        Assert.Empty(ReadAllBytes("uno.cfg"));
        // The result carries the spelling stored in the archive, not that of the caller, and 5 is
        // the length of the text split.
        Assert.Equal(
            new ReadInfo($"jar:file://{folder["app/split.apk"]}!/assets/subappX/a.txt", 5),
            GetInfoOrThrow("subappx/A.txt"));
        // Lookups ignore case, but the lower-case q2dapp folder in the archive is not indexed. A
        // folder does not count as a file.
        Assert.False(FileExists("q2dapp/no.txt") || FileExists("Q2dApp/Main"));
        Assert.Equal("lmu/none", Assert.Throws<FileNotFoundException>(() => OpenRead("lmu/none")).FileName);
        Assert.Throws<ArgumentException>(() => OpenRead(""));
    }

    [Fact]
    public void Lists_files_and_the_directories_that_hold_some()
    {
        using var engine = Start();

        Assert.Equal(["airtest.json", "uno.cfg"], GetFiles("/"));
        Assert.Equal(["Q2dApp/Main/a.txt"], GetFiles("Q2dApp/Main//", "A.TXT"));
        Assert.Equal([Entries], GetFiles("Q2dApp/Main", "*.js?n"));
        Assert.Equal([Entries, "Q2dApp/Main/x/y.json"], GetFiles("Q2dApp/Main", "*.json", SearchOption.AllDirectories));
        // Deep is missing because it holds no file itself; only its subfolder er does.
        Assert.Equal(["Q2dApp/Main/"], GetDirectories("Q2dApp", null, SearchOption.TopDirectoryOnly));
        Assert.Equal(["Q2dApp/Deep/er/"], GetDirectories("Q2dApp", "e*", SearchOption.AllDirectories));
        Assert.True(DirectoryExists("Q2dApp/Deep") && DirectoryExists("/"));
        // Unlike files, folders are matched by case, and part of a folder name is not enough.
        Assert.False(DirectoryExists("q2dapp/main") || DirectoryExists("Q2dApp/Mai"));
        Assert.Throws<DirectoryNotFoundException>(() => GetFiles("zzz"));
    }

    /// <summary>
    /// The cache is used when the version is equal and not empty and the pack times agree, where 0
    /// and -1 count as equal.
    /// </summary>
    [Theory]
    [InlineData("1.0", 5, "1.0", 5, true)]
    [InlineData("1.0", 0, "1.0", -1, true)]
    [InlineData("1.0", 0, "1.0", 5, false)]
    [InlineData("1.0", 5, "1.0", 6, false)]
    [InlineData("1.0", 5, "1.1", 5, false)]
    [InlineData("", 5, "", 5, false)]
    public void Uses_the_cache_only_while_the_package_is_the_same(
        string version, long packTime, string nextVersion, long nextPackTime, bool isCached)
    {
        UnionUtils.AppConfig = new() { versionName = version, lastPackTime = packTime };
        Start().Dispose();
        // The archive is swapped after the first start has written the cache. The new file is
        // therefore visible only if the index is built again.
        TestZip.Write(folder["app/split.apk"], ("assets/lmu/new.txt", ""));
        UnionUtils.AppConfig = new() { versionName = nextVersion, lastPackTime = nextPackTime };

        using var engine = Start();

        Assert.Equal(isCached, !FileExists("lmu/new.txt"));
        Assert.Equal("{é}", ReadAllText(Entries));
    }

    [Fact]
    public void Writes_the_cache_in_its_stored_form()
    {
        Start().Dispose();

        var cache = JsonNode.Parse(File.ReadAllText(CacheFile))!.AsObject();
        Assert.Equal(
            ["version", "language", "dataPath", "lastPackTime", "zipPaths", "entryInfos"],
            cache.Select(m => m.Key));
        Assert.Equal("""["base.apk","split.apk"]""", cache["zipPaths"]!.ToJsonString());
        // The entries are sorted by name regardless of case, so airtest.json leads. Its zipIndex 0
        // points to base.apk in zipPaths, and entryIndex 6 is its position there: counting from 0,
        // it follows six entries, among them the folder and the unindexed no.txt.
        Assert.Equal(
            """{"fullName":"/airtest.json","zipIndex":0,"entryIndex":6,"size":0}""",
            cache["entryInfos"]![0]!.ToJsonString());
    }

    [Fact]
    public void Rebuilds_a_damaged_cache()
    {
        Start().Dispose();
        var good = File.ReadAllText(CacheFile);
        // The damage ranges from text that is no JSON to values that parse but cannot be right,
        // such as archive 7 out of two, a null entry or a name out of order. The last one nests
        // very deeply.
        string[] damaged =
        [
            "", "null", "[]", "{}", good[..^9], good.Replace("\"zipIndex\":0", "\"zipIndex\":7"),
            good.Replace("/airtest", "/zirtest"), good.Replace("\"/uno.cfg\"", "null"),
            good.Replace("split.apk", "gone.apk"), "\u0001\uFFFD{\0", new string('[', 100_000),
        ];

        foreach (var text in damaged)
        {
            File.WriteAllText(CacheFile, text);
            Start().Dispose();
            // The rebuilt file must equal the good one exactly, which also proves that the damaged
            // text was not kept.
            Assert.Equal(good, File.ReadAllText(CacheFile));
        }
    }

    [Fact]
    public void Never_hands_out_another_file_when_the_package_changed_unannounced()
    {
        Start().Dispose();
        TestZip.Write(folder["app/split.apk"], ("assets/lmu/other", "other"), ("assets/subappX/a.txt", "split"));

        using (Start())
        {
            Assert.Throws<InvalidDataException>(() => ReadAllText("subappX/a.txt"));
        }
        // After the failed read, the next start must index the archives anew instead of trusting
        // the stale cache again.
        using (Start())
        {
            Assert.Equal("split", ReadAllText("subappX/a.txt"));
        }
    }

    [Fact]
    public void Stays_uninitialised_after_a_duplicate_path_or_a_damaged_archive()
    {
        using var engine = NewEngine();
        var split = TestZip.Write(folder["app/split.apk"], ("assets/" + Entries, ""));
        var duplicate = Assert.Throws<InvalidOperationException>(Initialize);
        Assert.Equal($"Paths duplicate! /{Entries}, {split}", duplicate.Message);

        // The record that closes a zip archive takes at least 22 bytes, so cutting 30 removes it
        // and the archive cannot be opened.
        File.WriteAllBytes(split, File.ReadAllBytes(split)[..^30]);
        Assert.Throws<InvalidDataException>(Initialize);
        Assert.Throws<InvalidOperationException>(() => FileExists(Entries));

        File.Delete(split);
        // The same engine is used throughout, so the two failures must leave nothing behind that
        // blocks a later attempt.
        Initialize();
        Assert.True(FileExists(Entries));
    }

    /// <summary>
    /// All engines of a test share the same folders, which is how the cache passes from one start
    /// to the next.
    /// </summary>
    private TestEngine NewEngine() => new(options =>
        options with { Folders = StorageFolders.Under(folder.Path), PackagePath = folder["app/base.apk"] });

    private TestEngine Start()
    {
        var engine = NewEngine();
        Initialize();
        return engine;
    }
}
