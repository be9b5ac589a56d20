---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The download service that the menu scripts drive: one module at a time, the rest queued, with the network, parental-approval and free-space rules, every step reported to one script callback.
---@class Lumora.Modules.SubAppSys.SubAppDownloadManager: System.Object
---@field LeastFreeBytes integer # (static, read-only) Below this many free bytes no download starts: 300 MiB.
---@field IsPausedEnable boolean # (static) Lets the interstitial hand-off pause the queue while an ad shows.
---@field luaCallBack (fun(arg1: string, arg2: Lumora.Modules.SubAppSys.DownLoadState))? # (read-only) The one script callback, given the module id and the shared report.
---@field downLoadState Lumora.Modules.SubAppSys.DownLoadState # (read-only) The one record passed with every report.
---@field DownloadQueue Sequence<Lumora.App.BundleSubAppDataModel.SubAppModel> # (read-only) The modules waiting, first in first out.
---@field preDowningItem Lumora.App.BundleSubAppDataModel.SubAppModel? # (read-only) The module whose parental approval is pending.
---@field downingItem Lumora.App.BundleSubAppDataModel.SubAppModel? # (read-only) The module being downloaded.
---@field downloadDetail any The running downloader.
---@field isVertifyOnQueue boolean # (read-only) Whether the pending approval was asked for by the queue, so that a refusal stops the queue.
---@field SubAppDownloadTips Lumora.Modules.SubAppSys.SubAppDownloadTips
---@field PercentStep integer The progress step in percent, from 1 to 99; other values are ignored.
---@field TimeStep integer How often the downloader polls, in milliseconds; 0 and less are ignored.
---@field IsReportCancelDownLoad boolean Whether a cancelled download also sends the failure statistics event.
---@field IsSilentMode boolean Suppresses toasts and most voice prompts, and labels statistics as silent.
---@field IsRequestAsync boolean Whether the catalogue has been fetched successfully at least once.
---@field LastIntertStatus integer The network when the current or last download started: 0 none, 1 other, 2 Wi-Fi.
---@field currentResKey string The key of the archive whose step started last.
---@field IsWifiVertify boolean Whether a parental check is open.
---@field PackageName string
---@field ResourceType string
---@field Version string
---@field RequestType integer The catalogue's shape: 1 the product endpoint, else the matrix.
---@field IsNative boolean # (read-only) Always: the host's downloader is used.
---@field IsPaused boolean Whether the queue is paused; pausing cancels the running module and queues it first.
---@overload fun(): Lumora.Modules.SubAppSys.SubAppDownloadManager
---@field Instance Lumora.Modules.SubAppSys.SubAppDownloadManager # (static, read-only)
Lumora.Modules.SubAppSys.SubAppDownloadManager = {}

---@param callback? fun(arg1: string, arg2: Lumora.Modules.SubAppSys.DownLoadState)
function Lumora.Modules.SubAppSys.SubAppDownloadManager:RegisterCallback(callback) end

function Lumora.Modules.SubAppSys.SubAppDownloadManager:LogoutCallback() end

function Lumora.Modules.SubAppSys.SubAppDownloadManager:Dispose() end

---Keeps the catalogue request's parameters, then fetches the catalogue.
---@param packageName string
---@param resourceType string
---@param version string
---@param requestType integer
---@param callback? fun(obj: boolean)
function Lumora.Modules.SubAppSys.SubAppDownloadManager:RequestAsyncForLua(packageName, resourceType, version, requestType, callback) end

---Fetches the catalogue, and offers the host every module that is not current.
---@param callback? fun(obj: boolean)
---@return Awaitable
function Lumora.Modules.SubAppSys.SubAppDownloadManager:RequestAsync(callback) end

---The module's entry, fetching the catalogue first when it was never fetched or lacks it.
---@param moduleId string
---@return Awaitable
function Lumora.Modules.SubAppSys.SubAppDownloadManager:RetrieveDownloadInfoAsync(moduleId) end

---@param moduleId string
---@return Lumora.App.BundleSubAppDataModel.SubAppModel?
function Lumora.Modules.SubAppSys.SubAppDownloadManager:GetDownloadInfo(moduleId) end

---Creates, without starting, the downloader of a module: through staging when it is installed.
---@param moduleId string
---@param isNative boolean
---@return any
function Lumora.Modules.SubAppSys.SubAppDownloadManager:Download(moduleId, isNative) end

---@param moduleId string
function Lumora.Modules.SubAppSys.SubAppDownloadManager:DeleteCache(moduleId) end

---@param moduleId string
---@param isToast boolean
---@return boolean
function Lumora.Modules.SubAppSys.SubAppDownloadManager:CheckMD5(moduleId, isToast) end

---@return boolean
function Lumora.Modules.SubAppSys.SubAppDownloadManager:IsDownloading() end

