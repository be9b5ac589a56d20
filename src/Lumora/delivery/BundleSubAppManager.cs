using Lumora.Log;
using Lumora.Modules.Native;
using Lumora.SubAppSys;
using Omnir;

namespace Lumora.App;

/// <summary>
/// Answers where each module lives, whether it is installed, complete and current, and what it still lacks, from
/// the module store, its version record and the server's catalogue; it keeps nothing of its own per module.
/// </summary>
public class BundleSubAppManager : ISubAppManager
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(BundleSubAppManager));

    // Each id that is not a module id is told once: the menu asks about its games at every change of a card.
    private static readonly HashSet<string> ToldIds = [];

    private readonly bool _isNativeDebug = Info.IsDebug;
    private readonly string _resourceRoot =
        Path.Join(Application.PersistentDataPath, SubAppManageUtil.SUB_APP_FOLDER_NAME);

    private bool _isTestMode = Application.IsDebugBuild;

    public string? ProjectCode { get; } = AppConfig.App.GetString("project_name");

    public string ResourceRoot => _resourceRoot;

    /// <summary>Test mode; it can be changed only in a debug build.</summary>
    public bool IsTestMode
    {
        get => _isTestMode;
        set
        {
            if (Application.IsDebugBuild)
            {
                _isTestMode = value;
            }
        }
    }

    /// <summary>A built-in module's own folder, else its folder among the downloaded modules.</summary>
    /// <exception cref="ArgumentException">The id is not one plain name.</exception>
    public string GetSubAppResourceRoot(string id) => BuildInModulesCtrl.GetBuildInModule(id) is { } builtIn
        ? builtIn.ResourceRoot
        : Path.Join(_resourceRoot, PlainId(id));

    public void Delete(string id) => DeleteByPath(GetSubAppResourceRoot(id));

    public void DeleteTemp(string id) => DeleteByPath(Path.Join(SubAppManageUtil.DownloadPath, PlainId(id)));

    /// <summary>Whether the module's files are in its folder, with a record that can be read when it has one.</summary>
    public bool IsInstalled(string id) => IsModuleId(id) && IsInstalledByPath(GetSubAppResourceRoot(id));

    public Task<bool> NeedsUpdate(string id)
    {
        try
        {
            if (!IsModuleId(id))
            {
                return Task.FromResult(false);
            }
            var folder = GetSubAppResourceRoot(id);
            return Task.FromResult(
                IsInstalledByPath(folder) && BundleSubAppData.IsNeedUpdate(id, SubAppManageUtil.ReadData(folder)));
        }
        catch (Exception failure)
        {
            return Task.FromException<bool>(failure);
        }
    }

    /// <summary>Whether the module holds the catalogue's archives of "base" and the current language.</summary>
    public bool CheckMD5(string id, bool isToast)
    {
        if (!IsModuleId(id))
        {
            return false;
        }
        var folder = GetSubAppResourceRoot(id);
        var record = CacheModulesCtrl.GetCacheModule(id)?.GetMergeBundlesSubAppDat()
            ?? SubAppManageUtil.ReadData(folder);
        string[] keys = ["base", Info.Lang];
        if (record is null || keys.Any(key => string.IsNullOrEmpty(record.GetMD5(key))))
        {
            return false;
        }
        if (BundleSubAppData.GetSubAppData(id) is not { } offered)
        {
            return true;
        }
        if (isToast && _isNativeDebug)
        {
            var uploaded = offered.GetDownloadFiles(Info.Lang, includeAllSegments: false).Select(file => file.Key);
            foreach (var key in keys.Except(uploaded))
            {
                NativeProtocol.ShowToast("后台" + key + "未上传,请及时上传");
            }
        }
        return SubAppManageUtil.WillDownloadFiles(id, folder).Count == 0;
    }

    /// <exception cref="FormatException">A version is not two to four whole numbers.</exception>
    public bool CheckVersion(string id, bool isToast)
    {
        if (!IsModuleId(id))
        {
            return false;
        }
        var record = GetSubAppVersionInfo(id);
        if (BundleSubAppData.GetSubAppData(id)?.VersionCode is not { Length: > 0 } offered)
        {
            return true;
        }
        return record is { VersionCode.Length: > 0 }
            && VersionOrder.Parse(record.VersionCode) >= VersionOrder.Parse(offered);
    }

    public bool IsBuildInModule(string id) => IsModuleId(id) && BuildInModulesCtrl.IsBuildInModule(id);

    /// <summary>Starts the simple downloader for the module, without waiting, and hands it back.</summary>
    public ISubAppDownloadDetail Download(string id)
    {
        var downloader = new BundleSubAppDownloader(id, IsModuleId(id) ? GetSubAppResourceRoot(id) : "");
        downloader.StartDownload().Forget();
        return downloader;
    }

    public string LoadVersion(string id)
    {
        if (!IsModuleId(id))
        {
            return SubAppVersionInfo.EmptyVersion;
        }
        if (BuildInModulesCtrl.GetBuildInModule(id) is { } builtIn && IsBuildInModule(id))
        {
            return builtIn.Version.VersionCode;
        }
        var folder = GetSubAppResourceRoot(id);
        return IsInstalledByPath(folder) ? SubAppManageUtil.LoadVersion(folder) : SubAppVersionInfo.EmptyVersion;
    }

    public bool IsForceValid(string id) => GetSubAppVersionInfo(id)?.IsForceValid() ?? false;

    public int GetModuleSizeByte(string id) =>
        IsModuleId(id) ? SubAppManageUtil.GetModuleSizeByte(id, GetSubAppResourceRoot(id)) : 0;

    public void DeleteByPath(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }

    /// <summary>Whether the folder holds a module, whose record, if it has one, can be read.</summary>
    public bool IsInstalledByPath(string path) =>
        SubAppManageUtil.IsValid(path) && !SubAppManageUtil.IsDamagedRecord(path);

    /// <summary>Judges the record in the module's own folder, even when given its staging folder.</summary>
    public Task<bool> NeedsUpdateByPath(string path)
    {
        try
        {
            if (!IsInstalledByPath(path))
            {
                return Task.FromResult(false);
            }
            var id = path.TrimEnd('/')[(path.TrimEnd('/').LastIndexOf('/') + 1)..];
            var record = SubAppManageUtil.ReadData(GetSubAppResourceRoot(id));
            return Task.FromResult(BundleSubAppData.IsNeedUpdate(id, record));
        }
        catch (Exception failure)
        {
            return Task.FromException<bool>(failure);
        }
    }

    /// <summary>The module's record: merged with what is staged, a built-in one's own, its folder's, or null.</summary>
    public SubAppVersionInfo? GetSubAppVersionInfo(string id)
    {
        if (!IsModuleId(id))
        {
            return null;
        }
        if (CacheModulesCtrl.GetCacheModule(id) is { } cached)
        {
            return cached.GetMergeBundlesSubAppDat();
        }
        if (BuildInModulesCtrl.GetBuildInModule(id) is BuildInModule builtIn)
        {
            return builtIn.UpdateVersion();
        }
        return SubAppManageUtil.ReadData(GetSubAppResourceRoot(id));
    }

    // Ids come from the server and from scripts. A question about one that is not a module's has the answer no: one
    // bad entry of a catalogue must not stop the questions about the others.
    private static bool IsModuleId(string? id)
    {
        if (PathGuard.IsPlainSegment(id))
        {
            return true;
        }
        if (ToldIds.Add(id ?? ""))
        {
            Log.Warn($"\"{id}\" is not a module id: it must be one plain name, so it names no module.");
        }
        return false;
    }

    // Ids also name folders that are written and deleted: an empty one would be the whole store.
    private static string PlainId(string id) => PathGuard.IsPlainSegment(id)
        ? id
        : throw new ArgumentException($"\"{id}\" is not a module id: it must be one plain name.", nameof(id));
}
