/*
 * Builds a package file, starts an engine on it and initialises the asset code in a fixed order,
 * so that a test can register modules and open scenes at once. The loaders and the catalogue table
 * are reached through static members and outlive an instance, so a rig has to be disposed before
 * the next one is built.
 */
using Lumora.App;
using Lumora.Framework.Assets;
using Lumora.Testing;
using Lumora.Union.QSA;
using Omnir;

namespace Lumora.Tests.Assets;

/// <summary>An engine with a package, the catalogue kit and the asset managers, left clean for the next test.</summary>
public sealed class AssetRig : IDisposable
{
    private readonly TemporaryFolder package = new();

    /// <param name="packaged">The files below the package's asset folder, beside the configuration.</param>
    public AssetRig(string configuration = "", params (string Name, string Text)[] packaged)
        : this(null, configuration, packaged)
    {
    }

    public AssetRig(IHost? host, string configuration, params (string Name, string Text)[] packaged)
    {
        // The archive must be complete before the engine starts, since the engine is given its
        // path.
        var path = TestZip.Write(
            package["base.apk"],
            [
                ("assets/Q2dApp/Config/application.properties.txt", configuration),
                .. packaged.Select(file => ("assets/" + file.Name, file.Text)),
            ]);
        Engine = new TestEngine(options => options with { PackagePath = path, Host = host ?? options.Host });
        QuickStreamingAssetsLoader.Initialize();
        AppConfig.ReSet();
        SubAppManageUtil.CheckInit();
        CatalogKit.Initialize();
        AssertLoader.Instance.Init();
        (AssertLoader.ActiveScenePath, AssertLoader.IsNotAwaked) = (AssertLoader.DefaultScenePath, false);
        // Clearing the log last lets tests count entries without those of the set-up.
        Engine.Log.Clear();
    }

    public TestEngine Engine { get; }

    public void Register(string id, Func<TestModule, TestModule> fill) =>
        Engine.Await(CatalogKit.LoadCatalog(fill(new TestModule(id)).WriteTo(Engine.Folder), id));

    public void OpenScene(string name)
    {
        // The step after the load lets the scene take effect before the caller goes on.
        Scenes.Load(name, $"Assets/{name}.scene", () => [], LoadSceneMode.Single);
        Engine.Step();
    }

    public void Dispose()
    {
        AssertLoader.DeleteAll();
        // The keys are copied first, because removing catalogues during a walk over the live key
        // collection could break the enumeration.
        CatalogKit.catalogDic.Keys.ToList().ForEach(id => CatalogKit.RemoveCatalog(id));
        Engine.Dispose();
        package.Dispose();
    }
}
