/*
 * Tests the console entries that list, download and install modules, and the switch that skips
 * version checks. A local FTP server offers the archives, and a package built for each test
 * carries its address into the configuration. Most tests lay out an installed folder and an
 * offered archive, press the refresh entry, then press the module's own entry and wait for its
 * label to tell the outcome. Entries are found by their displayed Chinese titles, so changing
 * those texts breaks the lookups.
 */
using Lumora.App;
using Lumora.Modules.DebugConsole;
using Lumora.Modules.WebDav;
using Lumora.SubAppSys;
using Lumora.Testing;
using Lumora.Union.QSA;
using Omnir;

namespace Lumora.Tests.DevTools;

public sealed class DebugConsoleOptionsTests : IDisposable
{
    private readonly ServerProcess server = ServerProcess.Ftp();
    private readonly TemporaryFolder packageFolder = new();
    private readonly TestEngine engine;

    public DebugConsoleOptionsTests()
    {
        // The server must already be running, as its address is written into the package, and the
        // package must exist before the engine is given its path.
        var package = TestZip.Write(
            packageFolder["base.apk"],
            ("assets/Q2dApp/Config/application.properties.txt",
                $"application.project_name=demo\nsetting.packageServer={server.Url("share")}"));
        engine = new TestEngine(options => options with { PackagePath = package });
        QuickStreamingAssetsLoader.Initialize();
        AppConfig.ReSet();
        WebDavClient.FtpCredential = new(ServerProcess.User, ServerProcess.Password);

        // Without a manager the module store is the persistent "Q2dApp" folder.
        SubAppSystem.Configure(roles => roles.subAppManager = null);
        DebugConsoleManager.Init();
    }

    private static string Root => Path.Join(Application.PersistentDataPath, "Q2dApp");

    /// <summary>
    /// Built anew at each use, so it shows the entries as they are after the latest refresh.
    /// </summary>
    private static string[] Titles => [.. DevConsole.Options.Select(option => option.Title)];

    public void Dispose()
    {
        server.Dispose();
        // The engine goes before the folder that holds the package it was started with.
        engine.Dispose();
        packageFolder.Dispose();
    }

    [Fact]
    public void Lists_installed_modules_once_and_the_offered_ones_and_refreshes_only_its_own_entries()
    {
        // An empty folder is enough for the module to count as installed.
        Directory.CreateDirectory(Path.Join(Root, "Paint"));
        Offer("Paint", ("entries.json", "{}"));
        Offer("Balloons", ("entries.json", "{}"));
        // An entry from outside the module list, which the refreshes must leave in place.
        var own = DebugConsoleManager.FromMethod("mine", () => { }, "scripts", 0);

        Press("列表刷新");
        // The second press shows that a refresh replaces its earlier entries; otherwise each title
        // would be counted twice.
        Press("列表刷新");

        Assert.Equal(1, Titles.Count(title => title == "Paint 已安装"));
        Assert.Equal(1, Titles.Count(title => title == "Balloons 未下载"));
        // A module that is both installed and offered appears only as installed.
        Assert.DoesNotContain("Paint 未下载", Titles);
        Assert.Contains(own, DevConsole.Options);
    }

