---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Steps asset loads, script batches and web requests once a frame, and keeps the script-text cache.
---@class Lumora.Framework.Assets.AysncLoaderManger: System.Object
---@field MAX_ASSETBUNDLE_CREATE_NUM integer # (static, read-only) The most web requests that run at once.
---@field IsProsessRunning boolean # (read-only) Whether any single asset is still loading.
---@field ScriptAddressSuffix string # (static, read-only) What the address of a script's text asset ends with.
---@field ignoreClearModules Sequence<string> # (static) The module paths, with "/" for ".", whose scripts survive the selective releases.
---@overload fun(): Lumora.Framework.Assets.AysncLoaderManger
---@field Instance Lumora.Framework.Assets.AysncLoaderManger # (static, read-only)
Lumora.Framework.Assets.AysncLoaderManger = {}

---A routine that starts the per-frame step and ends at once.
---@return Awaitable
function Lumora.Framework.Assets.AysncLoaderManger:Initialize() end

---Stops the per-frame step.
function Lumora.Framework.Assets.AysncLoaderManger:Dispose() end

---Starts a load. The caller releases its asset through this manager and disposes the loader.
---@param addressPath string
---@param assetType table
---@return any
function Lumora.Framework.Assets.AysncLoaderManger:LoadAssetAsync(addressPath, assetType) end

---@param addressPath Sequence<string>
---@param assetType table
---@return Sequence<any>
function Lumora.Framework.Assets.AysncLoaderManger:LoadAssetsAsync(addressPath, assetType) end

---@param asset? Omnir.EngineObject
function Lumora.Framework.Assets.AysncLoaderManger:ReleaseAsset(asset) end

---Releases every asset that a single load gave and that nobody has released yet.
function Lumora.Framework.Assets.AysncLoaderManger:ClearAssetsCache() end

---A routine that waits for the single loads to end and then releases their assets.
---@return Awaitable
function Lumora.Framework.Assets.AysncLoaderManger:Cleanup() end

---Queues a GET whose body is kept in memory. The caller disposes the requester.
---@param url string
---@return Lumora.Framework.Assets.ResourceWebRequester
function Lumora.Framework.Assets.AysncLoaderManger:DownloadWebResourceAsync(url) end

function Lumora.Framework.Assets.AysncLoaderManger:Update() end

---Starts loading scripts; they enter the cache in the frame in which the batch is done.
---@param luaPaths Sequence<string>
---@return Lumora.Framework.Assets.LuaAsyncLoader
function Lumora.Framework.Assets.AysncLoaderManger:LoadLuaAsync(luaPaths) end

---Takes the asset over: caches it, or releases it and answers false when the path is cached.
---@param luapath string
---@param textAsset? Omnir.TextAsset
---@return boolean
function Lumora.Framework.Assets.AysncLoaderManger:AddLuaCache(luapath, textAsset) end

---@param luapath string
---@return Omnir.TextAsset?
function Lumora.Framework.Assets.AysncLoaderManger:GetLuaCache(luapath) end

---@param assetName string
---@return boolean
function Lumora.Framework.Assets.AysncLoaderManger:IsAssetLoaded(assetName) end

---Empties the script cache, unless a batch is still loading.
function Lumora.Framework.Assets.AysncLoaderManger:ReleaseLuas() end

---The same as `ReleaseLuas`.
function Lumora.Framework.Assets.AysncLoaderManger:ReleaseAllLuaAssets() end

---Releases the scripts outside `ignoreClearModules`, unless a batch is still loading.
function Lumora.Framework.Assets.AysncLoaderManger:ReleaseNonIgnoredLuaAssets() end

---@param module string
function Lumora.Framework.Assets.AysncLoaderManger:AddIgnoreModules(module) end

---@param modules Sequence<string>
function Lumora.Framework.Assets.AysncLoaderManger:SetIgnoreModules(modules) end

---Releases the scripts whose address starts with a module path, unless that path is ignored.
---@param preName string
function Lumora.Framework.Assets.AysncLoaderManger:ClearCahingPre(preName) end

---Releases the cached texts that are not scripts.
function Lumora.Framework.Assets.AysncLoaderManger:ClearAssetsCacheExcludeLua() end

---Forgets the instance; the next use makes a new one.
function Lumora.Framework.Assets.AysncLoaderManger.Release() end

---@return boolean
function Lumora.Framework.Assets.AysncLoaderManger:Init() end
