using System.Text.Json;
using Lumora.App;
using Lumora.App.Cache;
using Lumora.Testing;
using Lumora.Union.QSA;

namespace Lumora.Tests.Store;

/// <summary>An engine with a package of small modules, which can be started again as after a crash.</summary>
internal sealed class StoreRig : IDisposable
{
    public static readonly string[] ModuleFiles =
        ["entries.json", "catalog_ab.json", "LICENSE", "LuaScripts/Lua.bundle", "res/a", "res#lang_de/a", "res#lang_fr/a"];

    private static readonly string[] PackagedFolders = ["Q2dApp/Main", "Q2dApp/Common", "Q2dFramework/Framework"];

    private readonly TemporaryFolder app = new();

    public StoreRig(string properties = "")
    {
        var package = TestZip.Write(
            app["base.apk"],
            [
                ("assets/Q2dApp/Config/application.properties.txt", properties),
                .. PackagedFolders.SelectMany(folder => ModuleFiles
                    .Select(name => ($"assets/{folder}/{name}", "packed"))
                    .Append(($"assets/{folder}/app.version.json", Record("1.0.1")))),
            ]);
        Engine = new TestEngine(options => options with { PackagePath = package, Host = new FakeHost() });
        QuickStreamingAssetsLoader.Initialize();
        AppConfig.ReSet();
        SubAppManageUtil.CheckInit();
        Forget();
    }

    public TestEngine Engine { get; }

    /// <summary>The text of a version record whose checksum for each key is the key, "@" and the version.</summary>
    public static string Record(string version, params string[] keys) => JsonSerializer.Serialize(new
    {
        VersionCode = version,
        Revision = "r1",
        KeyHashs = keys.Select(key => new { Key = key, FileHash = $"{key}@{version}" }),
    });

    public static string Installed(string id) =>
        Path.Join(SubAppManageUtil.PersistantDataPath, id == "Framework" ? "Q2dFramework" : "Q2dApp", id);

    public static string Staging(string id) => Path.Join(SubAppManageUtil.SubAppCachePath, id);

    /// <summary>Every file of a folder except its record, as "name=text", in order.</summary>
    public static string[] Contents(string folder) =>
    [
        .. Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => (Name: Path.GetRelativePath(folder, file), Text: File.ReadAllText(file)))
            .Where(file => file.Name != "app.version.json")
            .Select(file => $"{file.Name}={file.Text}")
            .Order(),
    ];

    public void Write(string folder, string? record, string text, IEnumerable<string>? names = null)
    {
        foreach (var name in names ?? ModuleFiles)
        {
            Engine.Folder.Write(Path.Join(folder, name), text);
        }
        if (record is not null)
        {
            Engine.Folder.Write(Path.Join(folder, "app.version.json"), record);
        }
    }

    /// <summary>Forgets all that is not on disk, and brings the store up as the app's start does.</summary>
    public void Start()
    {
        Forget();
        Engine.Await(BuildInModulesCtrl.Initialize());
        Engine.Await(CacheModulesCtrl.Initialize());
    }

    /// <summary>Works with a folder in a file's place, so that the work stops on reaching that file.</summary>
    public static void CutAt(string path, Action work)
    {
        var old = File.Exists(path) ? File.ReadAllBytes(path) : null;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        Directory.CreateDirectory(path);
        work();
        Directory.Delete(path);
        if (old is not null)
        {
            File.WriteAllBytes(path, old);
        }
    }

    public void Dispose()
    {
        BuildInModulesCtrl.ReMoveBuildInModuleByType(EModuleType.BuildInModule);
        Forget();
        Engine.Dispose();
        app.Dispose();
    }

    private static void Forget()
    {
        BuildInModulesCtrl.ClearEverything();
        CacheModulesCtrl.ClearEverything();
        CacheModulesCtrl.Clears();
        VersionCache.ClearEverything();
    }
}
