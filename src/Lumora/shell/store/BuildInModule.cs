/*
 * Keeps one module that ships in the package, and decides whether its files are read from there or
 * from a copy in persistent storage. The choice is the flag UseStreamingAssetsPath, which
 * ResourceRoot and the version record follow. At start-up BuildInModulesCtrl calls
 * CheckCopyFromStreamingAssets, which compares the two folders' records and, where asked, copies
 * the package's files out. CacheModule sets the same flag when it merges an update into the
 * persistent folder, then has the record read again through UpdateVersion.
 */
using Lumora.App.Util;
using Lumora.Log;
using Lumora.SubAppSys;
using static Lumora.App.SubAppManageUtil;

namespace Lumora.App;

/// <inheritdoc cref="IBuildInModule"/>
public class BuildInModule : IBuildInModule
{
    // Holds the two Chinese scripts' folders, and is no language of its own.
    private const string ChineseParentFolder = "res#lang_zh";

    private static readonly ILog Log = LogManager.GetLogger(typeof(BuildInModule));

    private SubAppVersionInfo? version;

    public string SubappID { get; set; } = "";

    public string FolderName { get; set; } = "";

    public EModuleType ModuleType { get; set; } = EModuleType.BuildInModule;

    public bool UseStreamingAssetsPath { get; set; } = true;

    /// <summary>
    /// BuildInModulesCtrl passes this as isCopy, so a module without it gets no new copy at
    /// start-up, though a current one already there is still used.
    /// </summary>
    public bool IsLaunchCopy { get; set; }

    public string ResourceRoot => UseStreamingAssetsPath ? ResourceRootFromStreamingAssets() : PersistantRoot;

    public string PersistantRoot => ResourceRootFromPersistantData();

    public string UpdateFolderName => FolderName + ".new";

    public string BackupFolderName => FolderName + ".old";

    /// <summary>
    /// Read on first use and then held; a later change of folder shows here only after
    /// UpdateVersion has read again.
    /// </summary>
    public SubAppVersionInfo Version => version ?? UpdateVersion();

    public virtual string ResourceRootFromStreamingAssets() => Path.Join(StreamingAssetDataPath, FolderName);

    public virtual string ResourceRootFromPersistantData(string? folderName = null) =>
        Path.Join(PersistantDataPath, string.IsNullOrEmpty(folderName) ? FolderName : folderName);

    /// <summary>Reads the record of the folder in use again; that of the package cannot change, and is kept.</summary>
    /// <param name="versionInfo">Ignored: the record always comes from the folder.</param>
    public SubAppVersionInfo UpdateVersion(SubAppVersionInfo? versionInfo = null)
    {
        if (!UseStreamingAssetsPath || version is null)
        {
            version = ReadData(ResourceRoot) ?? new SubAppVersionInfo { IsBuildInModule = true };
            // Files in the package always count as built in. A copy keeps the flag of its own
            // record: true after a plain copy, false after CacheModule has merged an update.
            version.IsBuildInModule |= UseStreamingAssetsPath;
        }
        return version;
    }

    /// <summary>
    /// Revisions are not compared here, so a copy of the same version as the package loses to it
    /// and the result is true.
    /// </summary>
    public bool CheckUseSteam() => UseStreamingAssetsPath = !CheckPer2SteamVersion(isRevision: false);

    /// <summary>
    /// True means that the persistent copy can serve in place of the package.
    /// </summary>
    public bool CheckPer2SteamVersion(bool isRevision)
    {
        var (packageRoot, copyRoot) = (ResourceRootFromStreamingAssets(), PersistantRoot);
        if (!IsValid(copyRoot))
        {
            return false;
        }
        if (!IsValid(packageRoot, isStreamingAssets: true))
        {
            Log.Warn($"${SubappID}配置的内置子包没有放资源 path: ${packageRoot}");
            // With nothing in the package to compare, a valid copy wins whatever its version.
            return true;
        }

        var (packaged, copy) = (LoadSubAppVersionInfo(packageRoot, true), LoadSubAppVersionInfo(copyRoot));
        var order = ParseVersion(copy).CompareTo(ParseVersion(packaged));
        // A copy at 1.2.0 beats a package at 1.1.9. At 1.2.0 on both sides it counts only if
        // isRevision is set and the revisions match.
        var isCurrent = order > 0 || (order == 0 && isRevision && copy.Revision == packaged.Revision);
        var isFinished = IsValidVersion(copyRoot) && copy.IsDownloadDone != 0;
        // The language folders are counted only for a copy still marked as built in; a merged
        // update is exempt.
        return isCurrent && isFinished
            && (!copy.IsBuildInModule || CountLanguageFolders(copyRoot) >= CountLanguageFolders(packageRoot));
    }

