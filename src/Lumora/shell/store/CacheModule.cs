using Lumora.App.Cache;
using Lumora.App.Util;
using Lumora.Log;
using Lumora.SubAppSys;
using Omnir;
using static Lumora.App.SubAppManageUtil;

namespace Lumora.App;

/// <summary>A module whose update is unpacked into a staging folder, and later merged into the installed one.</summary>
/// <remarks>
/// A merge may be cut at any moment. While files move, the installed folder has no record, so it counts as no version
/// at all; a journal in the staging folder keeps that record, and tells the next merge to carry on from there.
/// </remarks>
public class CacheModule(string subappID = "", string folderName = "")
{
    private const string JournalName = "merging." + FILE_NAME_VERSION;
    private const string DiscardFolderName = "app_merged";

    private static readonly ILog Log = LogManager.GetLogger(typeof(CacheModule));

    private readonly BuildInModule? builtIn = BuildInModulesCtrl.GetBuildInModule(subappID) as BuildInModule;

    public string SubappID { get; set; } = subappID;

    public string FolderName { get; set; } = folderName;

    /// <summary>The installed folder.</summary>
    /// <remarks>
    /// Framework's lies below "Q2dFramework", as its built-in copy does: an update merged anywhere else would never
    /// be the folder that the framework module is read from.
    /// </remarks>
    public string DstResourceRoot => ResourceRootFromPersistantData();

    /// <summary>The staging folder.</summary>
    public string TempResourceRoot => ResourceRootFromTemporaryCachePath();

    /// <summary>Whether a merge has begun and not ended, so that the installed folder may mix two versions.</summary>
    internal bool IsMergeUnfinished => File.Exists(JournalPath) && Directory.Exists(DstResourceRoot);

    private string JournalPath => Path.Join(TempResourceRoot, JournalName);

    /// <summary>The staged record, once its download has finished.</summary>
    private SubAppVersionInfo? Staged => ReadData(TempResourceRoot) is { IsDownloadDone: not 0 } record ? record : null;

    public string ResourceRootFromPersistantData(string? folderName = null) =>
        Path.Join(PersistantDataPath, GetFolderName(folderName ?? FolderName));

    public string ResourceRootFromTemporaryCachePath(string? folderName = null) =>
        Path.Join(SubAppCachePath, folderName ?? FolderName);

    /// <summary>Whether a complete update is staged.</summary>
    public bool CheckCache2UpdateVersion() => Staged is { KeyHashs.Length: > 0 };

    /// <summary>The installed record overlaid with a finished staged one. The cached record is changed.</summary>
    public SubAppVersionInfo GetMergeBundlesSubAppDat()
    {
        var record = ReadData(builtIn?.ResourceRoot ?? DstResourceRoot)
            ?? (IsMergeUnfinished ? VersionCache.Instance.GetOrCreate(JournalPath) : null)
            ?? SubAppVersionInfo.CreateUnReadyVersionInfo();
        if (Staged is not { KeyHashs: { } hashes } staged)
        {
            return record;
        }

        Overlay(ref record.VersionCode, staged.VersionCode, SubAppVersionInfo.EmptyVersion);
        Overlay(ref record.LowestMainVersion, staged.LowestMainVersion, SubAppVersionInfo.EmptyVersion);
        Overlay(ref record.Revision, staged.Revision, SubAppVersionInfo.EmptyRevision);
        record.ForceValid = staged.ForceValid;
        record.IsBuildInModule = staged.IsBuildInModule;
        foreach (var hash in hashes)
        {
            record.SetMD5(hash.Key, hash.FileHash);
        }
        return record;
    }

    /// <summary>Merges the staged update if it is complete.</summary>
    public async Task CheckCopyFromCacheAssetsAsync()
    {
        if (CheckCache2UpdateVersion())
        {
            await TryCopyFromCacheAssetsFolderTask();
        }
    }

    /// <summary>Moves the staged files into place. A failure fails the task and keeps the staging folder.</summary>
    public async Task TryCopyFromCacheAssetsFolderTask()
    {
        if (Staged is not { } staged)
        {
            return;
        }

        await LeaveThePackage(staged);
        try
        {
            var record = GetMergeBundlesSubAppDat();
            Directory.CreateDirectory(DstResourceRoot);
            VersionCache.Instance.Update(JournalPath, record);
            File.Delete(VersionFile(DstResourceRoot));
            await MoveStagedFiles();

            record.IsBuildInModule = false;
            record.IsDownloadDone = 1;
            SaveData(DstResourceRoot, record);
        }
        catch when (builtIn is not null)
        {
            // Half a module is worse than the old one.
            builtIn.UseStreamingAssetsPath = true;
            throw;
        }

        builtIn?.UpdateVersion();
        DiscardStagingFolder();
        Log.Info($"CopyFromStreamingAssetsFolderTask: {TempResourceRoot} to {DstResourceRoot}");
    }

    private static void Overlay(ref string installed, string staged, string placeholder)
    {
        if (!string.IsNullOrEmpty(staged) && staged != placeholder)
        {
            installed = staged;
        }
    }

    /// <summary>Moves a built-in module to its persistent folder, with any files that the update needs.</summary>
    private async Task LeaveThePackage(SubAppVersionInfo staged)
    {
        if (builtIn is not { UseStreamingAssetsPath: true })
        {
            return;
        }
        if (staged.IsForceUpdate() || IsMergeUnfinished)
        {
            builtIn.UseStreamingAssetsPath = false;
            return;
        }

        await builtIn.CheckCopyFromStreamingAssets(isCheck: true, isRevision: false, isCopy: true);
        if (builtIn.UseStreamingAssetsPath)
        {
            throw new IOException($"{SubappID} could not be copied out of the package, so its update stays staged.");
        }
    }

    private async Task MoveStagedFiles()
    {
        var (staging, installed) = (TempResourceRoot, DstResourceRoot);
        var budget = new FrameBudget();
        foreach (var file in Directory.GetFiles(staging, "*", SearchOption.AllDirectories).Where(IsContent))
        {
            var destination = Path.Join(installed, Path.GetRelativePath(staging, file));
            if (!await LMFileUtility.CopyOrMoveFile(file, destination, copy: false))
            {
                throw new IOException($"{file} could not be moved to {destination}, so the update stays staged.");
            }
            await budget.YieldIfSpent();
        }
    }

    private static bool IsContent(string file) => !file.EndsWith(FILE_NAME_VERSION, StringComparison.Ordinal)
        && !file.EndsWith(FILE_NAME_VERSION + AtomicFile.DraftSuffix, StringComparison.Ordinal);

    // Renamed away first: a record or journal left by a deletion cut short would mislead the next merge.
    private void DiscardStagingFolder()
    {
        var discarded = Path.Join(Application.TemporaryCachePath, DiscardFolderName);
        Directory.CreateDirectory(discarded);
        Directory.Move(TempResourceRoot, Path.Join(discarded, Path.GetRandomFileName()));
        Directory.Delete(discarded, recursive: true);
    }
}
