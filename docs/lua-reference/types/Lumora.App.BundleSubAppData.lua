---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Holds the server's catalogue for the process, and finds the last one on disk in a later run.
---@class Lumora.App.BundleSubAppData
---@field HostCopyKey string # (static, read-only) The host preference that keeps a copy of the catalogue for the host's own use.
---@field ServerData Lumora.App.BundleSubAppDataModel? # (static, read-only) The catalogue in memory; null until one has been received or read from the cache file. It offers only games whose id is one plain name: no module could be installed under any other, so its card would do nothing.
---@field HasData boolean # (static, read-only) Whether the last finished request received and stored a catalogue.
Lumora.App.BundleSubAppData = {}

---Fetches the catalogue: with `requestType` 1 the product's, else the matrix.
---@param packageName? string
---@param resourceType? string
---@param version? string
---@param requestType integer
---@return Awaitable
function Lumora.App.BundleSubAppData.RequestAsync(packageName, resourceType, version, requestType) end

---@param packageName? string
---@param resourceType? string
---@param version? string
---@param requestType integer
---@return Awaitable
function Lumora.App.BundleSubAppData.RequestForSuccess(packageName, resourceType, version, requestType) end

---Fetches the catalogue and tells the callback whether that worked; a failure is logged.
---@param packageName? string
---@param resourceTypeCode? string
---@param version? string
---@param callback? fun(obj: boolean)
function Lumora.App.BundleSubAppData.Request(packageName, resourceTypeCode, version, callback) end

---Fetches the catalogue from the matrix endpoint with the app's own settings.
---@param callback? fun(obj: boolean)
function Lumora.App.BundleSubAppData.RequestForLua(callback) end

---A sub-app's entry, or null. With no catalogue in memory, the cache file is read first.
---@param subAppId? string
---@return Lumora.App.BundleSubAppDataModel.SubAppModel?
function Lumora.App.BundleSubAppData.GetSubAppData(subAppId) end

---Starts reading the cache file on the pool, so that the menu's first scene, which asks the catalogue about its banner, finds it read and converted rather than doing that on the way to the first frame.
---@return Awaitable
function Lumora.App.BundleSubAppData.StartReading() end

---A sub-app's entry in the catalogue in memory, or null.
---@param subAppId? string
---@return Lumora.App.BundleSubAppDataModel.SubAppModel?
function Lumora.App.BundleSubAppData.GetDataInfo(subAppId) end

---Writes the catalogue to the host's preference and the cache file; a failure is only logged.
---@param data any
function Lumora.App.BundleSubAppData.SaveServerData(data) end

---@return string
function Lumora.App.BundleSubAppData.GetSaveServerDataPath() end

---Whether an installed module is older than the catalogue's, or too new for the "Main" module.
---@param subAppId? string
---@param dataCache? any
---@return boolean
function Lumora.App.BundleSubAppData.IsNeedUpdate(subAppId, dataCache) end

---Whether the banner ad may show over a sub-app: unless its switches set "banner" to not 1.
---@param subAppId? string
---@return boolean
function Lumora.App.BundleSubAppData.IsSubAppNeedBaner(subAppId) end

---Shows a host toast.
---@param value string
function Lumora.App.BundleSubAppData.ShowToast(value) end