    public async Task CheckCopyFromStreamingAssets(bool isCheck, bool isRevision, bool isCopy)
    {
        var keepsCopy = CheckPer2SteamVersion(isRevision) && isCheck;
        // A kept copy is used as it is. Otherwise the package is used, unless isCopy is set and
        // the copying succeeds.
        UseStreamingAssetsPath = !keepsCopy && (!isCopy || await CopyFromStreamingAssets());
    }

    /// <summary>
    /// The result is the new value of UseStreamingAssetsPath, not a sign of success: false once the
    /// copy is made, true after a failure, so that the module falls back to the package.
    /// </summary>
    public async Task<bool> CopyFromStreamingAssets()
    {
        try
        {
            await TryCopyFromStreamingAssetsFolderTask();
            return false;
        }
        catch (Exception failure)
        {
            Log.Warn(failure);
            return true;
        }
    }

    public async Task TryCopyFromStreamingAssetsFolderTask()
    {
        var (packageRoot, copyRoot) = (ResourceRootFromStreamingAssets(), PersistantRoot);
        Log.Debug($"TryCopyFromStreamingAssetsFolderTask: {packageRoot} to {copyRoot}");
        if (!DirectoryExists(packageRoot, isStreamingAssets: true))
        {
            return;
        }
        if (new CacheModule(SubappID, SubappID).IsMergeUnfinished)
        {
            // The files that the merge has moved so far exist nowhere else.
            throw new InvalidOperationException($"{copyRoot} is in the middle of an update, and cannot be replaced.");
        }

        // The record goes first and comes back last, so that a copy cut short never counts as complete.
        Directory.CreateDirectory(copyRoot);
        File.Delete(VersionFile(copyRoot));
        await CopyAllButTheRecord(packageRoot, copyRoot);

        var record = LoadSubAppVersionInfo(packageRoot, isStreamingAssets: true);
        record.IsBuildInModule = true;
        SaveData(copyRoot, record);
        Log.Debug($"Copyed from: {packageRoot} to {copyRoot}");
    }

    private static async Task CopyAllButTheRecord(string packageRoot, string copyRoot)
    {
        // Every file, those whose names hold no dot too: a copy that leaves any behind is not the module.
        var prefix = NormalizePath(packageRoot, isStreamingAssets: true) + "/";
        var names = GetFiles(packageRoot, isStreamingAssets: true, "*", SearchOption.AllDirectories)
            .Select(file => file[prefix.Length..]);
        var budget = new FrameBudget();
        // Names are relative to the root, so only the root's own record is held back; a file of
        // that name in a subfolder is copied.
        foreach (var name in names.Where(name => name != FILE_NAME_VERSION))
        {
            await LMFileUtility.CopyOrMoveFile(Path.Join(packageRoot, name), Path.Join(copyRoot, name), copy: true);
            await budget.YieldIfSpent();
        }
    }

    /// <summary>
    /// Text that does not parse, such as "7", counts as 0.0.0. "1.2" parses, but ranks below
    /// "1.2.0" because its missing part counts as -1.
    /// </summary>
    private static Version ParseVersion(SubAppVersionInfo record) =>
        System.Version.TryParse(record.VersionCode, out var parsed) ? parsed : new Version(0, 0, 0);

    // Only the path below the root is searched: the root's own may hold "/res" by chance.
    private static int CountLanguageFolders(string root) =>
        GetDirectories(root, "*", SearchOption.AllDirectories, IsStreamingAssetPath(root)).Count(folder =>
            folder.AsSpan(root.Length).Contains("/res", StringComparison.Ordinal)
            && Path.GetFileName(folder) != ChineseParentFolder);
}
