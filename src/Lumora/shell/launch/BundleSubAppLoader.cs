using Lumora.App;
using Lumora.Log;
using Lumora.SubAppSys;

namespace Lumora.Framework.Launcher;

/// <summary>Reads a packaged or installed module's entry list and version record.</summary>
public sealed class BundleSubAppLoader : ISubAppLoader
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(BundleSubAppLoader));

    /// <inheritdoc/>
    public bool IsAsyncLoader => false;

    /// <summary>Reads the module from its built-in folder, or from the module store.</summary>
    public SubApp? Load(string subAppId, SubAppLaunchMode launchMode)
    {
        var (folder, isPackaged) = BuildInModulesCtrl.GetBuildInModule(subAppId) is { } module
            ? (module.ResourceRoot, module.UseStreamingAssetsPath)
            : (SubAppSystem.GetSubAppResourceRoot(subAppId) ?? "", false);
        var entries = ReadEntries(folder, isPackaged);
        if (entries is null)
        {
            return null;
        }
        var version = SubAppManageUtil.FileExists(VersionFile(folder), isPackaged)
            ? SubAppManageUtil.ReadData(folder) ?? new SubAppVersionInfo()
            : new SubAppVersionInfo();
        return new SubApp(subAppId, launchMode, ArgumentsFor(folder, entries), version);
    }

    /// <summary>Reads the module in a folder that the caller names.</summary>
    public SubApp? LoadByPath(string subAppId, string subAppPath, SubAppLaunchMode launchMode)
    {
        var entries = ReadEntries(subAppPath, isPackaged: false);
        if (entries is null)
        {
            return null;
        }
        var version = SubAppManageUtil.FileExists(VersionFile(subAppPath), false)
            ? SubAppVersionInfo.FromJson(SubAppManageUtil.ReadAllText(VersionFile(subAppPath), false))
            : new SubAppVersionInfo();
        return new SubApp(subAppId, launchMode, ArgumentsFor(subAppPath, entries), version);
    }

    /// <summary>Not offered: this loader reads synchronously.</summary>
    public Task<SubApp?> LoadAsync(string subAppId, SubAppLaunchMode launchMode) =>
        throw new NotImplementedException("Modules load synchronously; call Load.");

    /// <summary>Not offered: this loader reads synchronously.</summary>
    public Task<SubApp?> LoadAsyncByPath(string subAppId, string subAppPath, SubAppLaunchMode launchMode) =>
        throw new NotImplementedException("Modules load synchronously; call LoadByPath.");

    /// <summary>The records of an entry list; null when there is none or it reads as nothing.</summary>
    internal static SubAppEntryData[]? ReadEntries(string folder, bool isPackaged)
    {
        Log.Info("当前子包资源目录：" + folder);
        var path = Path.Join(folder, SubAppManageUtil.FILE_NAME_ENTRIES);
        if (!SubAppManageUtil.FileExists(path, isPackaged))
        {
            Log.Info("在子包目录下无法找到entries.json");
            return null;
        }
        if (LMJson.Deserialize(SubAppManageUtil.ReadAllText(path, isPackaged)) is not { } list)
        {
            Log.Info("无法读取子包目录下的entries.json");
            return null;
        }
        return ToEntries(list);
    }

    /// <summary>Converts the elements of a parsed entry list, skipping those that are not objects.</summary>
    internal static SubAppEntryData[] ToEntries(LMJsonObject list) =>
        [.. (list.AsList() ?? []).Where(item => item.IsDictionary).Select(item => item.To<SubAppEntryData>()!)];

    private static SubAppLaunchArgs ArgumentsFor(string folder, SubAppEntryData[] entries) =>
        new() { ResourceRoot = folder, Entries = entries };

    private static string VersionFile(string folder) => Path.Join(folder, SubAppManageUtil.FILE_NAME_VERSION);
}
