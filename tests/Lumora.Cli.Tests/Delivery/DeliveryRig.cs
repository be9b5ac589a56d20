/*
 * Sets up a whole delivery for tests: it packs a small game, serves the pack from a local
 * catalogue server and starts the app on a desktop host that can download it. The constructor does
 * this in a fixed order and collects the download manager's callbacks in Reports. A test then sets
 * Url, calls Download and can compare PackedFiles with FilesIn for the installed folder. Publish
 * may be called again to pack a further version into the same folder. The app side uses shared
 * static instances, so Dispose must run before another rig is built.
 */
using System.IO.Compression;
using Lumora.App;
using Lumora.Host;
using Lumora.Modules.SubAppSys;
using Lumora.Packer;
using Lumora.SubAppSys;
using Lumora.Testing;
using Lumora.Union.QSA;

namespace Lumora.Cli.Tests.Delivery;

/// <summary>A packed game on a real catalogue server, and the app with the desktop host that downloads it.</summary>
internal sealed class DeliveryRig : IDisposable
{
    public const string Game = "Paint";
    private const string Scene = "Assets/MainGame/Paint/Paint.scene";

    private readonly TemporaryFolder content = new();
    private readonly TemporaryFolder scratch = new();
    private readonly CatalogueServer server;
    private readonly DesktopHost host;

    public DeliveryRig(NetworkKind network = NetworkKind.Wifi)
    {
        Pack = new PackFolder(scratch["out"]);
        Publish("1.0.0", "first");
        // A constructor cannot await, so it blocks until the server has started. Task.Run keeps
        // the start off the test's synchronization context, where a continuation could otherwise
        // wait for the very thread that is blocked.
        server = Task.Run(() => CatalogueServer.StartAsync(Pack.ServerFolder)).GetAwaiter().GetResult();
        // The address is passed as a function and read when it is needed, so a test can change Url
        // after the host has been built.
        host = new DesktopHost(new HostOptions { Language = "en", Network = network, ServerUrl = () => Url });
        Engine = new TestEngine(options => options with { Host = host, PackagePath = Pack.PackagePath });
        QuickStreamingAssetsLoader.Initialize();
        AppConfig.ReSet();
        SubAppManageUtil.CheckInit();
        BootstrapStarter.Execute();
        _ = NativePluginEventHandler.Instance;
        SubAppSystem.Configure(shell => shell.subAppManager = new BundleSubAppManager());
        // The manager is a shared instance, so it is released before it is fetched and given this
        // rig's callback.
        SubAppDownloadManager.Release();
        Manager = SubAppDownloadManager.Instance;
        Manager.RegisterCallback((id, state) => Reports.Add((id, (DownLoadAction)state.actionId, state.errorCode)));
    }

    public PackFolder Pack { get; }

    /// <summary>
    /// Empty until a test assigns it, usually from ServerUrl, so a rig does not reach its server by
    /// itself.
    /// </summary>
    public string Url { get; set; } = "";

    public TestEngine Engine { get; }

    public SubAppDownloadManager Manager { get; }

    public List<(string Id, DownLoadAction Action, int ErrorCode)> Reports { get; } = [];

    public string Installed => Path.Join(Omnir.Application.PersistentDataPath, "Q2dApp", Game);

    /// <summary>
    /// Read from the folder at each use, so it follows a later Publish. Single throws unless the
    /// catalogue offers exactly one module.
    /// </summary>
    public ServerModule Offered => ServerCatalogue.Load(Pack.ServerFolder).Modules.Single();

    public string ServerUrl => server.Url;

    /// <summary>Packs a new version of the game, whose scene holds a word of its own.</summary>
    public void Publish(string version, string word)
    {
        content.Write("Config/application.properties.txt", "application.moduleName=Main");
        content.Write("Framework/Assets/GameEngine/Init.lua", "return 'init'");
        FrameworkScripts.WriteTo(content);
        content.Write("Common/Assets/Common/ball.png", TestModule.Png(4, 4));
        content.Write($"{Game}/entries.json", $$"""[ { "label": "Paint!", "resKey": "{{Scene}}" } ]""");
        content.Write($"{Game}/app.version.json", $$"""{ "VersionCode": "{{version}}" }""");
        content.Write($"{Game}/{Scene}", $$"""{ "objects": [ { "name": "{{word}}" } ] }""");
        // The word goes into both the scene and an English language file, so a stale copy of
        // either can be told from the new version.
        content.Write($"{Game}/Languages/en/Assets/MainGame/Paint/hello.txt", "hello " + word);
        ContentPacker.Pack(content.Path, Pack);
    }

    /// <summary>Fetches the catalogue, then downloads the game and waits for the end of it.</summary>
    public (string Id, DownLoadAction Action, int ErrorCode) Download()
    {
        Assert.True(Engine.Await(Manager.RequestAsync(null)));
        // Reports keeps growing over the life of the rig. Skipping those already there prevents
        // the end of an earlier download from being taken for the end of this one.
        var before = Reports.Count;
        Manager.DownloadDetail(Game);
        Engine.StepUntil(() => Reports.Skip(before).Any(IsEnd));
        return Reports.Skip(before).First(IsEnd);
    }

    /// <summary>Every file of the game's archives for English, by path, as the pack wrote them.</summary>
    public Dictionary<string, string> PackedFiles()
    {
        var files = new Dictionary<string, string>();
        foreach (var archive in (ServerFile[])[Offered.Base, Offered.Code, Offered.LanguageArchive("en")])
        {
            using var zip = ZipFile.OpenRead(Path.Join(Pack.ServerFolder, archive.Path));
            // Names ending in a slash are folders without content. Files from the three archives
            // go into one dictionary, where a path found again replaces the earlier text.
            foreach (var entry in zip.Entries.Where(entry => !entry.FullName.EndsWith('/')))
            {
                using var reader = new StreamReader(entry.Open());
                files[entry.FullName] = reader.ReadToEnd();
            }
        }
        return files;
    }

    /// <summary>
    /// The version file is left out, and separators become slashes as in a zip, so that the result
    /// can be compared directly with PackedFiles.
    /// </summary>
    public static Dictionary<string, string> FilesIn(string folder) => Directory
        .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Where(file => Path.GetFileName(file) != SubAppManageUtil.FILE_NAME_VERSION)
        .ToDictionary(file => Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllText);

    public void Dispose()
    {
        // The callback goes first, so that nothing is reported during the shutdown. The engine
        // goes before the host it runs on, and the server and folders follow once the app has
        // ended.
        Manager.LogoutCallback();
        Engine.Dispose();
        host.Dispose();
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        content.Dispose();
        scratch.Dispose();
    }

    /// <summary>
    /// Whatever is not a start, a progress or a weak network report counts as an end. Failures
    /// therefore end the wait in Download as well, and the caller sees the error code.
    /// </summary>
    private static bool IsEnd((string Id, DownLoadAction Action, int ErrorCode) report) =>
        report.Action is not (DownLoadAction.Start or DownLoadAction.Progress or DownLoadAction.WeakNetWork);
}
