using Lumora.SubAppSys;

namespace Lumora.Framework.Launcher;

/// <summary>Reads the development module from the author's content, and every other module as a packed one.</summary>
public sealed class DevModeSubAppLoader : ISubAppLoader
{
    private const string AddressablesConfig = "Assets/MainGame/AddressableAssetsData/Config";

    /// <summary>Reserved: scene switching is always on.</summary>
    public static bool noSceneSwitching;

    private readonly BundleSubAppLoader bundleLoader = new();

    /// <inheritdoc/>
    public bool IsAsyncLoader => false;

    /// <summary>Reads "__dev__" from the content, and any other id as a packed module.</summary>
    public SubApp? Load(string subAppId, SubAppLaunchMode launchMode) => subAppId switch
    {
        SpecialProjectCodes.DevMode => DevelopmentModule(subAppId, launchMode, ConfigFolder()),
        _ when DevelopmentContent.Holds(subAppId) =>
            DevelopmentModule(subAppId, launchMode, DevelopmentContent.ModuleFolder(subAppId)),
        _ => bundleLoader.Load(subAppId, launchMode),
    };

    /// <summary>Reads "__dev__" from the content, and any other folder as a packed module.</summary>
    public SubApp? LoadByPath(string subAppId, string subAppPath, SubAppLaunchMode launchMode)
    {
        if (subAppPath != SpecialProjectCodes.DevMode)
        {
            Global.isBundle = true;
            return bundleLoader.LoadByPath(subAppId, subAppPath, launchMode);
        }
        Global.isBundle = false;
        return DevelopmentModule(subAppId, launchMode, ContentPath(AddressablesConfig));
    }

    /// <summary>The synchronous answer for "__dev__"; packed modules are not read asynchronously.</summary>
    public Task<SubApp?> LoadAsync(string subAppId, SubAppLaunchMode launchMode) =>
        subAppId == SpecialProjectCodes.DevMode
            ? Task.FromResult(Load(subAppId, launchMode))
            : bundleLoader.LoadAsync(subAppId, launchMode);

    /// <inheritdoc cref="LoadAsync"/>
    public Task<SubApp?> LoadAsyncByPath(string subAppId, string subAppPath, SubAppLaunchMode launchMode) =>
        subAppPath == SpecialProjectCodes.DevMode
            ? Task.FromResult(LoadByPath(subAppId, subAppPath, launchMode))
            : bundleLoader.LoadAsyncByPath(subAppId, subAppPath, launchMode);

    // An unpacked module keeps its entry list beside its Assets folder, not in a Config folder below it.
    private static string ConfigFolder()
    {
        var addressables = ContentPath(AddressablesConfig);
        if (Directory.Exists(addressables))
        {
            return addressables;
        }
        var module = Lumora.App.LMEngineUtility.ConfiguredModule;
        var config = ContentPath($"Assets/MainGame/{module}/Config");
        return Directory.Exists(config) ? config : DevelopmentContent.ModuleFolder(module);
    }

    private static string ContentPath(string relative) =>
        DevelopmentContent.ModuleFolder(Lumora.App.LMEngineUtility.ConfiguredModule) is var folder && folder.Length > 0
            ? Path.Join(folder, relative)
            : relative;

    private static SubApp DevelopmentModule(string id, SubAppLaunchMode launchMode, string configFolder)
    {
        var path = Path.Join(configFolder, "entries.json");
        var entries = File.Exists(path) && LMJson.Deserialize(File.ReadAllText(path)) is { } list
            ? BundleSubAppLoader.ToEntries(list)
            : [];
        var arguments = new SubAppLaunchArgs { Entries = entries, NoSceneSwitching = noSceneSwitching };
        return new SubApp(id, launchMode, arguments, new SubAppVersionInfo());
    }
}
