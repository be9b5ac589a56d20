/*
 * Packs a small made-up content folder and checks the result from both sides: the archives and
 * catalogue for the server, and the package as the running app loads it. The constructor writes
 * valid content with a Framework, a Common and a Paint module, and each test edits it before or
 * between calls to ContentPacker.Pack. StartApp then opens the package in a test engine, while
 * Snapshot reduces a folder to checksums so that two outputs can be compared. Faulty content must
 * be refused with a message that names its place, leaving earlier output untouched.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Lumora.App;
using Lumora.Framework.Assets;
using Lumora.Framework.Base.Security;
using Lumora.Testing;
using Lumora.Union.QSA;
using Omnir;
using Vexo.LuaBundle;

namespace Lumora.Packer.Tests.Packing;

public sealed class ContentPackerTests : IDisposable
{
    private const string Configuration = "Config/application.properties.txt";
    private const string Scene = "Assets/MainGame/Paint/Paint.scene";
    private const string Brush = "Assets/MainGame/Paint/LuaScripts/Brush.lua";
    private const string Voice = "Assets/MainGame/Paint/Voice/hello.txt";

    private readonly TemporaryFolder content = new();
    private readonly TemporaryFolder scratch = new();
    private readonly PackFolder output;

    /// <summary>
    /// Writes the smallest content that the tests need, with some awkward but legal details: a byte
    /// order mark before a script, and a comment and a trailing comma in entries.json. A fault
    /// added here would make the tests that pack successfully fail.
    /// </summary>
    public ContentPackerTests()
    {
        output = new PackFolder(scratch["out"]);
        content.Write(Configuration, "application.moduleName=Main\nsecurity.xxteaKey=ours");
        content.Write("Framework/Assets/GameEngine/Init.lua", "\uFEFFreturn 'init'");
        FrameworkScripts.WriteTo(content);
        content.Write("Common/Assets/Common/ball.png", TestModule.Png(4, 4));
        content.Write("Common/Assets/Common/ball.png.settings.json", """{ "PixelsPerUnit": 4, "Labels": ["toys"] }""");
        content.Write("Paint/entries.json", $$"""[ /* first */ { "label": "Paint!", "resKey": "{{Scene}}" }, ]""");
        content.Write("Paint/app.version.json", """{ "VersionCode": "1.2.0" }""");
        content.Write("Paint/icon.png", TestModule.Png(1, 1));
        content.Write($"Paint/{Scene}", SceneShowing("Assets/Common/ball.png"));
        content.Write($"Paint/{Brush}", "return 'secret brush'");
        content.Write($"Paint/Languages/en/{Voice}", "hello");
        content.Write($"Paint/Languages/zht/{Voice}", "你好");
    }

    /// <summary>
    /// Loads the catalogue from disk at each use, so it shows the latest pack. Keep a copy of what
    /// it returns to compare before and after. Single throws unless the catalogue lists exactly one
    /// module.
    /// </summary>
    private ServerModule Paint => ServerCatalogue.Load(output.ServerFolder).Modules.Single();

    public void Dispose()
    {
        content.Dispose();
        scratch.Dispose();
    }

    [Theory]
    [InlineData(ESecurity.None)]
    [InlineData(ESecurity.XXtea)]
    [InlineData(ESecurity.LowLevel)]
    public void Writes_a_package_and_archives_that_the_app_plays(ESecurity protection)
    {
        ContentPacker.Pack(content.Path, output, protection);
        var installed = scratch["Paint"];
        // The three archives are unpacked into one folder, as an installed module has them. The
        // code and the language files come separately from the base.
        foreach (var archive in (ServerFile[])[Paint.Base, Paint.Code, Paint.LanguageArchive("zht")])
        {
            ZipFile.ExtractToDirectory(Path.Join(output.ServerFolder, archive.Path), installed);
        }

        // Paint is given by its full path in the scratch folder, while Common and Framework are
        // found inside the package.
        using var app = StartApp(
            ("Paint", installed), ("Common", "Q2dApp/Common"), ("Framework", "Q2dFramework/Framework"));
        var scene = AddressablesManager.LoadSceneAsync(Scene);
        app.StepUntil(() => scene.IsDone);

        var sprite = EngineObject.FindObjectOfType<SpriteRenderer>()!.Sprite!;
        Assert.Equal(4, sprite.PixelsPerUnit);
        // The scene names the sprite by its path and this call by the label from its settings
        // file. Both must lead to the same object, not to two copies.
        Assert.Same(sprite, Load<Sprite>("toys"));
        Assert.Equal("你好", Load<TextAsset>(Voice + "_zht")!.Text);
        // Intersection keeps what matches both keys, so the voice file is narrowed to its one
        // Traditional Chinese version.
        Assert.Single(Addressables.LoadAssetsAsync<TextAsset>([Voice, "Locale-zh-Hant"], null, MergeMode.Intersection)
            .WaitForCompletion()!);
        Assert.True(Directory.Exists($"{installed}/res#lang_zh/zht"));
        // The init script was written with a byte order mark, which must be gone by now: decoding
        // with GetString would have kept it in the text.
        Assert.Equal(
            ("return 'init'", "return 'secret brush'"),
            (Script("GameEngine/Init.lua"), Script(Brush["Assets/".Length..])));
        Assert.True(SubAppManageUtil.IsValid($"{Application.StreamingAssetsPath}/Q2dApp/Main", true));

        // Without protection, the script can be loaded as a text asset and its words found in the
        // installed files. With either protection, neither may be possible, although the app still
        // ran the script lookup above.
        var isPlain = protection == ESecurity.None;
        Assert.Equal(isPlain, Load<TextAsset>(Brush + ".bytes") is not null);
        Assert.Equal(
            isPlain, Snapshot(installed).Keys.Any(file => File.ReadAllText($"{installed}/{file}").Contains("secret")));
    }

    [Fact]
    public void Loads_an_unpacked_module_under_the_same_keys()
    {
        using var engine = new TestEngine();

        // No pack is made here: each module's locator is built straight from the source folder and
        // has to answer to the same keys as the packed content.
        foreach (var module in ModuleSource.AllIn(content.Path))
        {
            Addressables.AddLocator(module.CreateLocator());
        }

        Assert.Equal(4, Load<Sprite>("toys")!.PixelsPerUnit);
        Assert.Equal(("hello", "你好"), (Load<TextAsset>(Voice)!.Text, Load<TextAsset>(Voice + "_zht")!.Text));
        Assert.NotNull(Load<TextAsset>(Brush + ".bytes"));
    }

    [Fact]
    public void Lists_each_server_file_with_its_true_checksum_and_size()
    {
        ContentPacker.Pack(content.Path, output);

        Assert.Equal(
            ("Paint", "Paint!", "1.2.0", "0.0.0"), (Paint.Id, Paint.Name, Paint.Version, Paint.LowestMainVersion));
        // There is no French archive, so asking for one gives the English archive.
        Assert.Equal(Paint.Languages["en"], Paint.LanguageArchive("fr"));
        Assert.All(Paint.Files(), file =>
        {
            var path = Path.Join(output.ServerFolder, file.Path);
            Assert.Equal((Md5(path), new FileInfo(path).Length), (file.Md5, file.Size));
        });
        // The whole archive must hold exactly the entries of base and code together. Sorting both
        // lists leaves the order of entries out of the comparison.
        Assert.Equal(EntriesOf(Paint.Base).Concat(EntriesOf(Paint.Code)).Order(), EntriesOf(Paint.Whole).Order());
        Assert.DoesNotContain("app.version.json", EntriesOf(Paint.Whole));
    }

    [Theory]
    [InlineData(ESecurity.None)]
    [InlineData(ESecurity.LowLevel)]
    public void Gives_the_same_bytes_wherever_and_whenever_the_content_was_written(ESecurity protection)
    {
        // The copy is written in reverse order and with an old date, so file order or write times
        // that leaked into the output would make the two packs differ.
        foreach (var file in Snapshot(content.Path).Keys.Reverse())
        {
            File.SetLastWriteTime(
                scratch.Write($"copy/{file}", File.ReadAllBytes(content[file])), new DateTime(2011, 1, 1));
        }
        // A hidden file exists in the copy alone and must not affect the output either.
        scratch.Write("copy/Paint/Assets/.hidden", "");

        ContentPacker.Pack(content.Path, output, protection);
        ContentPacker.Pack(scratch["copy"], new PackFolder(scratch["again"]), protection);

        Assert.Equal(Snapshot(output.Root), Snapshot(scratch["again"]));
    }

    [Theory]
    [InlineData("Paint/" + Brush, "return 2", "code,whole")]
    [InlineData("Paint/" + Scene, """{ "objects": [] }""", "base,whole")]
    [InlineData("Paint/Languages/zht/" + Voice, "嗨", "zht")]
    [InlineData("Paint/app.version.json", """{ "VersionCode": "1.2.1" }""", "base,whole")]
    [InlineData("Framework/Assets/GameEngine/Init.lua", "return 2", "")]
    public void Replaces_only_the_archives_that_an_edit_touches(string file, string text, string changed)
    {
        ContentPacker.Pack(content.Path, output);
        var before = Paint.Files().ToArray();
        // A file that the packer did not write. It must survive the next pack, while archives that
        // have been replaced must go.
        scratch.Write("out/server/index.html", "somebody's own");
        Assert.True(ContentPacker.IsCurrent(content.Path, output));

        content.Write(file, text);
        Assert.False(ContentPacker.IsCurrent(content.Path, output));
        ContentPacker.Pack(content.Path, output);

        // Except leaves the entries that differ from those before the edit. The second part of an
        // archive's name, between dashes, tells its kind, such as code or zht.
        Assert.Equal(
            changed, string.Join(',', Paint.Files().Except(before).Select(archive => archive.Path.Split('-')[1])));
        Assert.Equal(
            Paint.Files().Select(each => each.Path).Concat(["catalogue.json", "index.html"]).Order(),
            Snapshot(output.ServerFolder).Keys.Order());
    }

    [Fact]
    public void Notes_the_framework_build_and_the_content_branch_where_the_overlay_reads_them()
    {
        foreach (var file in Snapshot(content.Path).Keys)
        {
            scratch.Write($"repo/content/{file}", File.ReadAllBytes(content[file]));
        }
        // In a Git worktree, .git is a file that points to the real folder, so the branch has to
        // be read from the HEAD over there. The branch name contains a slash, and both parts must
        // reach the note.
        scratch.Write("repo/.git", "gitdir: ../git/worktrees/repo");
        scratch.Write("git/worktrees/repo/HEAD", "ref: refs/heads/rivers/spring\n");

        ContentPacker.Pack(scratch["repo/content"], output);
        using var app = StartApp();

        var note = SubAppManageUtil.ReadAllText("/aa/version.md", true).Split('\n');
        Assert.Matches(@"^ build time: \d{4}-\d\d-\d\d \d\d:\d\d:\d\dZ$", note[0]);
        Assert.Equal("branch: rivers/spring", note[1]);
    }

    [Fact]
    public void Ships_a_listed_module_in_the_package_with_a_revision_that_follows_its_content()
    {
        content.Write("Config/application.android.properties.txt", """BUILD_IN_MODULE={"Paint"}""");
        // Packs the content as it stands, then reads the module's version record from inside the
        // package, which is a zip file, by way of a jar address.
        SubAppSys.SubAppVersionInfo Pack()
        {
            ContentPacker.Pack(content.Path, output);
            var record =
                AssetFile.ReadAllBytes($"jar:file://{output.PackagePath}!/assets/Q2dApp/Paint/app.version.json");
            return SubAppSys.SubAppVersionInfo.FromJson(Encoding.UTF8.GetString(record));
        }

        var first = Pack();
        content.Write($"Paint/{Brush}", "return 2");

        Assert.Equal("1.2.0", first.VersionCode);
        // The edit leaves the version at 1.2.0, so the revision alone tells the two builds apart.
        // As Paint now ships in the package, the server catalogue lists no module.
        Assert.NotEqual(first.Revision, Pack().Revision);
        Assert.Empty(ServerCatalogue.Load(output.ServerFolder).Modules);
    }

    public static TheoryData<string, string, string> Faults => new()
    {
        { "Paint/" + Brush, "local a = 1\nlocal = 2", "Brush.lua:2: <name> expected near '='" },
        { "Paint/" + Scene, SceneWith("""{ "type": "Omnir.Nothing" }"""), "Paint.scene:2:11: There is no component" },
        { "Paint/" + Scene, SceneWith("""{ "type": "Omnir.Camera", "Zoom": 1 }"""), "Paint.scene:2:35: Camera has" },
        { "Paint/" + Scene, SceneShowing("Assets/no.png"), "Paint.scene:2:45: There is no asset" },
        { "Common/Assets/a.template", SceneShowing(Scene), "a.template:2:45: There is no asset" },
        { "Paint/" + Scene, SceneShowing(Scene), "is a SceneAsset, not a Sprite" },
        { "Common/Assets/Common/ball.png", "not a picture", "ball.png\" is not a PNG" },
        { "Common/Assets/Common/ball.png.settings.json", """{ "Pivot": 1 }""", "settings.json:1:12: Expected" },
        { "Paint/entries.json", """[ { "resKey": "Assets/no.scene" } ]""", "entries.json:1:15: There is no asset" },
        { "Paint/entries.json", """[ { "options": { "Modules": ["No"] } } ]""", "json:1:30: There is no module" },
        { "Paint/app.version.json", """{ "VersionCode": "new" }""", "app.version.json:1:18: Expected a version" },
        { Configuration, "no value", "application.properties.txt: This line is not formatted correctly" },
        { Configuration, """BUILD_IN_MODULE={"No"}""", "Config: BUILD_IN_MODULE names \"No\"" },
        { Configuration, "application.moduleName=Paint", "moduleName names \"Paint\", which is no module that goes" },
        { Configuration, "application.moduleName=../Paint", "moduleName names \"../Paint\", which is no module." },
        { "Bad#Name/entries.json", "[]", "Bad#Name: name a module" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Names_the_file_and_place_of_a_fault_and_leaves_the_earlier_output_whole(
        string file, string text, string error)
    {
        ContentPacker.Pack(content.Path, output);
        var before = Snapshot(output.Root);
        // This edit is valid and would change the package. If the packer wrote anything before it
        // had checked the rest, the comparison at the end would show it.
        content.Write("Framework/Assets/GameEngine/Init.lua", "return 'changed too'");
        content.Write(file, text);

        var message = Assert.Throws<ContentException>(() => ContentPacker.Pack(content.Path, output)).Message;

        Assert.Contains(error, message);
        Assert.Contains(content.Path, message);
        Assert.DoesNotContain('\n', message);
        Assert.Equal(before, Snapshot(output.Root));
    }

    [Fact]
    public void Streams_large_files_through_and_leaves_nothing_behind_a_failed_first_pack()
    {
        // 32 << 20 is 33,554,432 bytes, or 32 MiB.
        const int Size = 32 << 20;
        var large = content.Write("Paint/Assets/MainGame/Paint/Data/large.bytes", RandomNumberGenerator.GetBytes(Size));
        // Taken after the large array was made, so that the array is not counted. The counter
        // covers the current thread, and the range checked below is 32 to 64 MiB.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        ContentPacker.Pack(content.Path, output);

        // Read once to be checked; every copy after that goes through a small buffer.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, Size, 2L * Size);
        var whole = Path.Join(output.ServerFolder, Paint.Whole.Path);
        using (var zip = ZipFile.OpenRead(whole))
        {
            Assert.Contains(zip.Entries, entry => entry.Length > Size);
        }
        Assert.Equal(
            [".lock", ".packed", "package", "server"],
            Directory.EnumerateFileSystemEntries(output.Root).Select(Path.GetFileName).Order(StringComparer.Ordinal));

        // Larger than an array can be: the app could not read it.
        using (var file = File.OpenWrite(large))
        {
            // Sets the length to one byte beyond the longest array without writing the contents.
            file.SetLength(Array.MaxLength + 1L);
        }
        // A new output folder makes this a first pack. Since it fails, even the root folder must
        // not be there afterwards.
        var fresh = new PackFolder(scratch["fresh"]);
        var message = Assert.Throws<ContentException>(() => ContentPacker.Pack(content.Path, fresh)).Message;
        Assert.StartsWith(large + ":", message);
        Assert.False(Directory.Exists(fresh.Root));
    }

    /// <summary>
    /// One test case for each path that FrameworkScripts lists, so a script added there is covered
    /// without a change here.
    /// </summary>
    public static TheoryData<string> EntryScripts => [.. FrameworkScripts.Paths];

    [Theory]
    [MemberData(nameof(EntryScripts))]
    public void Refuses_a_framework_without_a_script_that_the_app_runs_first(string script)
    {
        File.Delete(content[script]);

        var message = Assert.Throws<ContentException>(() => ContentPacker.Pack(content.Path, output)).Message;

        Assert.Contains(content["Framework"], message);
        // The message gives the script relative to the Framework folder, so that prefix is cut off
        // before comparing.
        Assert.Contains(script["Framework/".Length..], message);
        Assert.False(File.Exists(output.PackagePath));
    }

    private static string SceneWith(string component) => $"{{ \"name\": \"Ball\", \"components\": [\n{component} ] }}";

    private static string SceneShowing(string sprite) =>
        SceneWith($$"""{ "type": "Omnir.SpriteRenderer", "Sprite": "{{sprite}}" }""");

    /// <summary>
    /// Waits for the load to finish, so no engine steps are needed. The result may be null, which
    /// the protection test uses to tell that a script cannot be loaded as text.
    /// </summary>
    private static T? Load<T>(string key)
        where T : EngineObject => Addressables.LoadAssetAsync<T>(key).WaitForCompletion();

    private static string Script(string path) =>
        Encoding.UTF8.GetString(LuaScriptPathManager.Instance.GetLuaBytes(path)!);

    private static string Md5(string path) => Convert.ToHexStringLower(MD5.HashData(File.ReadAllBytes(path)));

    /// <summary>
    /// Maps each relative path to the checksum of its content. Two equal snapshots therefore mean
    /// the same files with the same bytes, whatever their dates.
    /// </summary>
    private static Dictionary<string, string> Snapshot(string folder) =>
        ModuleSource.ListFiles(folder).ToDictionary(file => file, file => Md5(Path.Join(folder, file)));

    private string[] EntriesOf(ServerFile archive)
    {
        using var zip = ZipFile.OpenRead(Path.Join(output.ServerFolder, archive.Path));
        return [.. zip.Entries.Select(entry => entry.FullName)];
    }

    /// <summary>
    /// Starts an engine on the packed package and loads the given modules in order. The loaders
    /// keep static state that outlives an engine, so the settings, script paths and catalogues of
    /// an earlier test are reset or removed before new ones are added. The caller disposes of the
    /// engine.
    /// </summary>
    private TestEngine StartApp(params (string Id, string Folder)[] modules)
    {
        var app = new TestEngine(options => options with { PackagePath = output.PackagePath });
        QuickStreamingAssetsLoader.Initialize();
        AppConfig.ReSet();
        SubAppManageUtil.CheckInit();
        CatalogKit.Initialize();
        LuaScriptPathManager.Instance.Clear();
        foreach (var (id, place) in modules)
        {
            // Path.Combine keeps a full path as it is and puts a relative one under the streaming
            // assets, so the same argument serves installed and packaged modules.
            var folder = Path.Combine(Application.StreamingAssetsPath, place);
            CatalogKit.RemoveCatalog(id);
            app.Await(CatalogKit.LoadCatalogForLua($"{folder}/catalog_ab.json", id, async: false));
            LuaScriptPathManager.Instance.AddLuaPath(folder, id);
        }
        return app;
    }
}
