using System.Globalization;
using Lumora.SubAppSys;
using Omnir;

namespace Lumora.App;

/// <summary>Knows the modules on the device: where they lie, whether they are whole and current.</summary>
public sealed class BundleSubAppManager : ISubAppManager
{
    private readonly bool isHostDebug = Info.IsDebug;
    private bool isTestMode = Application.IsDebugBuild;

    /// <inheritdoc/>
    public string? ProjectCode { get; } = AppConfig.App.GetString("project_name");

    /// <inheritdoc/>
    public string ResourceRoot { get; } =
        Path.Join(Application.PersistentDataPath, SubAppManageUtil.SUB_APP_FOLDER_NAME).Replace('\\', '/');

    /// <summary>Whether downloads come from the test server; settable only in a debug build.</summary>
    public bool IsTestMode
    {
        get => isTestMode;
        set => isTestMode = Application.IsDebugBuild ? value : isTestMode;
    }

    /// <inheritdoc/>
    public string GetSubAppResourceRoot(string id) =>
        BuildInModulesCtrl.GetBuildInModule(id)?.ResourceRoot ?? Path.Join(ResourceRoot, id);

    /// <inheritdoc/>
    public void Delete(string id) => DeleteByPath(GetSubAppResourceRoot(id));

    /// <inheritdoc/>
    public void DeleteByPath(string path)
    {
        if (!SubAppManageUtil.IsStreamingAssetPath(path) && Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }

    /// <inheritdoc/>
    public void DeleteTemp(string id)
    {
        var folder = Path.Join(SubAppManageUtil.DownloadPath, id);
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <inheritdoc/>
    public bool IsInstalled(string id) => IsInstalledByPath(GetSubAppResourceRoot(id));

    /// <inheritdoc/>
    public bool IsInstalledByPath(string path) =>
        SubAppManageUtil.IsValid(path, SubAppManageUtil.IsStreamingAssetPath(path));

    /// <inheritdoc/>
    public Task<bool> NeedsUpdate(string id) =>
        Task.FromResult(!IsInstalled(id) || !CheckVersion(id, false) || !CheckMD5(id, false));

    /// <inheritdoc/>
    public Task<bool> NeedsUpdateByPath(string path) => Task.FromResult(!IsInstalledByPath(path));

    /// <inheritdoc/>
    public bool CheckMD5(string id, bool isToast)
    {
        var record = RecordOf(id);
        if (record.GetMD5("base").Length == 0 || record.GetMD5(Info.Lang).Length == 0)
        {
            return false;
        }
        if (BundleSubAppData.GetSubAppData(id) is not { } served)
        {
            return true;
        }
        var files = served.GetDownloadFiles(Info.Lang, false);
        if (isToast && isHostDebug)
        {
            foreach (var key in new[] { "base", Info.Lang }.Where(key => files.All(file => file.Key != key)))
            {
                EngineLog.Warning("后台" + key + "未上传,请及时上传");
            }
        }
        return SubAppManageUtil.WillDownloadFiles(id, GetSubAppResourceRoot(id)).Count == 0;
    }

    /// <inheritdoc/>
    public bool CheckVersion(string id, bool isToast) =>
        BundleSubAppData.GetSubAppData(id)?.VersionCode is not { Length: > 0 } served
        || CompareVersions(LoadVersion(id), served) >= 0;

    /// <inheritdoc/>
    public bool IsBuildInModule(string id) => BuildInModulesCtrl.IsBuildInModule(id);

    /// <summary>Downloads are delivered by the download manager, which this build leaves to the host.</summary>
    public ISubAppDownloadDetail Download(string id) => throw new NotSupportedException(
        $"The module \"{id}\" cannot be downloaded here: this build has no module downloader.");

    /// <inheritdoc/>
    public string? LoadVersion(string id)
    {
        if (BuildInModulesCtrl.GetBuildInModule(id) is { } module)
        {
            return module.Version.VersionCode;
        }
        var folder = GetSubAppResourceRoot(id);
        return SubAppManageUtil.LoadVersion(folder);
    }

    /// <inheritdoc/>
    public bool IsForceValid(string id) => RecordOf(id).IsForceValid();

    /// <inheritdoc/>
    public int GetModuleSizeByte(string id) => SubAppManageUtil.GetModuleSizeByte(id, GetSubAppResourceRoot(id));

    /// <summary>Compares dotted versions part by part; a missing part counts as 0.</summary>
    internal static int CompareVersions(string? left, string? right)
    {
        var (a, b) = (Parts(left), Parts(right));
        for (var index = 0; index < Math.Max(a.Length, b.Length); index++)
        {
            var order = a.ElementAtOrDefault(index).CompareTo(b.ElementAtOrDefault(index));
            if (order != 0)
            {
                return order;
            }
        }
        return 0;

        static long[] Parts(string? version) => [.. (version ?? "").Split('.').Select(part =>
            long.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0)];
    }

    private SubAppVersionInfo RecordOf(string id)
    {
        if (CacheModulesCtrl.TryGetCacheModule(id, out var cached))
        {
            return cached.GetMergeBundlesSubAppDat();
        }
        if (BuildInModulesCtrl.GetBuildInModule(id) is { } module)
        {
            return module.Version;
        }
        var folder = GetSubAppResourceRoot(id);
        return SubAppManageUtil.ReadData(folder) ?? new SubAppVersionInfo();
    }
}