---1 downloading, 2 queued, 3 approval pending, else 0.
---@param moduleId string
---@return integer
function Lumora.Modules.SubAppSys.SubAppDownloadManager:GetDownloadStatus(moduleId) end

---Appends the module's entry unless it is queued already; an id the catalogue lacks is refused.
---@param moduleId string
---@return boolean
function Lumora.Modules.SubAppSys.SubAppDownloadManager:AddToDownloadQueue(moduleId) end

---@param moduleId string
---@return boolean
function Lumora.Modules.SubAppSys.SubAppDownloadManager:RemoveDownloadItem(moduleId) end

function Lumora.Modules.SubAppSys.SubAppDownloadManager:RemoveDownloadQueue() end

---@return integer
function Lumora.Modules.SubAppSys.SubAppDownloadManager:GetQueueLength() end

---Deletes the archives downloaded for a module, or for the running one when no id is given.
---@param moduleId? string
function Lumora.Modules.SubAppSys.SubAppDownloadManager:RemoveFileDownload(moduleId) end

---@param ids Sequence<string>
function Lumora.Modules.SubAppSys.SubAppDownloadManager:AddCacheModules(ids) end

---@param ids Sequence<string>
function Lumora.Modules.SubAppSys.SubAppDownloadManager:RemoveCacheModules(ids) end

---@return Awaitable
function Lumora.Modules.SubAppSys.SubAppDownloadManager:CheckCopyFromCacheAssetsAsync() end

---@param value boolean
function Lumora.Modules.SubAppSys.SubAppDownloadManager:EnableAutoSyncCacheModules(value) end

---The installed record of a registered cache module overlaid by what is staged; null otherwise.
---@param moduleId string
---@return any
function Lumora.Modules.SubAppSys.SubAppDownloadManager:GetCacheModuleData(moduleId) end

---The network now: 0 none, 1 other, 2 Wi-Fi.
---@return integer
function Lumora.Modules.SubAppSys.SubAppDownloadManager:GetIntertStatus() end

function Lumora.Modules.SubAppSys.SubAppDownloadManager:UpdateIntertStatus() end

---@return boolean
function Lumora.Modules.SubAppSys.SubAppDownloadManager:IsChangeInternet() end

---Asks for a download with the network rules: on mobile data only after the parents approve.
---@param moduleId string
---@param isVertifyOnQueue boolean
function Lumora.Modules.SubAppSys.SubAppDownloadManager:DownloadVertify(moduleId, isVertifyOnQueue) end

---Asks for a download without approval.
---@param moduleId string
---@return integer
function Lumora.Modules.SubAppSys.SubAppDownloadManager:DownloadDetail(moduleId) end

---Starts the module's download with the manager's own callbacks.
---@param moduleId string
function Lumora.Modules.SubAppSys.SubAppDownloadManager:DownloadModule(moduleId) end

---Starts a module's download with the given callbacks, unless the device lacks the space.
---@param moduleId string
---@param parameter any
function Lumora.Modules.SubAppSys.SubAppDownloadManager:DownloadModuleSilent(moduleId, parameter) end

---The manager's callbacks for one module.
---@param moduleId string
---@return any
function Lumora.Modules.SubAppSys.SubAppDownloadManager:GetDownloadParams(moduleId) end

---Cancels the running download; its completion path reports the cancellation and goes on.
function Lumora.Modules.SubAppSys.SubAppDownloadManager:CancelDownload() end

---Cancels the running download and goes on with the queue.
function Lumora.Modules.SubAppSys.SubAppDownloadManager:StopCurrentDownload() end

---Cancels the running download and empties the queue.
---@param moduleId? string
function Lumora.Modules.SubAppSys.SubAppDownloadManager:StopDownload(moduleId) end

---Asks the host to open a downloaded module in its own runner.
---@param moduleId string
---@param sceneName string
function Lumora.Modules.SubAppSys.SubAppDownloadManager:OpenModule(moduleId, sceneName) end

---Tells that there is no network; the voice plays in silent mode too.
function Lumora.Modules.SubAppSys.SubAppDownloadManager:NoNetWork() end

---Tells that a download is under way.
function Lumora.Modules.SubAppSys.SubAppDownloadManager:DownloadingTip() end

---Whether the device lacks the space for a download, telling so when it does.
---@return boolean
function Lumora.Modules.SubAppSys.SubAppDownloadManager:IsUnEnough() end

---Moves each module of the old store folder that the new one lacks, and mends the host's list.
function Lumora.Modules.SubAppSys.SubAppDownloadManager:MoveOldModuleToNewPath() end

---Forgets the instance; the next use makes a new one.
function Lumora.Modules.SubAppSys.SubAppDownloadManager.Release() end

---@return boolean
function Lumora.Modules.SubAppSys.SubAppDownloadManager:Init() end
