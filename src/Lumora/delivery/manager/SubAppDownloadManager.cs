using Lumora.App;
using Lumora.Framework.Base.Singleton;
using Lumora.Log;
using Lumora.Modules.EventListener;
using Lumora.Modules.EventListener.Consts;
using Lumora.SubAppSys;
using Omnir;
using Omnir.Lua;
using static Lumora.App.BundleSubAppDataModel;

namespace Lumora.Modules.SubAppSys;

/// <summary>
/// The download service that the menu scripts drive: one module at a time, the rest queued, with the network,
/// parental-approval and free-space rules, every step reported to one script callback.
/// </summary>
[LuaExport]
public partial class SubAppDownloadManager : Singleton<SubAppDownloadManager>
{
    /// <summary>Below this many free bytes no download starts: 300 MiB.</summary>
    public const long LeastFreeBytes = 314572800;

    private static readonly ILog log = LogManager.GetLogger(typeof(SubAppDownloadManager));

    private int percentStep = 1;
    private int timeStep = 100;
    private bool _isPaused;

    /// <summary>Lets the interstitial hand-off pause the queue while an ad shows.</summary>
    public static bool IsPausedEnable { get; set; }

    /// <summary>The one script callback, given the module id and the shared report.</summary>
    public Action<string, DownLoadState>? luaCallBack { get; private set; }

    /// <summary>The one record passed with every report.</summary>
    public DownLoadState downLoadState { get; } = new();

    /// <summary>The modules waiting, first in first out.</summary>
    public List<SubAppModel> DownloadQueue { get; } = [];

    /// <summary>The module whose parental approval is pending.</summary>
    public SubAppModel? preDowningItem { get; private set; }

    /// <summary>The module being downloaded.</summary>
    public SubAppModel? downingItem { get; private set; }

    /// <summary>The running downloader.</summary>
    public ISubAppDownloadDetail? downloadDetail { get; set; }

    /// <summary>Whether the pending approval was asked for by the queue, so that a refusal stops the queue.</summary>
    public bool isVertifyOnQueue { get; private set; }

    public SubAppDownloadTips SubAppDownloadTips { get; set; } = new();

    /// <summary>The progress step in percent, from 1 to 99; other values are ignored.</summary>
    public int PercentStep
    {
        get => percentStep;
        set
        {
            if (value is >= 1 and <= 99)
            {
                percentStep = value;
            }
        }
    }

    /// <summary>How often the downloader polls, in milliseconds; 0 and less are ignored.</summary>
    public int TimeStep
    {
        get => timeStep;
        set
        {
            if (value > 0)
            {
                timeStep = value;
            }
        }
    }

    /// <summary>Whether a cancelled download also sends the failure statistics event.</summary>
    public bool IsReportCancelDownLoad { get; set; } = true;

    /// <summary>Suppresses toasts and most voice prompts, and labels statistics as silent.</summary>
    public bool IsSilentMode { get; set; }

    /// <summary>Whether the catalogue has been fetched successfully at least once.</summary>
    public bool IsRequestAsync { get; set; }

    /// <summary>The network when the current or last download started: 0 none, 1 other, 2 Wi-Fi.</summary>
    public int LastIntertStatus { get; set; }

    /// <summary>The key of the archive whose step started last.</summary>
    public string currentResKey { get; set; } = "";

    /// <summary>Whether a parental check is open.</summary>
    public bool IsWifiVertify { get; set; }

    public string PackageName { get; set; } = "";

    public string ResourceType { get; set; } = "x2";

    public string Version { get; set; } = "";

    /// <summary>The catalogue's shape: 1 the product endpoint, else the matrix.</summary>
    public int RequestType { get; set; }

    /// <summary>Always: the host's downloader is used.</summary>
    public bool IsNative => true;

    /// <summary>Whether the queue is paused; pausing cancels the running module and queues it first.</summary>
    public bool IsPaused
    {
        get => _isPaused;
        set
        {
            if (_isPaused != value)
            {
                _isPaused = value;
                SetPauseState(value);
            }
        }
    }

    /// <summary>Moves modules out of the old folder and stops downloads when the host leaves the game.</summary>
    public override bool Init()
    {
        MoveOldModuleToNewPath();
        CustomEventListener.RemoveCoreEventListener(EventCategory.CommonAction, "ExitGame", ExitGame);
        CustomEventListener.AddCoreEventListener(EventCategory.CommonAction, "ExitGame", ExitGame);
        return true;
    }

    public void RegisterCallback(Action<string, DownLoadState>? callback) => luaCallBack = callback;

    public void LogoutCallback() => luaCallBack = null;

    public void Dispose() => luaCallBack = null;

    /// <summary>Keeps the catalogue request's parameters, then fetches the catalogue.</summary>
    public void RequestAsyncForLua(
        string packageName, string resourceType, string version, int requestType, Action<bool>? callback)
    {
        (PackageName, ResourceType, Version, RequestType) = (packageName, resourceType, version, requestType);
        RequestAsync(callback).Forget();
    }

    /// <summary>Fetches the catalogue, and offers the host every module that is not current.</summary>
    public async Task<bool> RequestAsync(Action<bool>? callback)
    {
        var outcome = false;
        try
        {
            outcome = await BundleSubAppData.RequestAsync(PackageName, ResourceType, Version, RequestType);
        }
        catch (Exception failure)
        {
            log.Warn("The catalogue cannot be fetched.", failure);
        }
        if (outcome)
        {
            IsRequestAsync = true;
            OfferStaleModules();
        }
        Call(callback, outcome);
        return outcome;
    }

