using Lumora.App.Cache;
using Lumora.SubAppSys;
using Omnir;
using Vexo.LuaBundle;

namespace Lumora.App;

/// <summary>The layout of the module store, and one way to reach a module's files wherever they lie.</summary>
/// <remarks>Wherever a call takes <c>isStreamingAssets</c>, that says the path lies inside the package.</remarks>
public static partial class SubAppManageUtil
{
    public const string SUB_APP_FOLDER_NAME = "Q2dApp";
    public const string FRAMEWORK_FOLDER_NAME = "Q2dFramework";
    public const string OLD_SUB_APP_FOLDER_NAME = "subapp_q2d";
    public const string APP_TEMP_FOLDER_NAME = "app_temp";

    public const string MAIN_NAME = "Main";
    public const string MAIN_FOLDER_NAME = MAIN_NAME;
    public const string COMMON_NAEM = "Common";
    public const string COMMON_FOLDER_NAME = COMMON_NAEM;
    public const string FRAMEWORK_NAEM = "Framework";

    public const string FILE_NAME_ENTRIES = "entries.json";
    public const string FILE_NAME_CATALOG = "catalog_ab.json";
    public const string FILE_NAME_VERSION = "app.version.json";

    /// <summary>The package's asset folder; empty before <see cref="CheckInit"/>.</summary>
    public static string StreamingAssetDataPath { get; private set; } = "";

    /// <summary>The persistent storage folder; empty before <see cref="CheckInit"/>.</summary>
    public static string PersistantDataPath { get; private set; } = "";

    /// <summary>Where archives are downloaded to.</summary>
    public static string DownloadPath => Path.Join(Application.TemporaryCachePath, "dl_temp");

    /// <summary>Where updates of installed modules are staged.</summary>
    public static string SubAppCachePath => Path.Join(Application.TemporaryCachePath, APP_TEMP_FOLDER_NAME);

    /// <summary>Fixes the two roots and hands the script stores their file access.</summary>
    public static void CheckInit()
    {
        StreamingAssetDataPath = Application.StreamingAssetsPath.Replace('\\', '/');
        PersistantDataPath = Application.PersistentDataPath.Replace('\\', '/');
        LuaBinUtil.SetFileOps(new SubAppFileOperations());
    }

    /// <summary>A module's folder below either root.</summary>
    public static string GetFolderName(string subAppId) =>
        $"{(subAppId == FRAMEWORK_NAEM ? FRAMEWORK_FOLDER_NAME : SUB_APP_FOLDER_NAME)}/{subAppId}";

    /// <summary>Whether a folder holds a module: an entry list and an asset catalogue.</summary>
    public static bool IsValid(string folder, bool isStreamingAssets = false) =>
        FileExists(Path.Join(folder, FILE_NAME_ENTRIES), isStreamingAssets)
        && FileExists(Path.Join(folder, FILE_NAME_CATALOG), isStreamingAssets);

    /// <summary>Whether a folder holds a version record.</summary>
    public static bool IsValidVersion(string folder, bool isStreamingAssets = false) =>
        FileExists(VersionFile(folder), isStreamingAssets);

    /// <summary>The text of a module's entry list, or "{}" when the folder holds no module.</summary>
    public static string LoadEntry(string folder, bool isStreamingAssets = false) => IsValid(folder, isStreamingAssets)
        ? ReadAllText(Path.Join(folder, FILE_NAME_ENTRIES), isStreamingAssets)
        : "{}";

    /// <summary>A module's record straight from its file, past the cache; an empty record when there is none.</summary>
    /// <param name="defaultIsBuildInModule">Whether a record that does not say counts as built in.</param>
    public static SubAppVersionInfo LoadSubAppVersionInfo(
        string folder, bool isStreamingAssets = false, bool defaultIsBuildInModule = false)
    {
        if (!HasModuleWithRecord(folder, isStreamingAssets))
        {
            return new SubAppVersionInfo();
        }

        var text = ReadAllText(VersionFile(folder), isStreamingAssets);
        var record = SubAppVersionInfo.FromJson(text);
        record.IsBuildInModule |= isStreamingAssets
            || (defaultIsBuildInModule && !text.Contains(nameof(record.IsBuildInModule), StringComparison.Ordinal));
        return record;
    }

    /// <summary>A module's version, or "0.0.0" when the folder holds no module or no record.</summary>
    public static string LoadVersion(string folder, bool isStreamingAssets = false) =>
        HasModuleWithRecord(folder, isStreamingAssets) && (isStreamingAssets || !IsDamagedRecord(folder))
            ? LoadSubAppVersionInfo(folder, isStreamingAssets).VersionCode
            : SubAppVersionInfo.EmptyVersion;

    /// <summary>The cached record of a folder, shared with its other readers; null when it has none.</summary>
    public static SubAppVersionInfo? ReadData(string resRoot) =>
        VersionCache.Instance.GetOrCreate(VersionFile(resRoot));

    /// <summary>Whether a folder outside the package has a record that cannot be read.</summary>
    public static bool IsDamagedRecord(string folder) =>
        !IsStreamingAssetPath(folder) && IsValidVersion(folder) && ReadData(folder) is null;

    /// <summary>Replaces a folder's record atomically, creating the folder.</summary>
    public static void SaveData(string resRoot, SubAppVersionInfo data) =>
        VersionCache.Instance.Update(VersionFile(resRoot), data);

    /// <summary>The catalogue's archives for the current language that a module lacks, or holds stale.</summary>
    public static List<BundleSubAppDataModel.KeyResourceModel> WillDownloadFiles(string subAppId, string resRoot)
    {
        if (BundleSubAppData.GetSubAppData(subAppId) is not { } offered)
        {
            return [];
        }

        var files = offered.GetDownloadFiles(Info.Lang, includeAllSegments: false);
        var record = CacheModulesCtrl.GetCacheModule(subAppId)?.GetMergeBundlesSubAppDat() ?? ReadData(resRoot);
        return record is null ? files : files.FindAll(file => file.FileHash != record.GetMD5(file.Key));
    }

    /// <summary>The bytes still to download; 2 GiB and more read as <see cref="int.MaxValue"/>.</summary>
    public static int GetModuleSizeByte(string subAppId, string resRoot) =>
        int.CreateSaturating(WillDownloadFiles(subAppId, resRoot).Sum(file => (decimal)file.FileSize));

    /// <summary>The folder of a language's resources inside a module; empty for the resource types x2 and x4.</summary>
    public static string GetResFolder(string code) => code switch
    {
        "en" => "res",
        "zh" => "res#lang_zh/zh",
        "zh-Hant" => "res#lang_zh/zht",
        "id" => "res#lang_in",
        "x2" or "x4" => "",
        _ => "res#lang_" + code,
    };

    internal static string VersionFile(string folder) => Path.Join(folder, FILE_NAME_VERSION);

    private static bool HasModuleWithRecord(string folder, bool isStreamingAssets) =>
        IsValid(folder, isStreamingAssets) && IsValidVersion(folder, isStreamingAssets);
}
