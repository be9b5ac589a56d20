---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Creates, starts and unloads sub-apps through three injected roles. Main thread only.
---@class Lumora.SubAppSys.SubAppSystem
---@field LoadedSubApps Sequence<any> # (static, read-only) Every sub-app that was created and not yet unloaded, oldest first.
---@field CurrentSubApp any # (static) The sub-app that `TrySwitch` made current.
---@field Loader any # (static, read-only)
---@field ignoreCheckMD5 boolean # (static) Makes every module count as current, without asking the manager.
---@field Manager any # (static, read-only)
Lumora.SubAppSys.SubAppSystem = {}

---Hands out the holder of the roles, to be filled before the first sub-app is created.
---@param action? fun(obj: any)
function Lumora.SubAppSys.SubAppSystem.Configure(action) end

---Reads and registers a module without starting it. An id that is loaded already is added again.
---@param subAppId string
---@param launchMode Lumora.SubAppSys.SubAppLaunchMode
---@return Awaitable
function Lumora.SubAppSys.SubAppSystem.CreateAsync(subAppId, launchMode) end

---@param subAppId string
---@param subAppPath string
---@param launchMode Lumora.SubAppSys.SubAppLaunchMode
---@return Awaitable
function Lumora.SubAppSys.SubAppSystem.CreateAsyncByPath(subAppId, subAppPath, launchMode) end

---Creates and starts a sub-app; null when the loader finds no such module.
---@param subAppId string
---@param launchMode Lumora.SubAppSys.SubAppLaunchMode
---@return Awaitable
function Lumora.SubAppSys.SubAppSystem.LaunchAsync(subAppId, launchMode) end

---@param subAppId string
---@param subAppPath string
---@param launchMode Lumora.SubAppSys.SubAppLaunchMode
---@return Awaitable
function Lumora.SubAppSys.SubAppSystem.LaunchAsyncByPath(subAppId, subAppPath, launchMode) end

---Launches in the background; a failure is logged.
---@param subAppId string
---@param launchMode Lumora.SubAppSys.SubAppLaunchMode
function Lumora.SubAppSys.SubAppSystem.Launch(subAppId, launchMode) end

---Makes a sub-app current. One in single mode unloads the others in that mode, newest first.
---@param subApp any
---@return Awaitable
function Lumora.SubAppSys.SubAppSystem.TrySwitch(subApp) end

---@param subAppId? string
---@return any
function Lumora.SubAppSys.SubAppSystem.GetSubApp(subAppId) end

---@param subAppPath? string
---@return any
function Lumora.SubAppSys.SubAppSystem.GetSubAppByPath(subAppPath) end

---@param subApp? any
---@return boolean
function Lumora.SubAppSys.SubAppSystem.IsSubAppValid(subApp) end

---@param subApp? any
---@return Awaitable
---@overload fun(subAppId: string): Awaitable
function Lumora.SubAppSys.SubAppSystem.UnloadAsync(subApp) end

---@param subAppPath string
---@return Awaitable
function Lumora.SubAppSys.SubAppSystem.UnloadAsyncByPath(subAppPath) end

---Takes a sub-app off the list at once, while its release may still be running.
---@param subApp? any
---@overload fun(subAppId: string): boolean
function Lumora.SubAppSys.SubAppSystem.Unload(subApp) end

---@param subAppPath string
---@return boolean
function Lumora.SubAppSys.SubAppSystem.UnloadByPath(subAppPath) end

---Unloads every sub-app without waiting for the releases.
function Lumora.SubAppSys.SubAppSystem.Clear() end

---Unloads every sub-app, one after the other.
---@return Awaitable
function Lumora.SubAppSys.SubAppSystem.ClearAsync() end

---@return any
function Lumora.SubAppSys.SubAppSystem.GetSubAppManager() end

---@param subAppId string
---@return any
function Lumora.SubAppSys.SubAppSystem.Download(subAppId) end

---@param subAppId string
---@return boolean
function Lumora.SubAppSys.SubAppSystem.IsInstalled(subAppId) end

---@param subAppId string
function Lumora.SubAppSys.SubAppSystem.Delete(subAppId) end

---@param subAppId string
function Lumora.SubAppSys.SubAppSystem.DeleteTemp(subAppId) end

---@param subAppId string
---@return Awaitable
function Lumora.SubAppSys.SubAppSystem.NeedsUpdate(subAppId) end

---@param subAppId string
---@param isToast? boolean
---@return boolean
function Lumora.SubAppSys.SubAppSystem.CheckVersion(subAppId, isToast) end

---@param subAppId string
---@param isToast? boolean
---@return boolean
function Lumora.SubAppSys.SubAppSystem.CheckMD5(subAppId, isToast) end

---@param subAppId string
---@return boolean
function Lumora.SubAppSys.SubAppSystem.IsBuildInModule(subAppId) end

---@param subAppId string
---@return boolean
function Lumora.SubAppSys.SubAppSystem.IsForceValid(subAppId) end

---@param subAppId string
---@return string
function Lumora.SubAppSys.SubAppSystem.LoadVersion(subAppId) end

---The whole mebibytes still to download.
---@param subAppId string
---@return integer
function Lumora.SubAppSys.SubAppSystem.GetModuleSizeMB(subAppId) end

---@param subAppId string
---@return string?
function Lumora.SubAppSys.SubAppSystem.GetSubAppResourceRoot(subAppId) end

---@param path string
---@return boolean
function Lumora.SubAppSys.SubAppSystem.IsInstalledByPath(path) end

---@param path string
function Lumora.SubAppSys.SubAppSystem.DeleteByPath(path) end

---@param path string
---@return Awaitable
function Lumora.SubAppSys.SubAppSystem.NeedsUpdateByPath(path) end