    [Fact]
    public void Installs_an_offered_archive_and_replaces_an_installed_module_only_once_the_new_one_is_unzipped()
    {
        var old = Path.Join(Root, "Paint");
        Directory.CreateDirectory(old);
        // A file the new archive lacks; its absence afterwards shows that the folder was replaced
        // and not merged.
        File.WriteAllText(Path.Join(old, "stale.lua"), "old");
        // Covers a folder entry, a file without an extension, two kinds of junk and a path leading
        // out of the module's folder. Only entries.json and Assets/LICENSE may be installed.
        Offer("Paint",
            ("entries.json", "{}"), ("Assets/", ""), ("Assets/LICENSE", "no extension"),
            ("__MACOSX/._entries.json", "junk"), ("Assets/.DS_Store", "junk"), ("../outside.txt", "escape"));
        Press("列表刷新");

        var label = Install("Paint 已安装");

        Assert.Equal("Paint已安装", label);
        Assert.Equal(["Assets/LICENSE", "entries.json"], FilesIn(old));
        Assert.Equal("no extension", File.ReadAllText(Path.Join(old, "Assets/LICENSE")));
        // The downloaded archive is removed once the install is done.
        Assert.False(File.Exists(Path.Join(Root, "Paint.zip")));
        Assert.False(File.Exists(Path.Join(Root, "outside.txt")));
        // No working folder may stay behind, since a folder here would be listed as an installed
        // module.
        Assert.Equal(["Paint"], Directory.GetDirectories(Root).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("not a zip archive", "Paint解压失败")]
    [InlineData(null, "Paint下载失败")]
    public void A_broken_or_missing_archive_leaves_the_installed_module_as_it_was(string? archive, string label)
    {
        var old = Path.Join(Root, "Paint");
        Directory.CreateDirectory(old);
        File.WriteAllText(Path.Join(old, "entries.json"), "old");
        // With no archive text a file "x" is stored, so the module's folder exists on the server
        // but Paint.zip does not, and the download fails. Otherwise Paint.zip arrives and
        // unzipping it fails.
        server.Root.Write("share/2D/omnir_modules_temp/demo/android/Paint/" + (archive is null ? "x" : "Paint.zip"),
            archive ?? "");
        Press("列表刷新");

        Assert.Equal(label, Install("Paint 已安装"));

        // The old content must survive both failures, so the installed folder may be touched only
        // after a complete unzip.
        Assert.Equal("old", File.ReadAllText(Path.Join(old, "entries.json")));
        Assert.Equal(["Paint"], Directory.GetDirectories(Root).Select(Path.GetFileName));
        Assert.NotEmpty(engine.Log.Errors);
    }

    [Fact]
    public void The_switch_turns_the_version_checks_off_and_says_so()
    {
        var option = DevConsole.Options.Single(option => option.Title == "忽略版本校验");
        var heard = new List<string>();
        DebugConsoleOptions.Current!.PropertyChanged += (_, name) => heard.Add(name);

        option.IsOn = true;
        // While the switch is on, the check passes even for an arbitrary name.
        Assert.True(SubAppSystem.ignoreCheckMD5 && SubAppSystem.CheckMD5("anything"));
        option.IsOn = false;

        Assert.False(SubAppSystem.ignoreCheckMD5);
        // Turning the switch on and turning it off each raise one notification.
        Assert.Equal(["IgnoreMD5Check", "IgnoreMD5Check"], heard);
        Assert.Contains("IgnoreMD5Check:    True", engine.Log.Messages);
        Assert.Contains("IgnoreMD5Check:    False", engine.Log.Messages);
    }

    /// <summary>
    /// Slashes are unified so the result is the same on each platform. Ordinal order puts capitals
    /// first, hence Assets/LICENSE before entries.json.
    /// </summary>
    private static List<string> FilesIn(string folder) =>
        [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/')).Order(StringComparer.Ordinal)];

    /// <summary>
    /// Single throws when the title is missing or listed twice, so each press also checks that the
    /// entry is unique.
    /// </summary>
    private static void Press(string title) =>
        DevConsole.Options.Single(option => option.Title == title).Callback!();

    /// <summary>
    /// The path joins the share named in the package server setting, the project name "demo" from
    /// the properties, and a folder per module that holds an archive of the same name.
    /// </summary>
    private void Offer(string name, params (string Name, string Text)[] entries) => TestZip.Write(
        server.Root[$"share/2D/omnir_modules_temp/demo/android/{name}/{name}.zip"], entries);

    /// <summary>Presses an entry and waits until its label tells the end.</summary>
    private string Install(string title)
    {
        var option = DevConsole.Options.Single(option => option.Title == title);
        option.Callback!();
        // The label may still be null, which counts as unfinished. Waiting for either the
        // installed or the failed ending lets a failed install return its label too, instead of
        // waiting on.
        engine.StepUntil(() => option.Label?.Content is { } text
            && (text.EndsWith("已安装", StringComparison.Ordinal)
                || text.EndsWith("失败", StringComparison.Ordinal)));
        return option.Label!.Content;
    }
}