    // The menu waits for the callback after this, so no one module's trouble may keep it from being called.
    private void OfferStaleModules()
    {
        try
        {
            var stale = (BundleSubAppData.ServerData?.SubApps ?? [])
                .Where(subApp => IsPlainId(subApp.Id) && !CheckMD5(subApp.Id!, false))
                .Select(subApp => subApp.Id!).Distinct()
                .ToDictionary(id => id, _ => LMJson.Serialize(new { isOpen = "1" }));
            RecordChildPackages(() => SubAppSysUtility.SetSubModuleInfos(stale));
        }
        catch (Exception failure)
        {
            log.Warn("The modules to offer cannot be told to the host.", failure);
        }
    }

    /// <summary>The module's entry, fetching the catalogue first when it was never fetched or lacks it.</summary>
    public async Task<SubAppModel?> RetrieveDownloadInfoAsync(string moduleId)
    {
        var fetched = false;
        if (!IsRequestAsync)
        {
            await RequestAsync(null);
            fetched = true;
        }
        var entry = GetDownloadInfo(moduleId);
        if (entry is null && !fetched)
        {
            await RequestAsync(null);
            entry = GetDownloadInfo(moduleId);
        }
        return entry;
    }

    public SubAppModel? GetDownloadInfo(string moduleId) => BundleSubAppData.GetSubAppData(moduleId);

    /// <summary>Creates, without starting, the downloader of a module: through staging when it is installed.</summary>
    public ISubAppDownloadDetail Download(string moduleId, bool isNative)
    {
        var root = SubAppSystem.GetSubAppResourceRoot(moduleId) ?? "";
        if (CacheModulesCtrl.GetCacheModule(moduleId) is { } cached && Directory.Exists(root))
        {
            root = cached.TempResourceRoot;
        }
        BundleSubAppDownloaderBase downloader = isNative
            ? new BundleSubAppDownloaderAndroid(moduleId, root)
            : new BundleSubAppDownloaderSingle(moduleId, root);
        downloader.PercentStep = (float)Math.Round(percentStep * 0.01, 2, MidpointRounding.ToEven);
        downloader.TimeStep = timeStep;
        return downloader;
    }

    public void DeleteCache(string moduleId) => DeleteTemp(moduleId);

    public bool CheckMD5(string moduleId, bool isToast) => SubAppSystem.CheckMD5(moduleId, isToast);

    public bool IsDownloading() => downingItem is not null;

    /// <summary>1 downloading, 2 queued, 3 approval pending, else 0.</summary>
    public int GetDownloadStatus(string moduleId) =>
        downingItem?.Id == moduleId ? 1
        : DownloadQueue.Exists(entry => entry.Id == moduleId) ? 2
        : preDowningItem?.Id == moduleId ? 3
        : 0;

    /// <summary>Appends the module's entry unless it is queued already; an id the catalogue lacks is refused.</summary>
    public bool AddToDownloadQueue(string moduleId)
    {
        if (DownloadQueue.Exists(entry => entry.Id == moduleId) || GetDownloadInfo(moduleId) is not { } entry)
        {
            return false;
        }
        DownloadQueue.Add(entry);
        return true;
    }

    public bool RemoveDownloadItem(string moduleId)
    {
        var index = DownloadQueue.FindIndex(entry => entry.Id == moduleId);
        if (index < 0)
        {
            return false;
        }
        DownloadQueue.RemoveAt(index);
        return true;
    }

    public void RemoveDownloadQueue() => DownloadQueue.Clear();

    public int GetQueueLength() => DownloadQueue.Count;

    /// <summary>Deletes the archives downloaded for a module, or for the running one when no id is given.</summary>
    public void RemoveFileDownload(string? moduleId)
    {
        var id = string.IsNullOrEmpty(moduleId) ? downingItem?.Id : moduleId;
        if (!string.IsNullOrEmpty(id))
        {
            DeleteTemp(id);
        }
    }

    public void AddCacheModules(string[] ids) => CacheModulesCtrl.AddCacheModules(ids);

    public void RemoveCacheModules(string[] ids) => CacheModulesCtrl.RemoveCacheModules(ids);

    public Task CheckCopyFromCacheAssetsAsync() => CacheModulesCtrl.CheckCopyFromCacheAssetsAsync();

    public void EnableAutoSyncCacheModules(bool value) => CacheModulesCtrl.EnableAutoSyncCacheModules = value;

    /// <summary>The installed record of a registered cache module overlaid by what is staged; null otherwise.</summary>
    public SubAppVersionInfo? GetCacheModuleData(string moduleId) =>
        CacheModulesCtrl.GetCacheModule(moduleId)?.GetMergeBundlesSubAppDat();

    /// <summary>The network now: 0 none, 1 other, 2 Wi-Fi.</summary>
    public int GetIntertStatus() => BundleSubAppDownloaderBase.GetIntertStatus();

    public void UpdateIntertStatus() => LastIntertStatus = GetIntertStatus();

    public bool IsChangeInternet() => LastIntertStatus == 2 && GetIntertStatus() == 1;

    private static bool IsPlainId(string? id) => Omnir.PathGuard.IsPlainSegment(id);

    private static void DeleteTemp(string id)
    {
        try
        {
            if (IsPlainId(id))
            {
                SubAppSystem.DeleteTemp(id);
            }
        }
        catch (IOException failure)
        {
            log.Warn($"The downloaded archives of {id} cannot be deleted.", failure);
        }
    }

    private static void Call(Action<bool>? callback, bool outcome)
    {
        try
        {
            callback?.Invoke(outcome);
        }
        catch (Exception failure)
        {
            log.Warn("A download callback failed.", failure);
        }
    }

    private void ExitGame(string? data) => StopDownload("");
}
